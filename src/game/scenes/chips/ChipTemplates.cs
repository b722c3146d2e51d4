/*
 * Registers a builder for each kind of chip: plain ones, bombs, candies, things to bring down and
 * numbered chocolate. The builders set up a chip component and its pictures, then pass them to
 * Piece, which adds the animation events, the clips and a hidden glow. The clips pose the inner
 * body, while the looping motions run on single pictures within it, so the two combine without
 * overwriting each other.
 */
using static Orvendale.Engine.Curves;
using static Orvendale.Game.Scenes.Recipes;
using static Orvendale.Game.Scenes.SpawnTemplates;
using Kind = Orvendale.Game.SpawnStringBlockType;

namespace Orvendale.Game.Scenes;

/// <summary>Every piece that falls and can be swapped.</summary>
static class ChipTemplates
{
    /// <summary>In front of the neighbouring chips.</summary>
    public const int RaisedOrder = 5;

    // Indexes of the hint weights: a rainbow bomb counts most, then an area bomb, then a line bomb.
    const int BombPower = 1;
    const int RainbowPower = 2;
    const int LinePower = 3;
    const int Numbers = 9;

    public static void Register()
    {
        AddColours(Kind.SimpleBlockRed, id => Piece(new SimpleChip { id = id }, Face(ChipArt.Plain(id))));
        AddColours(Kind.PlusMoveChipRed, PlusMoves);
        AddColours(Kind.BombRed, AreaBomb);
        AddColours(Kind.HBombRed, id => LineBomb(new ColorHBomb { id = id }, ChipArt.HBomb(id), Vector2.UnitX));
        AddColours(Kind.VBombRed, id => LineBomb(new ColorVBomb { id = id }, ChipArt.VBomb(id), Vector2.UnitY));
        Add(
            Kind.RainbowBomb,
            () =>
                Piece(
                    new RainbowBomb { powerId = RainbowPower },
                    RainbowEffects.Halo(),
                    Face(ChipArt.Rainbow).With(Rocking(3, degrees: 10))
                )
        );
        Add(
            Kind.SmallCandy,
            () =>
                Piece(new CandyChip { powerId = BombPower }, new Sprite("chips/candy").With(Rocking(2.5f, degrees: 9)))
        );
        Add(Kind.BringDownObjectHat, () => Piece(new BringDownChip(), new Sprite("chips/hat")));
        Add(Kind.BringDownObjectBag, () => Piece(new BringDownChip(), new Sprite("chips/bag")));
        Add(Kind.BringDownObjectShoes, () => Piece(new BringDownChip(), new Sprite("chips/shoes")));
        Add(Kind.OreoCracker, () => Piece(new OreoCracker(), new Sprite("chips/cracker")));
        Add(Kind.NumberChocolate, NumberedChocolate);
    }

    /// <summary>A chip's picture, which a festival may dress up.</summary>
    public static Sprite Face(Picture picture) => new Sprite(picture).With(new BlockFestivalModChangeSprite());

    // The board moves and scales the root, so the clips pose a body inside it.
    static Node Piece(Chip chip, params ReadOnlySpan<Node> parts)
    {
        // Pose sets scale, position and turn outright, so no clip adds to what another left. A
        // squash of 0.17 makes the body 1.17 wide and 0.83 high and shifts it by -4.42.
        var body = new Node("Body").With(parts);
        var beacon = Shape("fx/glow", Gold, 150, additive: true).Ordered(-1).Hidden();
        return
        [
            chip,
            new ChipAnimationEvent(),
            new Animator
            {
                new Clip("Bounce", 0.3f, t => Pose(Keys(t, 0, 0.17f, -0.07f, 0.03f, 0))) { Trigger = "setBounce" },
                new Clip("Click", 0.5f, t => Pose(0.2f * Wobble(t, 2), turn: 6 * Wobble(t, 1.5f)))
                {
                    Trigger = "setClick",
                },
                new Clip("Hint", 0.8f, Beckon) { Trigger = "isHint", Loop = true },
                new Clip("Idle", 1, Hop)
                {
                    Trigger = AnimationController.IdleAnimationName,
                    StopTrigger = AnimationController.IdleStopAnimationName,
                    Loop = true,
                },
            },
            beacon,
            body,
        ];

        void Beckon(float t)
        {
            // Hop has to come first: it sets the scale afresh and the next line multiplies it.
            // Reversed, the extra growth would be lost.
            Hop(t);
            body.LocalScale *= 1 + 0.12f * Arch(t);
            (beacon.Active, beacon.Alpha) = (t < 1, 0.45f + 0.55f * Arch(t));
        }

        // The squash keys begin and end at 0, so the looping Idle and Hint clips repeat without a
        // jump. Negative keys make the chip tall and narrow.
        void Hop(float t) =>
            Pose(Keys(t, 0, 0.12f, -0.12f, -0.02f, 0.1f, -0.03f, 0), lift: 7 * Arch(Between(t, 0.2f, 0.65f)));

        // A squashed chip keeps its feet on the ground.
        void Pose(float squash, float lift = 0, float turn = 0) =>
            body.Scaled(1 + squash, 1 - squash).At(0, lift - 26 * squash).Rotated(turn);
    }

    /// <summary>
    /// The sine is 0 at both ends of the loop, so it repeats smoothly. With degrees at 10, the turn
    /// is 10 at t = 0.25 and -10 at 0.75.
    /// </summary>
    static Motion Rocking(float seconds, float degrees) =>
        new(seconds) { Loop = true, Turn = t => degrees * float.SinPi(2 * t) };

    static Sprite Aura(int id) =>
        Shape("fx/glow", Pale(ChipArt.Tint(id)), 104, additive: true).Pulsing(1.5f, 0.1f).Ordered(-1);

    static Node PlusMoves(int id) =>
        Piece(
            new SimpleChip { id = id, increaseMoveCount = true },
            Face(ChipArt.Plain(id)),
            new Sprite("chips/plus_five").At(11, -17).Pulsing(1.2f, 0.06f)
        );

    static Node AreaBomb(int id)
    {
        var fuse = new Particles("fx/sparkle")
        {
            Rate = 14,
            Loop = true,
            Colors = [Gold, Cream],
            Speed = (15, 45),
            Lifetime = (0.2f, 0.4f),
            Size = (9, 17),
            SizeOverLife = static t => 1 - t,
            Additive = true,
        };
        // The sparks are a child of the face, so they follow its pulsing and keep to the same spot
        // of the picture.
        var face = Face(ChipArt.Bomb(id)).With(fuse.At(24, 24).Ordered(1));
        return Piece(new SimpleBomb { id = id, powerId = BombPower }, Aura(id), face.Pulsing(1, 0.035f));
    }

    static Node LineBomb(Chip bomb, Picture picture, Vector2 axis)
    {
        // The caller must already have set the bomb's id, since Aura takes its tint from it; the
        // powerId is the same for both directions and is filled in here.
        bomb.powerId = LinePower;
        // The axis keeps the stretch to one direction: where Arch is 1, UnitX gives a scale of
        // 1.09 by 1.
        var tug = new Motion(0.75f) { Loop = true, Stretch = t => Vector2.One + 0.09f * Arch(t) * axis };
        return Piece(bomb, Aura(bomb.id), Face(picture).With(tug), Twinkle(40, rate: 1.3f, size: 16));
    }

    static Node NumberedChocolate()
    {
        var face = new Sprite().Pulsing(1.2f, 0.03f);
        // The nine numbers of colour 0 come first, then those of colour 1 and so on: index 13 is
        // colour 1, number 5.
        var pictures = Enumerable
            .Range(0, ChipArt.ColourCount * Numbers)
            .Select(i => ChipArt.Numbered(i / Numbers, i % Numbers + 1));
        return Piece(
            new NumberChocolateChip { spriteRenderer = face, activeBlockSprites = [.. pictures] },
            face,
            Twinkle(48, rate: 2)
        );
    }
}
