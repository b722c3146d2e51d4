using Microsoft.Win32.SafeHandles;

namespace Orvendale.Engine;

// The files that the game keeps open or adds to, such as the log, the lock and the analytics journal, are opened here.
public static partial class SafeFile
{
    /// <summary>How many times an open tries again while something keeps coming to the name, before it gives up.</summary>
    const int MostTries = 100;

    /// <summary>
    /// Opens a file that the game keeps open or adds to, for writing, never through a link nor into a file that another
    /// name shares. <see cref="FileMode.Create"/> makes the file anew, in place of whatever stands at its name.
    /// <see cref="FileMode.Append"/> and <see cref="FileMode.OpenOrCreate"/> keep a file of the game's own, write at its
    /// end or where it starts, and move a link, a pipe or a file of several names aside first, as of no use. On Linux
    /// the opened file itself is judged, so that nothing put at the name between a look and the open is written. Nothing
    /// is logged, since some of these files are opened off the main thread or before the log has a file; a failure is
    /// passed on.
    /// </summary>
    /// <param name="share">
    /// None holds the file against every other process that opens it so; it is then made at its own name, which two
    /// processes that start at once both open.
    /// </param>
    public static FileStream Open(string path, FileMode mode, FileShare share, int bufferSize = 4096)
    {
        if (mode is not (FileMode.Create or FileMode.Append or FileMode.OpenOrCreate))
            throw new ArgumentOutOfRangeException(nameof(mode), mode, "A kept file is made, added to or held.");
        if (!OperatingSystem.IsLinux())
            return OpenLooked(path, mode, share, bufferSize);
        var handle =
            share == FileShare.None ? Repeated(path, () => OpenOwn(path, isHeld: true))
            : mode == FileMode.Create ? MadeAnew(path)
            : OpenOwn(path, isHeld: false) ?? MadeAnew(path);
        var stream = new FileStream(handle, FileAccess.Write, bufferSize);
        if (mode == FileMode.Append)
            stream.Seek(0, SeekOrigin.End);
        else if (mode == FileMode.Create)
            stream.SetLength(0);
        return stream;
    }

    /// <summary>
    /// The game's own file at the name, or null when there is none, after what else stood there is moved aside. A held
    /// file is made at the name when nothing stands there, and is null when something came meanwhile.
    /// </summary>
    static SafeFileHandle? OpenOwn(string path, bool isHeld)
    {
        var handle = UnixFile.TryOpen(path, forWriting: true, out var error);
        if (handle is null && error is not (UnixFile.NoSuchEntry or UnixFile.TooManyLinks or UnixFile.NoReader))
            throw UnixFile.Fault(error, path);
        if (handle is not null && IsOwn(handle, path, isHeld))
            return handle;
        if (handle is not null || error != UnixFile.NoSuchEntry)
            SetAsideIfStanding(path);
        // Made at once, so that little time is left for something else to come to the name.
        return isHeld && MadeAtTheName(path) is { } made && IsOwn(made, path, isHeld) ? made : null;
    }

    /// <summary>
    /// A file made under the temporary name, by an exclusive create, which follows no link, and renamed over whatever
    /// stands at the name by then, which is replaced and never followed.
    /// </summary>
    static SafeFileHandle MadeAnew(string path)
    {
        var temporary = path + ".tmp";
        var handle = Repeated(
            temporary,
            () =>
            {
                Clear(temporary);
                return MadeAtTheName(temporary);
            }
        );
        try
        {
            File.Move(temporary, path, overwrite: true);
            return handle;
        }
        catch
        {
            handle.Dispose();
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Tries again while something keeps coming to the name between one step and the next.</summary>
    static SafeFileHandle Repeated(string path, Func<SafeFileHandle?> attempt)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (attempt() is { } handle)
                return handle;
        }
        throw new IOException($"something keeps taking the place of {Path.GetFileName(path)}.");
    }

    /// <summary>A regular file of one name, held where asked; a handle judged otherwise is closed.</summary>
    static bool IsOwn(SafeFileHandle handle, string path, bool isHeld)
    {
        try
        {
            var isOwn = UnixFile.IsOwnFile(handle, path);
            // Another file is only asked whether a game holds it, as then no one may move it; it is not held.
            if (isHeld)
                UnixFile.Lock(handle, path, isAlone: isOwn);
            if (!isOwn)
                handle.Dispose();
            return isOwn;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Opens the file to look at it, for reading, never through a link nor waiting on a pipe. A hold that a running
    /// process has on it, as <see cref="Open"/> with <see cref="FileShare.None"/> takes it, fails the open as it fails
    /// another process's hold; the look itself holds the file beside others for as long as it lasts.
    /// </summary>
    public static FileStream OpenToLook(string path)
    {
        if (!OperatingSystem.IsLinux())
            return IsLink(path)
                ? throw new IOException("it is a link.")
                : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var handle = UnixFile.TryOpen(path, forWriting: false, out var error) ?? throw UnixFile.Fault(error, path);
        try
        {
            UnixFile.Lock(handle, path, isAlone: false);
            return new FileStream(handle, FileAccess.Read);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    static SafeFileHandle? MadeAtTheName(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite);
        }
        catch (IOException) when (Stands(path))
        {
            return null;
        }
    }

    static void SetAsideIfStanding(string path)
    {
        try
        {
            SetAside(path);
        }
        catch (IOException) when (!Stands(path)) { }
    }

    // Elsewhere the name is looked at before the open, which a link put there in between steps around.
    static FileStream OpenLooked(string path, FileMode mode, FileShare share, int bufferSize)
    {
        if (IsLink(path))
            SetAside(path);
        return new FileStream(path, mode, FileAccess.Write, share, bufferSize);
    }
}
