using Microsoft.Win32.SafeHandles;

namespace Orvendale.Engine;

// The files that the game keeps open or adds to, such as the log and the analytics journal, are opened here.
public static partial class SafeFile
{
    /// <summary>How many times what keeps coming to the name is moved aside before the open gives up.</summary>
    const int MostTries = 8;

    /// <summary>
    /// Opens a file that the game keeps open or adds to, for writing, never through a link nor into a file that another
    /// name shares: a link, a pipe or a file of several names at its name is moved aside first, as of no use, and the
    /// file is made anew. On Linux the opened file itself is judged, so that nothing put at the name between a look and
    /// the open is written. <see cref="FileMode.Create"/> empties the file, <see cref="FileMode.Append"/> writes at its
    /// end, <see cref="FileMode.OpenOrCreate"/> does neither. Nothing is logged, since some of these files are opened off
    /// the main thread or before the log has a file; a failure is passed on.
    /// </summary>
    /// <param name="share">None holds the file against every other process that opens it so.</param>
    public static FileStream Open(string path, FileMode mode, FileShare share, int bufferSize = 4096)
    {
        if (mode is not (FileMode.Create or FileMode.Append or FileMode.OpenOrCreate))
            throw new ArgumentOutOfRangeException(nameof(mode), mode, "A kept file is made, added to or held.");
        if (!OperatingSystem.IsLinux())
            return OpenLooked(path, mode, share, bufferSize);
        var stream = new FileStream(OpenOwn(path, share), FileAccess.Write, bufferSize);
        if (mode == FileMode.Create)
            stream.SetLength(0);
        else if (mode == FileMode.Append)
            stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    static SafeFileHandle OpenOwn(string path, FileShare share)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            var handle = UnixFile.TryOpenForWriting(path, out var error);
            if (handle is null && error == UnixFile.NoSuchEntry)
            {
                // What came to the name since the open looked is judged on the next round.
                if ((handle = MadeAnew(path)) is null)
                    continue;
            }
            else if (handle is null && error is not (UnixFile.TooManyLinks or UnixFile.NoReader))
                throw UnixFile.Fault(error, path);

            if (handle is not null && IsOwn(handle, path, share))
                return handle;
            handle?.Dispose();
            try
            {
                SetAside(path);
            }
            catch (IOException) when (!Stands(path)) { }
        }
        throw new IOException($"something keeps taking the place of {Path.GetFileName(path)}.");
    }

    /// <summary>The exclusive create follows no link: null when something stands at the name by now.</summary>
    static SafeFileHandle? MadeAnew(string path)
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

    // The lock comes first, so that a second start leaves the file of a game that holds it where it is.
    static bool IsOwn(SafeFileHandle handle, string path, FileShare share)
    {
        try
        {
            if (share == FileShare.None)
                UnixFile.Lock(handle, path);
            return UnixFile.IsOwnFile(handle, path);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    // Elsewhere the name is looked at before the open, which a link put there in between steps around.
    static FileStream OpenLooked(string path, FileMode mode, FileShare share, int bufferSize)
    {
        if (IsLink(path))
            SetAside(path);
        return new FileStream(path, mode, FileAccess.Write, share, bufferSize);
    }
}
