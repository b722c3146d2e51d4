/*
 * Puts the portrait HUD together as one tree of nodes and hands its parts to the components that
 * drive them. Build runs Portrait first, because the CPanelGameUI initializer needs the finished
 * layout and the ad button is then added to that layout's goal tray. Portrait takes the shared
 * pieces from HudReadouts, places them, and lets Wire fill the rest of the layout and attach it to
 * the canvas.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The portrait HUD: moves, goals and score above the board, options and boosters below it.</summary>
static class HudLayout
{
    /// <summary>
    /// The frame sits at -245 - 86 = -331 from the top and the block 245 above its origin, so the
    /// block's centre lands at -86, the middle of this bar.
    /// </summary>
    const float TopBarHeight = 172;

    /// <summary>The top block rests this far above its frame's origin; on a tablet the layout lifts it a little more.</summary>
    const float TopInfoY = 245;

    public static Node Build()
    {
        var layout = Portrait(out var pieces);
        var hud = new CPanelGameUI
        {
            varPortrait = layout,
            ImageGameBG = new Backdrop("backdrops/level").OnLayer(Layer.Backdrop),
            ImageGameMaskBG = new Backdrop("backdrops/level").OnLayer(Layer.Hud, order: -1).Hidden(),
            ObjTouchToSkipEndBonusTime = SkipButton(),
            ObjButtonAdBooster = AdBoosterButton(out var adIcon),
            ImageAdBoosterIcon = adIcon,
            SpriteHBombs = [.. Enumerable.Range(0, 6).Select(id => (Picture)ChipArt.HBomb(id))],
            SpriteVBombs = [.. Enumerable.Range(0, 6).Select(id => (Picture)ChipArt.VBomb(id))],
        };
        // As a child of the goal tray the ad button moves with it. Portrait has set this field, so
        // it is not null here.
        layout.TweenValueCollectInfo!.Add(hud.ObjButtonAdBooster);
        return new Node("HUD") { hud, hud.ImageGameBG, hud.ImageGameMaskBG, pieces, hud.ObjTouchToSkipEndBonusTime };
    }

    static InGameUIOrientationPortrait Portrait(out Canvas canvas)
    {
        var readouts = new HudReadouts();
        var moves = readouts.Moves.At(-240, 6);
        var level = readouts.LevelTag.At(-240, -62);
        // The moves picture is 148 wide around -240 and ends at -166, so the goals and the score,
        // placed by their left edges at -164, start 2 to its right.
        var goals = HudPieces.Goals(out var goalRow).At(-164, 26);
        var score = readouts.Score.At(-164, -52);
        var rewardBox = new Image("hud/gift", 54).Anchored(Anchor.TopRight, -12, -24);
        moves.Add(rewardBox);

        // Pieces wait beside the screen before they slide in, where a wide window would show them.
        var pieces = new Widget
        {
            new Widget
            {
                new Widget { score, goals, moves, level }
                    .At(0, TopInfoY)
                    .Keep(out var topInfo),
            }.Anchored(Anchor.Top, y: -TopInfoY - TopBarHeight / 2),
            new Widget().Anchored(Anchor.Top, y: -TopBarHeight).Keep(out var boardTop),
            new Widget().Anchored(Anchor.Bottom, y: HudPieces.BottomBarHeight).Keep(out var boardBottom),
            readouts.Options,
            readouts.BoosterBar,
        }
            .Stretched()
            .Masking();
        canvas = new Canvas(Layer.Hud) { pieces, BoosterLayouts.Guide(boardTop) };
        var layout = new InGameUIOrientationPortrait
        {
            AnchorBoardPositionTop = boardTop,
            AnchorBoardPositionBottom = boardBottom,
            PositionTopInfo = topInfo,
            ObjBonusLevelRewardBox = rewardBox,
            TweenValueScoreInfo = score,
            TweenValueCollectInfo = goals,
            TweenValueMoveInfo = moves,
            TweenValueLevelInfo = level,
        };
        return readouts.Wire(canvas, layout, goalRow);
    }

    /// <summary>
    /// The press looks up the panel's instance only when it happens, since this button is made
    /// inside that panel's own initializer. The icon starts without a picture and goes out to
    /// become ImageAdBoosterIcon.
    /// </summary>
    static Button AdBoosterButton(out Image icon) =>
        new Button("ui/round_gold", () => CPanelGameUI.Instance.OnPressAdBooster())
        {
            new Image(null, 54).At(0, 3).Keep(out icon),
            new Image("ui/round_blue", 38) { Ui.Icon("video", 22).At(0, 1) }.At(26, -26),
        }
            .Named("AdBooster")
            .Sized(84, 84)
            .Anchored(Anchor.Right, 46);

    /// <summary>The whole screen takes the touch; the hint stands where the boosters were.</summary>
    static Widget SkipButton()
    {
        var hint = new Label("Touch to skip", Theme.Outlined(36, Palette.Ink)).Anchored(Anchor.Bottom, y: 62);
        // Added in a second step because the loop's lambda scales the hint itself.
        hint.Add(Ui.Looping(1.4f, t => hint.LocalScale = new(1 + 0.06f * Curves.Arch(t))));
        return new Button(picture: null, () => CPanelGameUI.Instance.OnPressTouchToSkipGameEndBonus())
        {
            Swells = false,
        }
            .Named("Skip")
            .Stretched()
            .OnLayer(Layer.Hud, order: 1)
            .With(hint);
    }
}
