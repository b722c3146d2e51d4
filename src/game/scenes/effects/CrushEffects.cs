/*
 * Draws chips bursting, single bombs going off and the blasts of two bombs combined. Most bomb
 * recipes share one shape: a wind-up in which light is drawn in and the picture strains, then
 * beams or a blast delayed by that same wind-up. Register maps each kind to its recipe, with an id
 * for colours and an angle for direction, and must run before the effects are looked up.
 */
using static Orvendale.Engine.Curves;
using static Orvendale.Game.Scenes.Recipes;
using static Orvendale.Game.Scenes.SpawnTemplates;
using static Orvendale.Game.SpawnStringEffectType;

namespace Orvendale.Game.Scenes;

/// <summary>Chips that burst, bombs that go off, and their combinations.</summary>
static class CrushEffects
{
    // The beams keep pace with the cells that the bombs crush.
    const float LineCellTime = 0.04f;
    /// <summary>
    /// Slower per cell than a single line, for the three-wide beams of Sweep.
    /// </summary>
    const float SweepCellTime = 0.05f;
    /// <summary>
    /// Keeps the bursts of ordinary chips below effects at order 0, so a crowd of them does not
    /// cover a bomb's blast.
    /// </summary>
    const int UnderBlasts = -5;

    public static void Register()
    {
        AddColours(SimpleChipCrushRed, ChipCrush);
        AddColours(
            BombCrushRed,
            id => [Blast(ChipArt.Tint(id), 2.2f * Cell), ChipTemplates.Face(ChipArt.Bomb(id)).PoppingOut(0.14f, 1.4f)]
        );
        AddColours(HBombCrushRed, id => LineCrush(ChipArt.HBomb(id), ChipArt.Tint(id), angle: 0));
        AddColours(VBombCrushRed, id => LineCrush(ChipArt.VBomb(id), ChipArt.Tint(id), angle: 90));
        Add(BombBombMixCrush, DoubleBlast);
        Add(HBombBombMixCrush, () => Sweep(angle: 0));
        Add(VBombBombMixCrush, () => Sweep(angle: 90));
        Add(HVBombMixCrush, () => Cross(Pink, Gold));
        AddColours(SmallCandyHVMixRemoveRed, id => Cross(ChipArt.Tint(id), Pink));
    }

    /// <summary>
    /// The parts overlap on purpose: the burst, ring and shards start between 0.05 and 0.08 s,
    /// while the face is still popping out until 0.17 s. Starting them after it would leave the
    /// cell empty for a moment.
    /// </summary>
    static Node ChipCrush(int id)
    {
        var tint = ChipArt.Tint(id);
        return new Node
        {
            Glow(tint, 150),
            Swell("fx/burst", Pale(tint), 92, 0.22f, delay: 0.07f, turn: 20),
            Ring(Pale(tint), 96, 0.32f, delay: 0.05f),
            ChipTemplates.Face(ChipArt.Plain(id)).PoppingOut(0.17f, ChipScale),
            Debris("fx/shard", [tint, tint, Pale(tint)], count: 8, reach: 64, size: 27, delay: 0.08f),
            Sparkles(Cream, count: 3, reach: 44, delay: 0.08f),
        }.Ordered(UnderBlasts);
    }

    /// <summary>
    /// Only the beam is turned; the face already has a picture for its direction. WindUp is the
    /// implosion's length, the strain's length and the delay of beam and burst, so change it in one
    /// place.
    /// </summary>
    static Node LineCrush(Picture bomb, Color tint, float angle)
    {
        const float WindUp = 0.17f;
        return
        [
            Implode(Pale(tint), 150, WindUp),
            Beam(tint, WindUp, LineCellTime).Rotated(angle),
            ChipTemplates.Face(bomb).Straining(WindUp, ChipScale, 1.6f),
            Launch(tint, 130, WindUp),
        ];
    }

    /// <summary>
    /// The second beam is the first turned by 90 degrees. Both chip pictures strain on top of each
    /// other to form a cross, so no picture of a cross is needed.
    /// </summary>
    static Node Cross(Color across, Color upward)
    {
        const float WindUp = 0.13f;
        return
        [
            Implode(Cream, 190, WindUp),
            Beam(across, WindUp, LineCellTime),
            Beam(upward, WindUp, LineCellTime).Rotated(90),
            new Sprite("chips/line_any_v").Straining(WindUp, 1.3f, 2),
            new Sprite("chips/line_any_h").Straining(WindUp, 1.3f, 2),
            Launch(upward, 210, WindUp),
        ];
    }

    /// <summary>
    /// Builds three rows, one Cell apart, and turns them as a group. At 90 degrees the offsets of
    /// plus and minus Cell become columns to the left and right. The blast is round and stays
    /// outside the group.
    /// </summary>
    static Node Sweep(float angle)
    {
        const float WindUp = 0.3f;
        return
        [
            Gather([Pink, Gold], 150, WindUp, rate: 140),
            new Node
            {
                Beam(Gold, WindUp, SweepCellTime).At(0, Cell),
                Beam(Gold, WindUp, SweepCellTime).At(0, -Cell),
                Beam(Pink, WindUp, SweepCellTime),
                new Sprite("chips/line_any_h").Straining(WindUp, 1.3f, 3.3f),
            }.Rotated(angle),
            Blast(Pink, 1.6f * Cell, WindUp),
        ];
    }

    // The board stands still for a second after the blast, so smaller ones follow around it.
    static Node DoubleBlast() =>
        new()
        {
            Rays(Gold, 6 * Cell, 0.9f),
            Blast(Pink, 3 * Cell),
            new Sprite("chips/bomb_any").PoppingOut(0.2f, 2.3f),
            Enumerable
                .Range(0, 5)
                .Select(i =>
                    Launch(Spectrum[i], 170, delay: 0.25f + 0.08f * i)
                        .At(1.7f * Cell * Geometry.Direction(90 + 144 * i))
                ),
        };

    /// <summary>
    /// Every part waits for the same delay and takes its size from one number. DoubleBlast uses it
    /// five times, from 0.25 to 0.57 s, at 90, 234, 18, 162 and 306 degrees, so each blast lands
    /// well across from the last.
    /// </summary>
    static Node Launch(Color tint, float size, float delay) =>
        [
            Ring(Pale(tint), 1.2f * size, delay: delay),
            Swell("fx/burst", tint, size, 0.28f, delay, turn: 25),
            Glow(Cream, 1.2f * size, delay: delay),
            Debris("fx/star", [tint, Cream], count: 8, reach: 0.55f * size, size: 20, delay),
        ];
}
