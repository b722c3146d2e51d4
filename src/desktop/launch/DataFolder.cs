using static System.Environment;

namespace Orvendale.Desktop;

/// <summary>The player's folder, held against other processes for as long as this one lives.</summary>
sealed class DataFolder : IDisposable
{
    const int LockedOnLinux = 11;
    const int LockedOnMac = 35;
    const int LockedOnWindows = unchecked((int)0x80070020);

    readonly FileStream claim;

    DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        claim = SafeFile.Open(
            System.IO.Path.Combine(Path, ".lock"),
            FileMode.OpenOrCreate,
            FileAccess.Write,
            FileShare.None
        );
    }

    public string Path { get; }

    static string Usual =>
        System.IO.Path.Combine(
            GetFolderPath(
                OperatingSystem.IsWindows() ? SpecialFolder.ApplicationData : SpecialFolder.LocalApplicationData,
                SpecialFolderOption.DoNotVerify
            ),
            "orvendale"
        );

    public static DataFolder Claim(string? path)
    {
        path ??= Usual;
        try
        {
            return new(path);
        }
        catch (IOException fault) when (fault.HResult is LockedOnLinux or LockedOnMac or LockedOnWindows)
        {
            throw new LaunchFault($"The game is already running on the data folder '{path}'.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchFault($"Cannot use the data folder '{path}': {fault.Message}");
        }
    }

    public void Dispose() => claim.Dispose();
}
