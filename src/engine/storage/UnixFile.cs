using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Orvendale.Engine;

/// <summary>
/// The few calls of Linux's C library, which every process has loaded, that the base library does not offer: an open
/// that does not follow a link at the name, the kind and the number of names of a file, a folder made only where none
/// stands, and the owner of what stands at a name.
/// </summary>
static unsafe partial class UnixFile
{
    const string Library = "libc";

    // The values of the kernel's headers, which differ between processors only where said.
    const int ReadOnly = 0;
    const int WriteOnly = 1;
    const int NonBlocking = 0x800;
    const int CloseOnExec = 0x80000;
    const int EmptyPath = 0x1000;
    const int CurrentFolder = -100;
    const uint TypeAndLinks = 0x1 | 0x4;
    const uint TypeRightsAndOwner = 0x1 | 0x2 | 0x8;
    const int NotFollowed = 0x100;
    const int TypeMask = 0xF000;
    const int RegularType = 0x8000;
    const int PipeType = 0x1000;
    const int SocketType = 0xC000;
    const int CharacterDeviceType = 0x2000;
    const int BlockDeviceType = 0x6000;
    const int NotFollowingLink = 0x100;
    const int SharedLock = 1;
    const int ExclusiveLock = 2;
    const int WithoutWaiting = 4;

    public const int NoSuchEntry = 2;
    public const int NameTaken = 17;
    public const int NoReader = 6;
    public const int TooManyLinks = 40;
    const int NotImplemented = 38;

    /// <summary>The C library has no statx of its own (glibc before 2.28), so the kernel is asked directly.</summary>
    static bool isStatusMissing;

    // The number of statx in the kernel's table, which differs between processors.
    static long StatusCall =>
        RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => 332,
            Architecture.Arm => 397,
            Architecture.X86 or Architecture.Ppc64le => 383,
            Architecture.S390x => 379,
            _ => 291,
        };

    static int NoFollow =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le
            ? 0x8000
            : 0x20000;

    /// <summary>
    /// Opens the file at the name, for writing or reading, or gives the system's error: <see cref="TooManyLinks"/> for a
    /// link at the name, which is not followed, <see cref="NoReader"/> for a pipe, which is not waited on.
    /// </summary>
    public static SafeFileHandle? TryOpen(string path, bool forWriting, out int error)
    {
        var handle = OpenNative(path, (forWriting ? WriteOnly : ReadOnly) | NoFollow | NonBlocking | CloseOnExec);
        error = Marshal.GetLastPInvokeError();
        if (!handle.IsInvalid)
            return handle;
        handle.Dispose();
        return null;
    }

    /// <summary>A regular file, and no other name shares it.</summary>
    public static bool IsOwnFile(SafeFileHandle handle, string path)
    {
        var (mode, links) = Status(handle, path);
        return (mode & TypeMask) == RegularType && links == 1;
    }

    /// <summary>What stands at the name, or at the end of a link there, is something other than a regular file.</summary>
    public static bool IsNoFile(string path)
    {
        var status = stackalloc byte[StatusBytes];
        return Status(CurrentFolder, path, 0, status) == 0 && (ModeIn(status) & TypeMask) != RegularType;
    }

    /// <summary>
    /// What stands at the name itself, a link not followed, when it is none of a file, a folder or a link: "a pipe", "a
    /// socket" or "a device"; null for those, or when nothing does.
    /// </summary>
    public static string? SpecialKindOf(string path)
    {
        var status = stackalloc byte[StatusBytes];
        if (Status(CurrentFolder, path, NotFollowingLink, status) != 0)
            return null;
        return (ModeIn(status) & TypeMask) switch
        {
            PipeType => "a pipe",
            SocketType => "a socket",
            CharacterDeviceType or BlockDeviceType => "a device",
            _ => null,
        };
    }

    /// <summary>
    /// Holds the file against every other process that asks for it, alone or, not <paramref name="isAlone"/>, beside
    /// others that do not; or fails at once.
    /// </summary>
    public static void Lock(SafeFileHandle handle, string path, bool isAlone)
    {
        if (LockNative(handle, (isAlone ? ExclusiveLock : SharedLock) | WithoutWaiting) != 0)
            throw Fault(Marshal.GetLastPInvokeError(), path);
    }

    /// <summary>Makes the folder with these rights at most, where nothing stands at its name; else gives the error.</summary>
    public static int MakeFolder(string path, UnixFileMode rights) =>
        MakeFolderNative(path, (int)rights) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>The kind and rights, and the owner, of what stands at the name, a link itself; null when nothing does.</summary>
    public static (int Mode, uint Owner)? EntryOf(string path)
    {
        var status = stackalloc byte[StatusBytes];
        return Status(CurrentFolder, path, NotFollowed, status, TypeRightsAndOwner) == 0
            ? (ModeIn(status), *(uint*)(status + 20))
            : null;
    }

    /// <summary>The user whose rights the process has.</summary>
    public static uint EffectiveUser => EffectiveUserNative();

    /// <summary>The error as the base library would give it, with the system's words and the code in its result.</summary>
    public static Exception Fault(int error, string path) =>
        error switch
        {
            1 or 13 => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            NotImplemented => new IOException(
                $"This system cannot tell what kind of file '{path}' is, which the game needs Linux 4.11 or later for.",
                error
            ),
            _ => new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error),
        };

    // A status of the system's fixed form, of which only the type and the count of names are asked for.
    const int StatusBytes = 256;

    static int ModeIn(byte* status) => *(ushort*)(status + 28);

    static (int Mode, uint Links) Status(SafeFileHandle handle, string path)
    {
        var status = stackalloc byte[StatusBytes];
        var added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            if (Status((int)handle.DangerousGetHandle(), "", EmptyPath, status) != 0)
                throw Fault(Marshal.GetLastPInvokeError(), path);
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
        return (ModeIn(status), *(uint*)(status + 16));
    }

    static int Status(int folder, string path, int flags, byte* status, uint asked = TypeAndLinks)
    {
        if (!isStatusMissing)
        {
            try
            {
                return StatusOf(folder, path, flags, asked, status);
            }
            catch (EntryPointNotFoundException)
            {
                isStatusMissing = true;
            }
        }
        return (int)SystemCall(StatusCall, folder, path, flags, asked, status);
    }

    [LibraryImport(Library, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial SafeFileHandle OpenNative(string path, int flags);

    [LibraryImport(Library, EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOf(int folder, string path, int flags, uint asked, byte* status);

    [LibraryImport(Library, EntryPoint = "syscall", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial long SystemCall(long number, long folder, string path, long flags, long asked, byte* status);

    [LibraryImport(Library, EntryPoint = "mkdir", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeFolderNative(string path, int mode);

    [LibraryImport(Library, EntryPoint = "geteuid")]
    private static partial uint EffectiveUserNative();

    [LibraryImport(Library, EntryPoint = "flock", SetLastError = true)]
    private static partial int LockNative(SafeFileHandle handle, int operation);
}
