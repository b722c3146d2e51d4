/*
 * Registers the templates of the crows, slimes, pastry bag, chocolate jail and rescue friend. Each
 * factory makes a fresh block through BlockTemplates.Block and gives it an Animator whose clips
 * change the body sprite directly. Breathing and Hopping build the clips that several figures
 * share. Clips are found by name, so those names must match what the block classes play.
 */
using static Orvendale.Engine.Curves;
using static Orvendale.Game.Scenes.BlockTemplates;
using static Orvendale.Game.Scenes.Recipes;

namespace Orvendale.Game.Scenes;

/// <summary>The blocks with a face, and what they lay over chips.</summary>
static class CharacterBlocks
{
    /// <summary>
    /// Names both the breathing clip and the animator's rest state; the two must agree for the
    /// figure to breathe when idle.
    /// </summary>
    const string Rest = "Rest";
    /// <summary>
    /// The jail stores this name and Register adds the effect under it, so the crush is found by
    /// the same key.
    /// </summary>
    const string JailCrush = "Obstacle_chocolatejail_remove";

    public static void Register()
    {
        Templates.Add(
            "Eff_Crow_idle",
            () => Bird(perch => new Crow { ObjHide = perch }, IBlockType.Crow, "blocks/crow", 0.9f)
        );
        Templates.Add(
            "Eff_MC_idle",
            () => Bird(perch => new MagicalCrow { ObjHide = perch }, IBlockType.MagicalCrow, "blocks/magic_crow", 0.8f)
        );
        Templates.Add(GreenSlimeParent.IdleAnimationName, Slime);
        Templates.Add("Obstacle_Slime_idle", SlimeChild);
        Templates.Add("Obstacle_pastrybag_idle", Bag);
        Templates.Add("Obstacle_pastrybag_tray", () => [new Sprite("blocks/pastry_tray")]);
        Templates.Add("ChocolateJail", Jail);
        Templates.Add(
            JailCrush,
            () =>
                [
                    new Sprite("blocks/jail").PoppingOut(0.2f),
                    Debris("fx/shard", [Cocoa], count: 12, reach: 56, size: 24),
                ]
        );
        Templates.Add("Obstacle_gingerman_idle", Friend);
    }

    /// <summary>Breathes and blinks, each figure to a beat of its own.</summary>
    static Clip Breathing(string name, Sprite body, Picture awake, Picture blinking, float depth)
    {
        // The phase sets both the clip's length and the moment of the blink, so neighbours drift
        // apart. With 0.5 the clip lasts 3.7 seconds and the eyes close around its middle, for
        // 0.04 of its length or about 0.15 seconds.
        var phase = Rng.Ornament.NextSingle();
        return new(
            name,
            3.2f + phase,
            t =>
            {
                // Two full breaths per loop. The sine is zero at both ends, so the loop closes
                // without a jump.
                body.LocalScale = Squash(depth * float.SinPi(4 * t));
                body.Picture = Math.Abs(t - float.Lerp(0.1f, 0.9f, phase)) < 0.02f ? blinking : awake;
            }
        )
        {
            Loop = true,
        };
    }

    /// <summary>Two hops, shown as <paramref name="frames"/> in turn.</summary>
    static Clip Hopping(Sprite body, params Picture[] frames)
    {
        // Taken when the clip is built, so the body must already have its place and its resting
        // picture.
        var (foot, still) = (body.LocalPosition, body.Picture);
        return new(
            AnimationController.IdleAnimationName,
            1,
            t =>
            {
                // Zero at the start, middle and end, and highest at a quarter and three quarters,
                // which makes the two hops, each 9 units high.
                var height = Math.Abs(float.SinPi(2 * t));
                body.LocalPosition = foot + new Vector2(0, 9 * height);
                body.LocalScale = Squash(-0.06f * height);
                // Changes frame twelve times in the clip's one second. With two frames, t = 0.25
                // gives step 3 and so the second frame. At t = 1 the resting picture returns;
                // otherwise a flying frame would stay.
                body.Picture = t < 1 ? frames[(int)(12 * t) % frames.Length] : still;
            }
        );
    }

    /// <param name="size">The scale that the crow gives its perch when it turns.</param>
    static Node Bird(Func<Node, Crow> crow, IBlockType kind, string picture, float size)
    {
        var body = Standing(picture);
        // Dark feathers need some light behind them to stand out from the cell.
        var halo = Shape("fx/glow", Cream, 112).Ordered(-1);
        // The inner node cancels the perch's scale: 0.9 times 1 / 0.9 is 1. The bird is thus drawn
        // at full size although the perch carries the scale that the crow works with.
        var perch = new Node { new Node { halo, body }.Scaled(1 / size) }.Scaled(size);
        return Block(crow(perch), kind, perch)
            .With(
                new Animator(rest: Rest)
                {
                    Breathing(Rest, body, picture, picture + "_blink", 0.015f),
                    Hopping(body, picture + "_fly_1", picture + "_fly_2"),
                }
            );
    }

    /// <summary>
    /// Keep hands out the sprite while the block's arguments are evaluated, so the clip built
    /// afterwards can use it.
    /// </summary>
    static Node Slime() =>
        Block(new GreenSlimeParent(), IBlockType.GreenSlime, Standing("blocks/slime").Keep(out var body))
            .With(
                new Animator(rest: GreenSlimeParent.IdleAnimationName)
                {
                    Breathing(GreenSlimeParent.IdleAnimationName, body, "blocks/slime", "blocks/slime_blink", 0.05f),
                }
            );

    /// <summary>
    /// Has no rest clip. Pop grows the goo to 1.4 times its size while it fades out fully, in 0.3
    /// seconds.
    /// </summary>
    static Node SlimeChild() =>
        Block(new GreenSlimeChild(), IBlockType.GreenSlimeChild, new Sprite("blocks/slime_child").Keep(out var goo))
            .With(
                new Animator { new Clip("Pop", 0.3f, t => (goo.LocalScale, goo.Alpha) = (new(1 + 0.4f * t), 1 - t)) }
            );

    /// <summary>
    /// The hop has a single frame, so the bag looks squeezed throughout and regains its resting
    /// picture at the end.
    /// </summary>
    static Node Bag() =>
        Block(new PastryBag(), IBlockType.PastryBag, Standing("blocks/pastry_bag").Keep(out var body))
            .With(
                new Animator(rest: Rest)
                {
                    Breathing(Rest, body, "blocks/pastry_bag", "blocks/pastry_bag_blink", 0.025f),
                    Hopping(body, "blocks/pastry_bag_squeeze"),
                }
            );

    /// <summary>
    /// The shudder gets no picture function, so a hit only shakes the bars.
    /// </summary>
    static Node Jail() =>
        Block(
                new ChocolateJail { PrefabCrushPoolObject = JailCrush },
                IBlockType.ChocolateJail,
                new Sprite("blocks/jail").Keep(out var bars)
            )
            .With(new Animator { Shudder(AnimationController.IdleAnimationName, bars) });

    static Node Friend() =>
        Block(new RescueFriend(), IBlockType.RescueFriend, Standing("blocks/rescue_friend").Keep(out var body))
            .With(new Animator { Hopping(body, "blocks/rescue_friend_cheer") });
}
