/*
 * Animates crows that hop, get hit, flee or cast a spell, along with the wand that marks and
 * strikes for the witch. Plain and magical crows share the recipes: the string passed in is the
 * stem of the picture names, to which suffixes such as _fly_1 and _hit are added. Register chooses
 * stem and colours and must run before the effects are looked up.
 */
using static Orvendale.Engine.Curves;
using static Orvendale.Game.Scenes.Recipes;
using static Orvendale.Game.Scenes.SpawnTemplates;
using static Orvendale.Game.SpawnStringGamePlayingType;

namespace Orvendale.Game.Scenes;

/// <summary>Crows on the move, which stand in for the hidden block, and the witch's wand. The pictures face left.</summary>
static class CrowEffects
{
    /// <summary>
    /// A stem for picture names as well as a picture of its own, so a new crow needs the _hit and
    /// both _fly pictures under the same stem.
    /// </summary>
    const string Plain = "blocks/crow";
    const string Magical = "blocks/magic_crow";
    const float ActTime = 0.583f;
    static readonly Color Plumage = Color.Hex(0x5a64a8);
    static readonly Color Magic = Color.Hex(0xc060ff);

    public static void Register()
    {
        Add(CrowMove, () => Hop(Plain));
        Add(CrowBeAttacked, () => Startled(Plain, Plumage));
        Add(CrowRemove, () => Fleeing(Plain));
        Add(MagicalCrowMove, () => Hop(Magical).With(Tail([Magic, Gold], rate: 25)));
        Add(MagicalCrowBeAttacked, () => Startled(Magical, Magic));
        Add(MagicalCrowRemove, () => Fleeing(Magical));
        Add(MagicalCrowAttack, Casting);
        Add(MagicalCrowAttackedBlock, Hex);
        Add(BossCursorAppear, () => [Smoke(Pale(Magic), 7, 36, 36), Wand().PoppingIn(0.4f)]);
        Add(BossCursor, () => [Wand().Pulsing(0.8f, 0.06f)]);
        Add(BossAttack, Hex);
    }

    /// <summary>
    /// Two frames share 0.16 s, so the wings change every 0.08 s. Motion casts its node to Sprite
    /// when it has frames, so this one must sit on the sprite itself.
    /// </summary>
    static Sprite Flapping(string crow) =>
        new Sprite().With(new Motion(0.16f) { Loop = true, Frames = [crow + "_fly_1", crow + "_fly_2"] });

    /// <summary>
    /// The leap is on a node around the bird, since the sprite already has its own looping motion
    /// for the wings. Both ride inside a root that the game is free to move.
    /// </summary>
    static Node Hop(string crow) =>
        [
            new Node
            {
                Flapping(crow),
                new Motion(ActTime)
                {
                    Path = static t => new(0, 22 * Arch(t)),
                    Scale = static t => 1 + 0.15f * Arch(t),
                },
            },
        ];

    static Node Startled(string crow, Color plumage) =>
        [
            Swell("fx/burst", Cream, 110, 0.25f),
            new Sprite(crow + "_hit").With(
                new Motion(ActTime)
                {
                    Turn = static t => 20 * Wobble(t, 3),
                    Stretch = static t => Squash(0.25f * Wobble(t, 2)),
                }
            ),
            Debris("fx/feather", [plumage, Pale(plumage)], count: 8, reach: 56, size: 26),
        ];

    // The flight points the node's y axis along its way, so the beak is turned up.
    static Node Fleeing(string crow) => [Flapping(crow).Rotated(-75)];

    /// <summary>
    /// Five frames share 1.1 s, 0.22 s each; listing the blink twice holds it for 0.44 s. The ring
    /// comes at 0.55 s, the middle of the act, when the crow is near its largest.
    /// </summary>
    static Node Casting() =>
        [
            Gather([Magic, Gold], 80, 0.6f),
            Rays(Magic, 170, 0.9f),
            new Sprite().With(
                new Motion(1.1f)
                {
                    Frames = [Magical + "_blink", Magical + "_blink", Magical + "_fly_1", Magical + "_fly_2", Magical],
                    Scale = static t => Keys(t, 1.25f, 1.15f, 1.6f, 1.4f, 1.25f),
                    Turn = static t => Keys(t, 0, -16, 14, 4, 0),
                }
            ),
            Ring(Magic, 200, delay: 0.55f),
        ];

    /// <summary>
    /// Serves both the crow's spell and the witch's strike. Smoke and sparkles start at 0.05 s,
    /// before the implosion of 0.15 s is over, which leaves no empty moment between them.
    /// </summary>
    static Node Hex() =>
        [Implode(Magic, 130, 0.15f), Smoke(Magic, 9, 38, 46, delay: 0.05f), Sparkles(Gold, 8, 56, delay: 0.05f)];

    /// <summary>
    /// The star is at the node's origin and the stick runs down to the right from it, so placing
    /// the node places the wand's tip.
    /// </summary>
    static Node Wand() =>
        [
            new Sprite("fx/beam") { Color = Cream, Size = new(64, 16) }
                .At(18, -18)
                .Rotated(-45),
            Shape("fx/glow", Magic, 80, additive: true),
            Shape("fx/star", Gold, 34),
            Twinkle(44, rate: 5),
        ];
}
