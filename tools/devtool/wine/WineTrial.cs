/*
 * Checks the Windows build of the game under Wine, from its lobby to its refusals to start. Check
 * runs one of the other public methods, each of which returns what it saw or throws, and prints
 * and counts the outcome. The methods share the running game: ShowsLobby starts it,
 * RefusesSecondCopy needs it alive, and NamesOpenGl kills it, so they must be called in that
 * order.
 */
using System.Diagnostics;

namespace Orvendale.DevTool;

/// <summary>The checks of one run under Wine, each with what it saw; a game started by one is left for the next.</summary>
sealed class WineTrial(WineRun wine, XScreen screen, string shots, string dataFolder)
{
    const string RefusalTitle = "Orvendale cannot start";

    // The lobby, its popups and the banner show thousands; a blank or one-colour screen a handful.
    const int LeastColours = 2000;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    static readonly TimeSpan PopupsOpening = TimeSpan.FromSeconds(2);

    Process? running;

    public int Failures { get; private set; }

    string Log => Path.Combine(dataFolder, "logs", "orvendale.log");

    public void Check(string what, Func<string> check)
    {
        try
        {
            Console.WriteLine($"ok      {what}: {check()}");
        }
        catch (Exception fault) when (fault is TimeoutException or InvalidDataException or IOException)
        {
            Console.WriteLine($"FAILED  {what}: {fault.Message}");
            Failures++;
        }
    }

    public string ShowsLobby(int dots)
    {
        // Forgotten first, so that if this check fails before the game starts, RefusesSecondCopy
        // does not take an older process for it.
        running = null;
        wine.SetDotsPerInch(dots);
        // An old log already says that the lobby was shown, which would end the wait below at
        // once. It goes after SetDotsPerInch, which stops the programs still running in the
        // prefix.
        if (File.Exists(Log))
            File.Delete(Log);
        running = wine.Game(["--data-dir", WineRun.Seen(dataFolder)]);
        WineRun.WaitFor(() => LogSays("Showing Lobby"), Patience, "the lobby");
        Thread.Sleep(PopupsOpening);
        var shot = Path.Combine(shots, $"lobby-{dots}dpi.png");
        var colours = screen.Photograph(shot);
        // The window's size is the last word of that log line.
        var window = File.ReadLines(Log).First(line => line.Contains("Running in a window of")).Split(' ')[^1];
        return colours >= LeastColours
            ? $"a window of {window} with {colours} colours, {shot}"
            : throw new InvalidDataException($"the screen shows only {colours} colours, {shot}");
    }

    public string RefusesSecondCopy()
    {
        if (running is null || running.HasExited)
            throw new InvalidDataException("no first copy is running");
        // The same data folder as the first copy's is what makes this one a second copy.
        return Refused(wine.Game(["--data-dir", WineRun.Seen(dataFolder)]), "refused", "already running");
    }

    public string NamesOpenGl()
    {
        running?.Kill();
        // A folder of its own keeps the first copy from being the reason for the refusal; the
        // override below holds OpenGL at 1.1, under the 2.0 that the complaint names.
        var fresh = Path.Combine(dataFolder, "without OpenGL");
        var environment = new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = "1.1" };
        return Refused(wine.Game(["--data-dir", WineRun.Seen(fresh)], environment), "no-opengl", "OpenGL 2.0");
    }

    public string PrintsVersion()
    {
        var version = typeof(Desktop.CommandLine).Assembly.GetName().Version?.ToString(3);
        var (code, printed, _) = WineRun.Finish(wine.Game(["--version"]));
        return code == 0 && printed.Trim() == version
            ? $"printed {version}"
            : throw new InvalidDataException($"printed '{printed.Trim()}' and ended with {code}");
    }

    /// <summary>The game must show its message box, end once it is closed, and have said the same on its errors.</summary>
    string Refused(Process game, string shotName, string complaint)
    {
        WineRun.WaitFor(() => screen.WindowsTitled(RefusalTitle).Length > 0, Patience, "the message box");
        var shot = Path.Combine(shots, $"{shotName}.png");
        screen.Photograph(shot);
        // The game waits for its message box, so Enter must be pressed before Finish waits for the
        // game to end.
        screen.PressEnter(screen.WindowsTitled(RefusalTitle)[0]);
        var (code, _, errors) = WineRun.Finish(game);
        var said = errors.Split('\n').FirstOrDefault(line => line.StartsWith("orvendale: "))?.Trim();
        return code == 1 && said?.Contains(complaint) == true
            ? $"a message box, {shot}; then ended with 1: {said}"
            : throw new InvalidDataException($"ended with {code} and said: {errors.Trim()}");
    }

    bool LogSays(string message)
    {
        if (!File.Exists(Log))
            return false;
        // Shares the file for writing, since the game may still have it open and be adding to it.
        using var reader = new StreamReader(File.Open(Log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(message);
    }
}
