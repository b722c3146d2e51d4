/*
 * Builds the banners, confetti and fireworks that announce or celebrate something, and registers
 * them. Effect types go through Add, while templates asked for by name go through Templates.Add
 * with a string. Banner serves the text announcements and adds a party for the festive ones.
 * Cannons and Fireworks are shared by the ribbon show and the finale, which differ in height,
 * count and pace.
 */
using static Orvendale.Engine.Curves;
using static Orvendale.Game.Scenes.Recipes;
using static Orvendale.Game.Scenes.SpawnTemplates;
using static Orvendale.Game.SpawnStringEffectType;

namespace Orvendale.Game.Scenes;

/// <summary>Announcements and celebrations.</summary>
static class ShowEffects
{
    /// <summary>
    /// Public so that other code can ask for the template by the same name it is registered under.
    /// </summary>
    public const string RibbonFireworks = "EffectRibbonFireworks";
    /// <summary>
    /// The ribbon and the rays run for this time, and the confetti's delay of 0.12 plus its 0.8 s
    /// ends with them; adjust those numbers too when changing it.
    /// </summary>
    const float BannerTime = 0.92f;

    public static void Register()
    {
        Add(TextEffect5Move, () => Banner("5 moves left!"));
        Add(TextEffectShuffle, () => Banner("Shuffle!"));
        Add(TextEffectSweetParty, () => Banner("Sweet Party!", festive: true));
        Add(TextEffectBlockFestival, () => Banner("Block Festival!", festive: true));
        Add(TextEffectAddStuffs, AddedCount);
        Templates.Add(
            RibbonFireworks,
            () => [Cannons(y: -420, seconds: 2.6f), Fireworks(count: 7, middleY: 170, interval: 0.3f)]
        );
        Templates.Add(
            "Eff_Finale",
            () =>
                new Node { Cannons(y: 0, seconds: 1.7f), Fireworks(count: 5, middleY: 360, interval: 0.2f) }.OnLayer(
                    Layer.WorldEffect
                )
        );
        Templates.Add("Eff_DB_booster", Gift);
    }

    static Node Banner(string text, bool festive = false)
    {
        // The motion belongs to the ribbon's node, so image, text and glints travel together while
        // the party stays in the middle.
        var ribbon = new Node
        {
            new Motion(BannerTime)
            {
                // Slides in from -640 and is centred at t = 0.25, about 0.23 s. It rests there
                // until 0.82, then speeds off to 640 on the other side.
                Path = static t =>
                    new(640 * (Ease.OutQuart.At(t / 0.25f) - 1 + Ease.InCubic.At(Between(t, 0.82f, 1))), 0),
                Alpha = static t => Math.Min(Between(t, 0, 0.08f), 1 - Between(t, 0.93f, 1)),
            },
            new Image(Theme.Ribbon, 500, 112) { new Label(text, Theme.Title, 370, 64).At(0, 11) }.Scaled(1.22f),
            Twinkle(110, rate: 6, size: 36).At(-230, 10),
            Twinkle(110, rate: 6, size: 36).At(230, 10),
        };
        // A plain banner gets an empty array, which adds no children below.
        Node[] party = festive
            ? [Rays(Gold, 620, BannerTime), Confetti(44, (0, 360), speed: 1200, seconds: 0.8f, delay: 0.12f)]
            : [];
        return new Node { party, ribbon }.Ordered(100);
    }

    static Node AddedCount() =>
        [
            new Node
            {
                // The text is fixed and does not follow an actual count. It springs up within 0.3
                // s, as 4 * t is 1 at a quarter of 1.2 s, and fades from 0.84 s.
                new Label("+5", Theme.Display),
                new Motion(1.2f) { Scale = static t => Ease.OutBack.At(4 * t), Alpha = FadeLate },
            },
        ];

    /// <summary>
    /// The right cannon mirrors the left about 90 degrees, straight up: 180 - 52 = 128 and 180 - 86
    /// = 94. Change the ranges as a pair to keep both leaning inward.
    /// </summary>
    static Node Cannons(float y, float seconds) =>
        [
            Confetti(50, (52, 86), speed: 2500, seconds).At(-330, y),
            Confetti(50, (94, 128), speed: 2500, seconds).At(330, y),
        ];

    // The golden angle scatters the bursts evenly without a pattern.
    static Node Fireworks(int count, float middleY, float interval) =>
        new()
        {
            Enumerable
                .Range(0, count)
                .Select(i =>
                    Firework(Spectrum[i * 5 % Spectrum.Length], 0.1f + i * interval)
                        .At(new Vector2(0, middleY) + 200 * Geometry.Direction(30 + 137.5f * i))
                ),
        };

    /// <summary>
    /// The delay goes to all three parts, with the sparkles 0.1 s later. For seven bursts 0.3 s
    /// apart the last starts at 1.9 s and its comets are gone by 2.75 s.
    /// </summary>
    static Node Firework(Color tint, float delay) =>
        [
            Glow(tint, 240, 0.5f, delay),
            new Particles("fx/comet")
            {
                Burst = 18,
                Delay = delay,
                Colors = [tint, Pale(tint)],
                Speed = (540, 680),
                Drag = 4,
                Gravity = new(0, -90),
                Lifetime = (0.7f, 0.85f),
                Size = 64,
                SizeOverLife = static t => 1 - 0.8f * t,
                FaceDirection = true,
            },
            Sparkles(Cream, count: 12, reach: 110, delay + 0.1f),
        ];

    // Marks the chip that a booster chosen before the level has turned into a bomb.
    static Node Gift() =>
        new Node
        {
            Rays(Gold, 220, 1),
            Ring(Gold, 170),
            Ring(Cream, 150, delay: 0.25f),
            Debris("fx/star", [Gold, Cream], count: 10, reach: 80, size: 22),
            Sparkles(Cream, count: 8, reach: 70, delay: 0.4f),
        }.OnLayer(Layer.WorldEffect);
}
