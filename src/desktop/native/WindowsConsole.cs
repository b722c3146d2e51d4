using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Orvendale.Desktop;

/// <summary>A program built for the desktop gets no console of its own on Windows; it may borrow its starter's.</summary>
[SupportedOSPlatform("windows")]
static partial class WindowsConsole
{
    const int ParentProcess = -1;

    /// <summary>Call before anything is written; afterwards the console streams lead to the starter's console.</summary>
    /// <returns>Whether the program was started from a console.</returns>
    public static bool BorrowParents() => AttachConsole(ParentProcess);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
