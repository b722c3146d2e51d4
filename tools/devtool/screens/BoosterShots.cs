/*
 * Pictures the booster bar, the guides, the boosters in use and their store. Each shot goes
 * through InLevel, which boots the game, starts level 2, waits for the board to settle and only
 * then acts. Use builds on Arm and turns the shot into a cropped strip, while Store opens the
 * popup directly.
 */
using static Orvendale.Game.Booster;

namespace Orvendale.DevTool;

/// <summary>The booster bar, its guide, each booster at work and the item store.</summary>
sealed class BoosterShots : IShots
{
    static readonly Rect AroundCentre = Rect.Around(Vector2.Zero, new(440));

    public IEnumerable<Shot> Shots =>
        [
            InLevel("bar", game => Stock(3, 0, 12, 1, 0)),
            InLevel("guide-hammer", game => Arm(game, BoosterType.Hammer)),
            InLevel("guide-line", game => Arm(game, BoosterType.HBomb)),
            Use("hammer", BoosterType.Hammer, interval: 0.085f),
            Use("candy-pack", BoosterType.CandyPack, interval: 0.26f),
            Use("line-bomb", BoosterType.VBomb, interval: 0.05f),
            Store("store-hammer", BoosterType.Hammer),
            Store("store-candy-pack", BoosterType.CandyPack),
            Store("store-line", BoosterType.HBomb),
        ];

    /// <summary>
    /// Counts pair up by position with enableBoosterIndexes. Zip stops at the shorter list, so a
    /// booster without a count keeps what it had.
    /// </summary>
    static void Stock(params int[] counts)
    {
        foreach (var (kind, count) in PlayerDataManager.enableBoosterIndexes.Zip(counts))
            Player.UpdateBoosterData(kind, count);
    }

    static void Arm(TestGame game, BoosterType kind)
    {
        // The button is found by the name of the enum member, so the two names have to stay equal.
        game.Press($"{kind}");
        game.Run(0.5f);
    }

    /// <summary>
    /// The tap is the last step, so the effect plays out during the strip: 12 frames at 0.05
    /// seconds cover about 0.6 seconds.
    /// </summary>
    static Shot Use(string name, BoosterType kind, float interval) =>
        InLevel(
            name,
            game =>
            {
                Arm(game, kind);
                game.Tap(3, 3);
            }
        ) with
        {
            Frames = 12,
            Interval = interval,
            Crop = AroundCentre,
        };

    static Shot Store(string name, BoosterType kind) =>
        InLevel(
            name,
            game =>
            {
                ((PopupInGameItemStore)Popups.Open(PopupType.PopupInGameItemStore)!).SetPopup(kind);
                game.Run(1.5f);
            }
        );

    static Shot InLevel(string name, Action<TestGame> act) =>
        new(
            $"boosters/{name}",
            game =>
            {
                game.Boot().StartLevel(2);
                game.RunUntilSettled();
                act(game);
            }
        );
}
