/*
 * Asks the runtime and the environment on every read; the crash reporter joins Model and Name into
 * one device text.
 */
using System.Runtime.InteropServices;

namespace Orvendale.Game;

/// <summary>What the system says about the machine.</summary>
public static class DeviceInfo
{
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static string PlatformName => RuntimeInformation.RuntimeIdentifier;
    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string Name => Environment.MachineName;
}
