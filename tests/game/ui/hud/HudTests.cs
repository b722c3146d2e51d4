/*
 * Exercises the panels around the board: score, goals, boosters, mask and the portrait and
 * landscape layouts. Most tests call the HUD directly and then let frames pass, because scores,
 * flights and slides take effect over time. The last few build a small panel by hand, attach it to
 * the stage where it needs one, and check the pictures or text it picks. They share only the game
 * made for each test.
 */
using Orvendale.Game.Scenes;
using static Orvendale.Game.CPanelGameUI;
using static Orvendale.Tests.PlaySteps;

namespace Orvendale.Tests;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// The middle goal has a count of zero on purpose; it must get no panel.
    /// </summary>
    readonly TestGame game = TestGame.WithBoard(Endless, collect: "N1:12,N2:0,N3:5");

    static CPanelGameUI Hud => Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheScoreCountsUpFromWhatIsShownAndTheStarsFollowIt()
    {
        Hud.SetTargetScore(900);
        // Stops partway through the count towards 900, so that the second target arrives while the
        // first is still running.
        game.Run(0.15f);
        var shown = Hud.currentScore;
        Hud.SetTargetScore(4000);
        game.Step();
        Assert.InRange(shown, 1, 899);
        // The new count sets out from the number on show, neither jumping to 900 nor falling back
        // to 0.
        Assert.Equal((shown, 0), (Hud.currentScore, Play.StarPoint));

        game.Run(0.3f);
        Assert.Equal(("4,000", 2), (Hud.varPortrait.TextScore.Text, Play.StarPoint));
        Assert.Equal([true, true, false], Hud.varPortrait.FullStarEffects.Select(star => star.Active));
    }

    [Fact]
    public void OnlyGoalsWithACountGetAPanelAndAMetOneIsTicked()
    {
        var panels = Hud.varPortrait.dicCollectObjs;
        Assert.Equal(["12", "5"], panels.Values.Select(panel => panel.TextTargetCount!.Text));

        // This kind is not among the level's goals, so the update has no panel to go to and must
        // do no harm.
        Hud.UpdateCollect(CollectBlockType.RescueFriend, 1);
        var (kind, met) = panels.GetAt(1);
        // A count below zero is shown as 0 and counts as met.
        Hud.UpdateCollect(kind, -3);
        Assert.Equal(("0", true), (met.TextTargetCount!.Text, met.ObjCheck!.Active));
        // The check mark and the count are both on show, so neither may cover the other.
        var check = ((Widget)met.ObjCheck).ScreenBounds;
        Assert.True(check.Intersect(met.TextTargetCount.ScreenBounds).IsEmpty);
        // Reset brings back the goal's full count of 5 and takes the tick away.
        met.Reset();
        Assert.Equal(("5", false), (met.TextTargetCount.Text, met.ObjCheck.Active));
    }

    [Theory]
    [InlineData("lands")]
    [InlineData("retry")]
    [InlineData("window")]
    public void ABoughtBoosterIsShownWhenItLandsAndCountedOnceHoweverItsFlightEnds(string end)
    {
        const Booster.BoosterType Hammer = Booster.BoosterType.Hammer;
        var owned = Player.BoosterCount[(int)Hammer];
        // The boosters are credited here; the effect thrown next is only their flight to the
        // button.
        Player.IncreaseBoosterData(Hammer, 3, AppEventManager.ItemEarnedBy.Purchased_with_Coins);
        Hud.ThrowPurchasedBoosterItemEffect(
            SpawnStringEffectType.SuccessBuyMagicHammer,
            Hammer,
            count: 3,
            AppEventManager.ItemEarnedBy.Purchased_with_Coins
        );
        game.Run(1);
        // One second in, the flight is not over and the button still shows the old number.
        Assert.Equal($"{owned}", Shown());

        // A retry in mid-flight must still end with the new number on show.
        if (end == "retry")
            Play.OnEventGameRetry();
        if (end != "window")
        {
            game.Run(3);
            Assert.Equal($"{owned + 3}", Shown());
        }
        game.Relaunch();
        // The window case comes here with the flight unfinished. Owning 2 before must give 5 in
        // all cases, not 2 and not 8.
        Assert.Equal(owned + 3, Player.BoosterCount[(int)Hammer]);

        string? Shown() =>
            Stage.Root.FindAll<Booster>().Single(button => button.boosterType == Hammer).TextBoosterCount?.Text;
    }

    [Fact]
    public void TheAdvertBoosterPlacesOneLineBombForNoMove()
    {
        game.Press("AdBooster");
        // The advert can be closed only after its video has run, hence the extra half second.
        game.Run(AdvertView.VideoSeconds + 0.5f);
        game.Press("close advert");
        game.Run(1);
        game.RunUntilSettled();

        // The bomb may lie either way, and the HUD's flag tells which kind to look for.
        var bomb = Hud.adBoosterHBomb ? ChipType.HBomb : ChipType.VBomb;
        Assert.Single(game.Board.LiveSlots, slot => slot.GetChip()?.chipType == bomb);
        // The full 30 moves are left, and the booster cannot be used a second time.
        Assert.Equal((30, false), (Play.MoveCount, game.CanPress("AdBooster")));
    }

    [Fact]
    public void TheMaskFitsTheKindAskedForAndThePresentScreen()
    {
        Assert.Equal(new(623, 623), Hole(GameCameraMaskingType.Digging));
        var low = Hole(GameCameraMaskingType.Orvendale);
        Assert.Equal(Screen.PortraitWidth, low.X);

        Screen.WindowPixels = new(640, 1160);
        game.Step();
        // The taller window adds 200 to the hole's height and nothing to its width.
        Assert.Equal(low + new Vector2(0, 200), Hole(GameCameraMaskingType.Orvendale));

        Screen.Wide = true;
        // In landscape the hole is a square with the screen's height as its side.
        Assert.Equal(new(Screen.Height), Hole(GameCameraMaskingType.Orvendale));

        static Vector2 Hole(GameCameraMaskingType kind)
        {
            // Enabled again for each measurement, so the hole is that of the screen at this
            // moment.
            Hud.EnableGameCameraMasking(kind);
            return Hud.ImageGameMaskBG.Hole!.Value.Size;
        }
    }

    /// <summary>
    /// A single goal is drawn at one and a half times the size, three at their plain size.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(3, 1)]
    public void TheLandscapeLayoutSlidesInBesideTheBoard(int goals, float goalScale)
    {
        Screen.Wide = true;
        // Switched off so that the searches by name and text find only the landscape layout.
        Hud.varPortrait.Node.Active = false;
        var layout = LandscapeHudLayout.Build();
        Stage.Add(layout.Node);
        layout.Reset(MapData.main.collectBlocks[..goals], MapData.main.scorePoint, gid: 7);
        layout.ShowUITween();
        // The tween has been started but no frame has passed, so nothing may be visible or
        // pressable yet.
        Assert.False(game.Sees("Lv. 7") || game.CanPress("Hammer") || game.CanPress("Options"));

        game.Run(1.5f);
        Assert.True(game.Sees("Lv. 7") && game.CanPress("Hammer") && game.CanPress("Options"));
        Assert.Equal(goalScale, layout.ObjCollectParent.LocalScale.X);
        // A square around the board's centre, reaching MaskBoardOffsetValue to each side, brought
        // into screen coordinates to compare with the panel.
        var board = Rect.Around(Camera.Main.WorldToScreen(layout.GetBoardPosition()), new(2 * MaskBoardOffsetValue));
        Assert.True(board.Intersect(layout.TweenValueMainInfo!.ScreenBounds).IsEmpty);

        layout.HideUITween();
        game.Run(0.5f);
        Assert.False(game.CanPress("Hammer") || game.CanPress("Options"));
    }

    /// <summary>
    /// Either the device flag or the window's shape is enough for the tablet position: 640 by 960
    /// gets 253 only through the flag, 768 by 1024 through its 3:4 shape, and 1080 by 1920 stays at
    /// 245.
    /// </summary>
    [Theory]
    [InlineData(true, 640, 960, 253)]
    [InlineData(false, 768, 1024, 253)]
    [InlineData(false, 1080, 1920, 245)]
    public void OnATabletTheNextLevelLiftsItsTopBlockAndShowsTheBoxOfABonusLevel(
        bool isIPad,
        int width,
        int height,
        float topY
    )
    {
        Assert.False(Hud.varPortrait.ObjBonusLevelRewardBox.Active);
        Screen.WindowPixels = new(width, height);
        (Player.IsIPad, Player.CurrentLevelNo, MapData.main) = (isIPad, 30, new(30));
        Play.OnEventGameRetry();
        game.RunUntilShown(SceneType.Game);
        // Read only now, after the retry has brought up the scene for level 30.
        var layout = Hud.varPortrait;
        Assert.Equal((topY, true), (layout.PositionTopInfo.LocalPosition.Y, layout.ObjBonusLevelRewardBox.Active));
    }

    [Fact]
    public void ATurnOfTheScreenPutsTheBoardBackOnItsAnchorAndMovesTheCamera()
    {
        // Pushed off its anchor first, as otherwise a board that never moved would pass.
        game.Board.slotGroup!.Position += new Vector2(90, 90);
        Hud.StartRoutine(Hud.waitChangedOrientation(portrait: false));
        game.Step(2);
        Assert.Equal((Hud.GetBoardPosition(), false), (game.Board.slotGroup.Position, Hud.IsOrientationPortrait));

        Screen.Wide = true;
        Hud.Node.Attach(new RotationCheckGameCamera());
        game.Step(2);
        // The point is the middle of the screen's top edge, so the landscape camera sees 340 world
        // units upwards from its centre.
        Assert.Equal(340, Camera.Main.ScreenToWorld(new(0, Screen.Height / 2)).Y - Camera.Main.Position.Y, 0.1);
    }

    [Fact]
    public void ATreasurePanelLightsEachGradeFromItsFirstSlot()
    {
        var slot = new Image("dark");
        var panel = Stage
            .Add(new Row { slot })
            .Attach(
                new InGameUICollectBlockTreasure
                {
                    ImageTarget = slot,
                    ObjBaseTreasure = slot,
                    SpriteTreasuresByGrade = ["lit1", "lit2", "lit3"],
                    SpriteTreasuresDisableByGrade = ["dark1", "dark2", "dark3"],
                }
            );
        // Makes 2 + 1 + 2 = 5 slots, listed from grade 3 down to grade 1. The updates light the
        // first slot of grades 3 and 1, while grade 2 gets none and stays dark.
        panel.SetData(g1Count: 2, g2Count: 1, g3Count: 2);
        panel.UpdateTargetCount(1, grade: 1);
        panel.UpdateTargetCount(1, grade: 3);
        Assert.Equal(
            ["lit3", "dark3", "dark2", "lit1", "dark1"],
            panel.listImageTreasures.Select(image => image.Picture!.Name)
        );
    }

    [Fact]
    public void AScoreTargetStepsOnUntilItsLastReward()
    {
        var (icon, text) = (new Image(), new Label("", Theme.Light));
        var line = Stage
            .Add(new Row { icon, text })
            .Attach(new InGameUIScoreTarget { ImageRewardItemTarget = icon, TextTargetScore = text });
        line.SetData([5000, 12000], [ServerItemIndex.Coin, ServerItemIndex.BoosterHammer]);

        // 4999 is short of the first target, 6000 is past it, and 20000 is past both, where the
        // last target stays. Select is lazy, so the scores are fed in during this comparison and
        // the icon can be checked only after it.
        Assert.Equal(["5,000", "12,000", "12,000"], new[] { 4999, 6000, 20000 }.Select(TargetAt));
        Assert.Equal("boosters/Hammer", icon.Picture!.Name);

        string TargetAt(int score)
        {
            line.UpdateScore(score);
            return text.Text;
        }
    }

    [Fact]
    public void TwoNumbersShowTheirPictures()
    {
        var depth = new InGameTextDepth
        {
            SpritesNumberFont = ["one", "two", "three"],
            CurrentNumber = new("one"),
            MaxNumber = new("one"),
        };
        // Numbers count from one and pictures from zero, so 2 takes the picture at index 1.
        depth.SetNumber(2, 3);
        Assert.Equal(("two", "three"), (depth.CurrentNumber.Picture!.Name, depth.MaxNumber.Picture!.Name));
    }
}
