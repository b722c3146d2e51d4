/*
 * Runs an unattended tour of the windowed game and prints the process's peak working set. Run
 * subscribes to the log and launches the game; once the log reports the window, the tour and an
 * automatic player join the stage. Tour ends by quitting the host, after which Launch returns and
 * the number is printed. WindowBench parses the whole standard output as that number, so nothing
 * else may be written there.
 */
using System.Diagnostics;
using Orvendale.Desktop;

namespace Orvendale.DevTool;

/// <summary>Runs the real window through the lobby, the shops and some levels, and prints its peak memory in bytes.</summary>
sealed class WindowTour : Component
{
    public const string Option = "--tour";

    const int Levels = 4;
    const float SecondsInLevel = 5;

    static readonly PopupType[] Popups =
    [
        PopupType.PopupEventDailySpinReward,
        PopupType.PopupShopCoin,
        PopupType.PopupNoAdsPack,
    ];

    public static int Run(string dataFolder)
    {
        // Subscribed before Launch, or the message would pass unheard.
        Log.Written += entry =>
        {
            if (entry.Message.StartsWith("Running in a window"))
                Stage.Add(new Node("Tour") { new WindowTour(), new AutoPlayer(PlayStyle.Greedy, seed: 1) });
        };
        Launcher.Launch(new(StartMode.Game, dataFolder, new(WindowBench.Width, WindowBench.Height), Seed: 1));
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
        return 0;
    }

    protected override void OnStart() => StartRoutine(Tour());

    static IEnumerator<Wait> Shown(SceneType scene)
    {
        while (Scenes.CurrentSceneType != scene || Scenes.IsLoadingScene)
            yield return Wait.Frame;
    }

    static IEnumerator<Wait> Tour()
    {
        yield return Wait.For(Shown(SceneType.Lobby));
        foreach (var popup in Popups)
        {
            PopupManager.Instance.CloseAllPopup(false);
            PopupManager.Instance.Open(popup);
            yield return Wait.Seconds(1);
        }
        for (var stop = 0; stop < Levels; stop++)
        {
            // Spreads the stops evenly from the first level to the last: a MAX_LEVEL of 100 gives
            // 1, 34, 67 and 100.
            LobbyManager.StartLevel(1 + stop * (ServerDataTable.MAX_LEVEL - 1) / (Levels - 1));
            yield return Wait.For(Shown(SceneType.Game));
            yield return Wait.Seconds(SecondsInLevel);
            Scenes.LoadScene(SceneType.Lobby);
            yield return Wait.For(Shown(SceneType.Lobby));
        }
        Platform.Host.Quit();
    }
}
