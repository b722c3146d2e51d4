using Orvendale.Desktop;

namespace Orvendale.Tests;

/// <summary>
/// A new player's first minutes in the real window, with nothing but its pixels to go by. Every step is repeated until
/// the screen shows that it worked, so neither a slow machine nor the offers of the day matter.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class FirstLevelTests : IDisposable
{
    /// <summary>Closes an offer, and is no button on any screen.</summary>
    static readonly Vector2 BesidePopups = new(Screen.PortraitWidth / 2, 4);

    readonly Func<string, TextStyle, Vector2> estimatedMetrics = HeadlessHost.TextMetrics;
    readonly TestGame twin = new();
    readonly RealWindow window = new();

    public FirstLevelTests() => HeadlessHost.TextMetrics = TextLayout.Measure;

    public void Dispose()
    {
        HeadlessHost.TextMetrics = estimatedMetrics;
        window.Dispose();
        twin.Dispose();
    }

    [Fact]
    public void AFreshInstallWinsLevelOneByDraggingAndFindsLevelTwoOpenNextTime()
    {
        var (lobby, start) = LearnLobby();
        var (hud, tutorial, player) = LearnLevelOne();
        var (star, next) = LearnResult();
        var (secondBall, secondStart) = LearnLevelTwo();
        var quit = LearnQuitQuestion();

        Until("the level", hud.IsIn, shot => window.Click(lobby.IsIn(shot) ? start : InTheWay(shot)));
        Until("the stars", shot => star.IsIn(shot) && next.IsIn(shot), Play);
        window.CloseByBackingOut(quit);
        Assert.DoesNotContain("Exception", window.Log);

        window.Relaunch();
        Until("level 2 as the current level", secondBall.IsIn, _ => window.Click(BesidePopups));
        Until("the start of level 2", secondStart.IsIn, PressSecondBall);
        Assert.DoesNotContain("Exception", window.Log);

        Vector2 InTheWay(Pixmap shot) => tutorial.IsIn(shot) ? tutorial.Center : BesidePopups;

        void Play(Pixmap shot)
        {
            if (tutorial.IsIn(shot))
                window.Click(tutorial.Center);
            else if (hud.IsIn(shot) && player.Choose(shot) is var (from, to))
                window.Drag(from, to);
        }

        void PressSecondBall(Pixmap shot) => window.Click(secondBall.IsIn(shot) ? secondBall.Center : BesidePopups);
    }

    (Landmark Lobby, Vector2 Start) LearnLobby()
    {
        twin.BootToLobby();
        return (Landmark.Of("Options"), Landmark.Of("Start").Center);
    }

    // The HUD's options button leaves at the win, so no drag can land on the result popup.
    (Landmark Hud, Landmark Tutorial, SightPlayer Player) LearnLevelOne()
    {
        twin.StartLevel(1);
        twin.RunUntilSettled();
        var (hud, player) = (Landmark.Of("Options"), new SightPlayer(twin));
        ((PopupLiteTutorial)Popups.Open(PopupType.PopupLiteTutorial)!).SetData(0);
        twin.Run(2);
        return (hud, Landmark.Of("OK"), player);
    }

    (Landmark Star, Landmark Next) LearnResult()
    {
        Popups.CloseAllPopup();
        GameMain.main.OnEventCloseBonusLevelClearReward();
        twin.Run(4);
        return (Landmark.Of(twin.RunUntilOpen<PopupGameClearNew>().ObjsStar[0]), Landmark.Of("Next"));
    }

    (Landmark Ball, Landmark Start) LearnLevelTwo()
    {
        twin.BootToLobby(level: 2);
        var ball = Landmark.Of("2");
        twin.Press("2");
        twin.Run(2);
        return (ball, Landmark.Of(twin.RunUntilOpen<PopupGameStart>().TextLevel));
    }

    Landmark LearnQuitQuestion()
    {
        Popups.CloseAllPopup();
        Popups.Open(PopupType.PopupAppQuit);
        twin.Run(2);
        return Landmark.Of("Quit");
    }

    /// <summary>Looks and acts until the window shows the goal. With ORVENDALE_SHOTS set, that picture is kept there.</summary>
    void Until(string goal, Func<Pixmap, bool> isShown, Action<Pixmap> act)
    {
        try
        {
            window.Game.WaitUntil(LookAndAct, TimeSpan.FromMinutes(5), $"the window shows {goal}");
        }
        finally
        {
            if (Environment.GetEnvironmentVariable("ORVENDALE_SHOTS") is { } folder)
                window.Display.SaveScreen(Path.Combine(folder, $"{goal}.xwd"));
        }

        bool LookAndAct()
        {
            var shot = window.Screenshot();
            if (isShown(shot))
                return true;
            act(shot);
            Thread.Sleep(200);
            return false;
        }
    }
}
