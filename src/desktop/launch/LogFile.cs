/*
 * Keeps one run's log on disk. Open makes the folder and a fresh file, and until Dispose entries
 * reach Write from the Log.Written event and from unhandled exceptions. One lock guards the open
 * file and its replacement once it has grown too large. A failure while opening ends the launch as
 * a LaunchFault, but a failed write later only sends the entry to standard error.
 */
using System.Text;

namespace Orvendale.Desktop;

/// <summary>Writes the log to <c>logs/orvendale.log</c>. A new run, or a full file, moves the last one to <c>previous.log</c>.</summary>
sealed class LogFile : IDisposable
{
    const int MostBytes = 4_000_000;

    readonly string folder;
    readonly Lock gate = new();
    FileStream? file;

    LogFile(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        file = BeginFile();
        // Subscribes only after the file is open, so a constructor that throws leaves no handler
        // behind.
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
    }

    public static LogFile Open(string dataFolder)
    {
        try
        {
            return new(Path.Combine(dataFolder, "logs"));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw LaunchFault.Unusable(dataFolder, fault);
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        file?.Dispose();
    }

    FileStream BeginFile()
    {
        var path = Path.Combine(folder, "orvendale.log");
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, "previous.log"), overwrite: true);
        // Without a buffer, each entry goes to the system at once and is not lost in a crash; the
        // sharing mode lets another program read the log meanwhile.
        return SafeFile.Open(path, FileMode.Create, FileShare.ReadWrite, bufferSize: 0);
    }

    void OnCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Write(new(LogLevel.Exception, $"{crash.ExceptionObject}"));

    void Write(LogEntry entry)
    {
        var text =
            $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Message}\n{entry.StackTrace}".TrimEnd();
        lock (gate)
        {
            try
            {
                // The size is checked before writing, so the last entry may pass the limit: at
                // 3,999,990 bytes, 200 more still go in, and the next entry starts a new file.
                if (file?.Position > MostBytes)
                {
                    file.Dispose();
                    file = null;
                }
                // The file is also null after an earlier replacement failed, so each later entry
                // tries again to begin one.
                file ??= BeginFile();
                file.Write(Encoding.UTF8.GetBytes(text + '\n'));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game.
                Console.Error.WriteLine(text);
            }
        }
    }
}
