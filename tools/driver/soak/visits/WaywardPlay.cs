/*
 * Runs one seeded visit as a polling loop: Play prepares and starts a level, then alternates Act,
 * which looks at the screen and may queue input, with a random number of frames. An AutoPlayer
 * attached to each new level makes the moves, while Meddle disturbs it. The loop ends in the lobby
 * or at the next level's start popup, and a relaunch then audits the books.
 */
using static Orvendale.Driver.SoakPart;
using static Orvendale.Driver.Visit;

namespace Orvendale.Driver;

/// <summary>
/// Plays a shipped level (odd seeds) or a made-up one from the lobby and back, with boosters, purchases, continues,
/// retries and quits thrown in at any moment.
/// </summary>
public sealed class WaywardPlay
{
    const int MostFrames = 200_000;

    /// <summary>Frames between two whims, at most.</summary>
    const int LongestPause = 60;

    readonly TestGame game;
    readonly Random dice;
    readonly Visit visit;
    readonly int seed;
    GameMain? level;
    string outcome = "quit";

    WaywardPlay(TestGame game, int seed)
    {
        (this.game, this.seed, dice) = (game, seed, new(seed));
        visit = new(game, dice);
    }

    /// <summary>
    /// The play also starts in the lobby, so it counts as back only once a level has been seen.
    /// </summary>
    bool IsBackInLobby => level is not null && game.Scene == SceneType.Lobby && !visit.IsLoading;

    public static PlayRecord Run(int seed) => Trial(seed, game => new WaywardPlay(game, seed).Play());

    string Play()
    {
        var isShipped = seed % 2 != 0;
        var number = PlayerDataManager.Instance.CurrentLevelNo;
        // Must be stored before Start, which launches the level by this number.
        if (!isShipped)
            new SoakLevel(seed).Store(game, number);
        game.RunUntilShown(SceneType.Lobby);
        PopupManager.Instance.CloseAllPopup();
        Start(number);

        // A win leads on to the next level's popup, and a cloud load back to the start.
        while (!IsBackInLobby && !(level is not null && game.TopPopup == PopupType.PopupGameStart))
        {
            Require(visit.Frames < MostFrames, $"The play does not end; {game.TopPopup} is open.");
            Act();
            visit.Step(dice.Next(1, LongestPause));
        }
        var summary = $"{(isShipped ? "shipped" : "made up")}, {outcome}";
        if (IsBackInLobby && Stage.Root.Find("GamePool") is not null)
            Soak.CheckPools();
        visit.Relaunch();
        return summary;
    }

    void Start(int number)
    {
        LobbyManager.ChooseLevel(number);
        var popup = (PopupGameStart)PopupManager.Instance.Open(PopupType.PopupGameStart)!;
        popup.SetPopupLevelStart(number);
        // Gives the popup a frame before its boosters are searched for.
        visit.Step();
        foreach (var booster in popup.Node.FindAll<PreBooster>().Where(_ => dice.Chance(0.3)))
            booster.UseBooster();
        PopupManager.Instance.CloseAllPopup();
        LobbyManager.StartLevel(number);
    }

    void Act()
    {
        // A level object not met before gets its own player and resets the outcome, which stays
        // "quit" unless a result popup is seen.
        if (visit.Level is { } shown && shown != level)
        {
            (level, outcome) = (shown, "quit");
            shown.Node.Attach(new AutoPlayer(dice.Chance(0.7) ? PlayStyle.Greedy : PlayStyle.Random, seed));
        }
        if (PopupManager.Instance.CurrentPopup is PopupGameOver)
            outcome = "lost";
        else if (PopupManager.Instance.CurrentPopup is PopupGameClearNew)
            outcome = AppEventManager.m_TempBox.gameContinueCount > 0 ? "won after a continue" : "won";

        // Results are noted above even while input is pending, but new input waits until the queue
        // is empty.
        if (!InputQueue.IsEmpty)
            return;
        if (IsCovered)
            Click(dice.AnyControl());
        else if (visit.Level is not null)
            Meddle();
    }

    void Meddle()
    {
        var boosters = Stage.Root.Find<CPanelGameUI>()!.Node.FindAll<Booster>(includeInactive: false);
        // A selected booster needs a cell, so this comes before other whims. Without live slots
        // the point is null and Click does nothing.
        if (boosters.Exists(booster => booster.onSelect))
            Click(game.Board.LiveSlots.ToList() is [_, ..] cells ? dice.Pick(cells).Node.ScreenPosition : null);
        else if (boosters.Count > 0 && dice.Chance(0.08))
            Click(dice.Pick(boosters).Node.ScreenPosition);
        else if (dice.Chance(0.005))
            InputQueue.Press(Key.Escape);
        else if (dice.Chance(0.005))
            Click(dice.AnyControl());
    }
}
