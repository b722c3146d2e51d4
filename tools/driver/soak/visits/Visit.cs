using Orvendale.Game.Scenes;

namespace Orvendale.Driver;

/// <summary>A made-up player's time with the game, in which every frame is checked for hangs and for the books.</summary>
sealed class Visit
{
    // Game seconds.
    const double LongestInputPause = 15;
    const double LongestStandstill = 60;
    const float RestTime = 0.2f;

    const int FramesPerDrawing = 97;

    static readonly DrawList Drawing = new();

    /// <summary>Levels before or at which something new is offered.</summary>
    static readonly int[] Milestones = [1, 9, 10, 31, 50, 99, 100, 110, 289, 300];

    readonly TestGame game;
    readonly StartMode mode;
    readonly Ledger ledger;
    Node root;
    double inputOffFor;
    double stillFor;
    float restingFor;
    int score;

    /// <summary>Launches as a player of some standing, on some day of the year.</summary>
    public Visit(TestGame game, Random dice, StartMode mode = StartMode.Game)
    {
        (this.game, this.mode, ledger) = (game, mode, new(game.DataFolder));
        game.Host.Now = dice.Chance(0.2) ? new(2026, 12, 30, 23, 59, 0) : new(2026, 3, 10, 23, 58, 0);
        Prefs.SetInt("LocalGid", dice.Chance(0.4) ? dice.Pick(Milestones) : dice.Next(1, 301));
        Prefs.SetInt("CCC", dice.Pick([0, 2, 3, 5, 8, 9, 40, 500]));
        Prefs.SetInt("PiggyBankCoin", dice.Pick([0, 29, 30]));
        Prefs.SetInt("P_DoubleShop", dice.Chance(0.15) ? 1 : 0);
        for (var kind = 0; kind < (int)Booster.BoosterType.Max; kind++)
            Prefs.SetInt($"Booster_{kind}", dice.Next(3));
        game.Relaunch(mode);
        root = Stage.Root;
        ledger.Open();
    }

    public int Frames { get; private set; }

    /// <summary>A popup or an advert lies over the screen.</summary>
    public static bool IsCovered => PopupManager.Instance.IsActive || AdvertView.CoversScreen;

    /// <summary>The level on the screen, if there is one.</summary>
    public GameMain? Level =>
        game.Scene == SceneType.Game && !IsLoading && GameMain.main.IsAlive() ? GameMain.main : null;

    public bool IsLoading => SceneControlManager.Instance.IsLoadingScene || game.Scene == SceneType.FirstLoad;

    /// <summary>Queues a click, if there is anything to click on.</summary>
    public static void Click(Vector2? point)
    {
        if (point is not { } at)
            return;
        InputQueue.Press(at);
        InputQueue.Release(at);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var hadLoaded = PopupSetting.IsLoadGame;
            if (++Frames % FramesPerDrawing == 0)
                Stage.Draw(Drawing);
            game.Step();
            if (Stage.Root != root)
                AfterRestart();
            if (PopupSetting.IsLoadGame != hadLoaded)
                ledger.Open();
            ledger.AfterFrame();
            Watch();
            if (game.Host.HasQuit)
                Relaunch();
        }
    }

    /// <summary>Closes the window, which must lose nothing, and launches again.</summary>
    public void Relaunch()
    {
        game.Host.HasQuit = false;
        game.Relaunch(mode);
        root = Stage.Root;
        ledger.Close();
    }

    void AfterRestart()
    {
        game.Step();
        root = Stage.Root;
        ledger.Open();
    }

    void Watch()
    {
        inputOffFor = WidgetInput.Enabled ? 0 : inputOffFor + Clock.Delta;
        if (inputOffFor > LongestInputPause)
            throw new TimeoutException($"Input stays off in {game.Scene} under {game.TopPopup}.");
        if (Level is not { } level)
        {
            (stillFor, restingFor) = (0, 0);
            return;
        }

        var (rests, restedBefore) = (ControlAssistant.AcceptsMove, restingFor);
        restingFor = game.IsResting ? restingFor + Clock.Delta : 0;
        if (restedBefore < RestTime && restingFor >= RestTime && mode == StartMode.Game)
            game.CheckAtRest();
        stillFor = rests || IsCovered || level.Score != score ? 0 : stillFor + Clock.Delta;
        score = level.Score;
        if (stillFor > LongestStandstill)
            throw new TimeoutException(
                $"Level {MapData.main.gid} hangs: {Playthrough.Describe(level)}\n{game.Snapshot()}"
            );
    }
}
