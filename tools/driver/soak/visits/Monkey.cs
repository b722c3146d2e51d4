/*
 * Drives one Visit from a single seed: the constructor builds a weighted deck of deeds, and Romp
 * alternates sprees drawn from it with a search for a way back to a usable screen. Most deeds only
 * queue input, and visit.Step then runs the frames. That call also watches for hangs and audits
 * the books, so such failures surface there as exceptions. Mode, starting standing and deeds share
 * the seed, so adding or moving a dice roll changes what a seed replays.
 */
using Orvendale.Game.Scenes;
using static Orvendale.Driver.SoakPart;
using static Orvendale.Driver.Visit;

namespace Orvendale.Driver;

/// <summary>Clicks, drags, types, resizes and pauses at random, and now and then checks that a calm player could go on.</summary>
public sealed class Monkey
{
    const int FramesPerTrial = 5000;
    const int FramesPerSpree = 1000;
    const int LongestWayOut = 20_000;
    const int ShortLevels = 4;
    const string Letters = "00112233456789-., aZ<{사";

    /// <summary>
    /// The seed modulo ten picks the entry: 0 to 6 play, 7 and 8 edit, 9 tests a level, so seed 17
    /// opens the editor. The cast to uint keeps the index from going negative.
    /// </summary>
    static readonly StartMode[] Modes =
    [
        .. Enumerable.Repeat(StartMode.Game, 7),
        StartMode.Editor,
        StartMode.Editor,
        StartMode.LevelTest,
    ];
    static readonly Vector2[] Windows =
    [
        new(640, 960),
        new(540, 1170),
        new(1920, 1080),
        new(200, 2000),
        new(3000, 90),
        new(1, 1),
    ];
    static readonly double[] HoursAway = [0, 0.01, 1, 25, -30];

    readonly TestGame game;
    readonly Random dice;
    readonly Visit visit;
    readonly StartMode mode;
    readonly Action[] deeds;

    Monkey(TestGame game, int seed)
    {
        (this.game, dice, mode) = (game, new(seed), Modes[(uint)seed % Modes.Length]);
        visit = new(game, dice, mode);
        (int Weight, Action Deed)[] habits =
        [
            (80, () => Click(AnyControl)),
            (15, DoubleClick),
            (15, () => Click(Anywhere)),
            (20, () => Drag(Anywhere, dice.Chance(0.5) ? 100 : 800)),
            (8, () => Drag(AnyControl, 200)),
            (6, () => InputQueue.Press(Anywhere)),
            (4, RightClick),
            (6, TurnWheel),
            (10, () => InputQueue.Press(Key.Escape)),
            (8, () => InputQueue.Press(dice.Pick(Enum.GetValues<Key>()[2..]))),
            (12, () => InputQueue.Type(Letters[dice.Next(Letters.Length)])),
            (4, () => InputQueue.Hold((Modifiers)dice.Next(4))),
            (3, () => Screen.WindowPixels = dice.Pick(Windows)),
            (2, StayAway),
        ];
        // Copies each deed as often as its weight, so an even pick gives weighted odds: the
        // weights add up to 193, and a click on a control has 80 chances in 193.
        deeds = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Deed, habit.Weight))];
    }

    Vector2 Anywhere => dice.PointIn(Rect.Around(Vector2.Zero, Screen.Size * 1.1f));
    /// <summary>
    /// Rolled anew at each read, so a deed that needs the same point twice must keep it.
    /// </summary>
    Vector2 AnyControl => dice.AnyControl() ?? Anywhere;

    bool CanGoOn =>
        !IsCovered
        && !visit.IsLoading
        && WidgetInput.Enabled
        && game.Scene switch
        {
            SceneType.Lobby => game.CanPress("Start"),
            SceneType.Game => (ControlAssistant.AcceptsMove || mode != StartMode.Game) && game.CanPress("Options"),
            _ => dice.AnyControl() is not null,
        };

    public static PlayRecord Run(int seed) => Trial(seed, game => new Monkey(game, seed).Romp());

    string Romp()
    {
        if (mode == StartMode.Game && dice.Chance(0.6))
            ShortenLevels();
        // The budget is checked only between sprees, so a trial may run past it. Once it is spent,
        // half the trials skip the way out, and the relaunch meets whatever is open.
        while (visit.Frames < FramesPerTrial)
        {
            Spree(longestPause: dice.Pick([4, 15, 60]), playsWell: dice.Chance(0.6));
            if (visit.Frames < FramesPerTrial || dice.Chance(0.5))
                FindWayOut();
        }
        visit.Relaunch();
        return $"{mode}, {FramesPerTrial} frames or more";
    }

    /// <summary>A monkey seldom finishes a real level, and would not see what follows one.</summary>
    void ShortenLevels()
    {
        var board = string.Concat(Enumerable.Repeat("R R R R R R R\n", 7));
        // Overwrites the current level and the three after it, say 31 to 34, so that a win leads
        // to another short one.
        foreach (var level in Enumerable.Range(PlayerDataManager.Instance.CurrentLevelNo, ShortLevels))
            game.StoreLevel(
                level,
                board,
                collect: dice.Pick(["N1:1", "N1:3", "N1:3,N2:40"]),
                moves: 2,
                spareMove: false
            );
    }

    void Spree(int longestPause, bool playsWell)
    {
        AutoPlayer? player = null;
        for (var end = visit.Frames + FramesPerSpree; visit.Frames < end; )
        {
            if (playsWell && visit.Level is { } level && !player.IsAlive())
                player = level.Node.Attach(new AutoPlayer(PlayStyle.Greedy, dice.Next()));
            // One that plays well mostly leaves the level alone.
            if (InputQueue.IsEmpty && (!player.IsAlive() || IsCovered || dice.Chance(0.1)))
                dice.Pick(deeds)();
            // The upper bound is exclusive: a longest pause of 4 gives 1 to 3 frames.
            visit.Step(dice.Next(1, longestPause));
        }
        if (player.IsAlive())
            player.Remove();
    }

    /// <summary>Backs out of whatever is open, until the screen below answers.</summary>
    void FindWayOut()
    {
        // A spree can end with the pointer still down, since one deed presses without releasing.
        InputQueue.Release(Anywhere);
        for (var end = visit.Frames + LongestWayOut; !CanGoOn; visit.Step(30))
        {
            Require(visit.Frames < end, $"There is no way on from {game.Scene} under {game.TopPopup}.");
            // These popups get random clicks instead of Escape. With nothing covering the screen,
            // the loop just waits.
            if (PopupManager.Instance.CurrentPopup is { DisableBackKey: true } or PopupAppQuitCrossPromotion)
                Click(AnyControl);
            else if (IsCovered)
                InputQueue.Press(Key.Escape);
        }
    }

    void DoubleClick()
    {
        var point = AnyControl;
        Click(point);
        Click(point);
    }

    void Drag(Vector2 from, float reach)
    {
        // The square is twice the reach wide, so a reach of 100 releases at most 100 away along
        // each axis.
        InputQueue.Press(from);
        InputQueue.Release(dice.PointIn(Rect.Around(from, new(2 * reach))));
    }

    void RightClick()
    {
        InputQueue.PressRight(AnyControl);
        InputQueue.ReleaseRight();
    }

    void TurnWheel()
    {
        InputQueue.Move(AnyControl);
        InputQueue.Wheel(dice.Next(-20, 21));
    }

    void StayAway()
    {
        // The clock jumps while the game is paused, so it resumes to find the hours gone, or set
        // back by 30.
        Stage.Pause(true);
        game.Host.Now = game.Host.Now.AddHours(dice.Pick(HoursAway));
        Stage.Pause(false);
    }
}
