/*
 * Checks what the game puts on the stage: named effects from the pools, goal icons, festival
 * pictures, the fireworks overlay and particle emitters. Each test that needs a game builds its
 * own and disposes it at the end, and then reaches the pools, stage and singletons through static
 * members, so the game has to be created first. Time passes only through Step and Run, which lets
 * the tests look just before and just after a moment at which something should end.
 */
namespace Orvendale.Tests;

public sealed class SpawningTests
{
    /// <summary>
    /// A name cannot be worked out from its enum member: HVBombMixCrush gives EffHVBombMix. An
    /// empty name marks a kind with nothing to spawn, and the next test leaves such kinds out.
    /// </summary>
    [Fact]
    public void KindsHaveTheirFixedNames()
    {
        (string Name, string Expected)[] cases =
        [
            (SpawnStringBlock.Get(SpawnStringBlockType.SimpleBlockGreen), "EffSimpleG"),
            (SpawnStringBlock.Get(SpawnStringBlockType.RainbowBombUse), "EffRainbowUse"),
            (SpawnStringBlock.Get(SpawnStringBlockType.RainbowRainbowMixMake), "EffRainbowRainbowMixMake"),
            (SpawnStringBlock.Get(SpawnStringBlockType.CandyBombRed), ""),
            (SpawnStringEffect.Get(SpawnStringEffectType.HVBombMixCrush), "EffHVBombMix"),
            (SpawnStringEffect.Get(SpawnStringEffectType.JamShootPurple), "Eff_jam_purple_attack"),
            (SpawnStringEffect.Get(SpawnStringEffectType.ScoreEffect), "ScoreEffect"),
            (SpawnStringEffect.Get(SpawnStringEffectType.CandyCollectTailBlockBlue), "Eff_Collect_block_Blue"),
            (SpawnStringEffect.Get(SpawnStringEffectType.SuccessBuyLife), ""),
            (SpawnStringGamePlaying.Get(SpawnStringGamePlayingType.MagicalCrowAttack), "Eff_MC_hit"),
        ];
        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Name));
    }

    [Fact]
    public void EveryNamedKindSpawnsDrawsAndGoesBack()
    {
        using var game = TestGame.WithBoard(". .");
        var frame = new DrawList();
        List<Node> spawned =
        [
            .. Spawn<SpawnStringBlockType>(GamePools.PoolGameBlocks, SpawnStringBlock.Get),
            .. Spawn<SpawnStringEffectType>(GamePools.PoolGameEffect, SpawnStringEffect.Get),
            .. Spawn<SpawnStringGamePlayingType>(GamePools.PoolGamePlaying, SpawnStringGamePlaying.Get),
        ];
        // Steps and draws in turn, so that every node is updated and drawn at several ages before
        // it goes back.
        for (var i = 0; i < 20; i++)
        {
            game.Step(5);
            Stage.Draw(frame);
        }
        // Everything has to be returned before the check, which expects a game at rest.
        spawned.ForEach(node => Pool.Return(node));
        game.CheckAtRest();

        // The query is lazy, but spreading it into the list runs it at once, so all nodes exist
        // before the first step.
        static IEnumerable<Node> Spawn<T>(Pool pool, Func<T, string> name)
            where T : struct, Enum =>
            Enum.GetValues<T>().Select(name).Where(text => text != "").Select(text => pool.Spawn(text));
    }

    [Fact]
    public void EveryGoalCodeHasAnIconThatIsDrawn()
    {
        using var game = new TestGame().Boot();
        string[] stems =
        [
            "RB",
            "J",
            "B",
            "B1",
            "B2",
            .. "123456".Select(id => $"N{id}"),
            .. "DRBHVLWOP".Select(kind => $"N0{kind}"),
        ];
        // Makes 104 candidates, O1.0 to O1.6 and then O1, up to O13. Many need not be real codes.
        var obstacles = Enumerable
            .Range(1, 13)
            .SelectMany(n => Enumerable.Range(0, 7).Select(sub => $"O{n}.{sub}").Append($"O{n}"));
        // The parser decides which candidates count: those it maps to Null are dropped and need no
        // icon.
        var codes = stems
            .Concat(obstacles)
            .Where(code => MapDataCollectBlock.GetCollectBlockTypeFromString(code) != CollectBlockType.Null);
        Assert.All(
            codes,
            code => Assert.True(Picture.Named(CPanelGameUI.GetCollectIconNormalBlockName(code)).Exists, code)
        );
    }

    [Fact]
    public void AFestivalDressesEachChipAsItsOwnKindAndColour()
    {
        // The rows hold all six colours as plain, H, V and B chips, with N0W as the one chip
        // without a colour. The expected pictures depend on the level number, as level 289 is
        // dressed in the neon festival.
        using var game = TestGame.WithBoard(
            """
            N1  N2  N3  N4  N5  N6  N0W
            N4H N5H N6H N1H N2H N3H N2
            N1V N2V N3V N4V N5V N6V N1
            N4B N5B N6B N1B N2B N3B N2
            """,
            level: 289
        );
        game.Run(4);
        Assert.All(
            game.Board.LiveSlots.Select(slot => slot.GetChip()!),
            chip =>
            {
                // Finds the picture the chip would have on an ordinary day; what is none of the
                // four coloured kinds must be the rainbow.
                var everyday = chip.chipType switch
                {
                    ChipType.SimpleChip => ChipArt.Plain(chip.id),
                    ChipType.HBomb => ChipArt.HBomb(chip.id),
                    ChipType.VBomb => ChipArt.VBomb(chip.id),
                    ChipType.SimpleBomb => ChipArt.Bomb(chip.id),
                    _ => ChipArt.Rainbow,
                };
                var shown = chip.Node.Find<BlockFestivalModChangeSprite>()!.changeSprteRenderer!.Picture!;
                // The festival picture keeps the everyday file name and changes only the folder,
                // so a wrong colour or kind shows up as a wrong name.
                Assert.Equal($"festival/neon/{Path.GetFileName(everyday.Name)}", shown.Name);
            }
        );
    }

    [Fact]
    public void TheOverlayStaysUntilTheLastFireworksEnd()
    {
        using var game = new TestGame().Boot();
        var overlay = UIOverlayEffectManager.Instance;
        Assert.False(overlay.Node.Active);
        overlay.ShowEffectRibbonFireworks();
        game.Run(1);
        // The second fireworks start one second after the first. At 4.1 seconds they are 3.1 old
        // and the overlay must still be active; at 4.3 they are over, and it must be inactive and
        // empty.
        overlay.ShowEffectRibbonFireworks();
        game.Run(3.1f);
        Assert.True(overlay.Node.Active);
        game.Run(0.2f);
        Assert.False(overlay.Node.Active);
        Assert.Empty(overlay.Node.Children);
    }

    [Fact]
    public void AnEmitterIsSortedScaledAndDestroyedAfterItsRun()
    {
        using var game = new TestGame();
        // The scale expected below belongs to this window size.
        Screen.WindowPixels = new(1080, 1920);
        var (once, kept) = (Emitter(kill: true), Emitter(kill: false));
        Stage.Add(new Node { new UIEffectScaler(), once, kept });
        // Duration 1 and lifetime 0.5 make a run of 1.5 seconds. The emitter is still there at 1.4
        // and gone at 1.6, while the one without killAfterLifetime stays.
        game.Run(1.4f);
        Assert.Equal((Layer.Overlay, 3), (once.DrawLayer, once.DrawOrder));
        Assert.Equal(0.84375f, once.LocalScale.X, tolerance: 1e-5f);
        Assert.True(once.Exists);
        game.Run(0.2f);
        Assert.Equal((false, true), (once.Exists, kept.Exists));

        static Particles Emitter(bool kill) =>
            new Particles("fx/star") { Duration = 1, Lifetime = 0.5f }.With(
                new ParticleEffect
                {
                    killAfterLifetime = kill,
                    sortingLayer = Layer.Overlay,
                    sortingOrder = 3,
                }
            );
    }
}
