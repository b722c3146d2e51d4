/*
 * Makes a strip of each pooled effect, shown alone over a checkered backdrop. Kinds walks an enum
 * of spawn kinds and pairs each name with its template, leaving out repeats of a colour family.
 * Strip then takes size and time from the framing table, and Show creates the template on the
 * stage. The ribbon fireworks and the finale are added by hand with framing of their own.
 */
using Orvendale.Game.Scenes;

namespace Orvendale.DevTool;

/// <summary>Strips of frames from every pooled effect. Of a colour family one colour is shown.</summary>
sealed class EffectShots : IShots
{
    const int Frames = 9;
    const float Cell = 68;

    /// <summary>How much room and time an effect needs, by a part of its kind's name. The first that fits holds.</summary>
    static readonly (string Word, float Size, float Seconds)[] framing =
    [
        ("RainbowRainbowMixMake", 400, 3),
        ("RainbowRainbowMixRemove", 640, 1.4f),
        ("AddStuffs", 200, 1.2f),
        ("TextEffect", 640, 1),
        ("MixCrush", 640, 1),
        ("HVMixRemove", 640, 0.8f),
        ("HBombCrush", 640, 0.8f),
        ("VBombCrush", 640, 0.8f),
        ("BombCrush", 400, 0.7f),
        ("BombMixRemove", 400, 1),
        ("Large", 400, 0.7f),
        ("SuccessBuy", 400, 1),
        ("SimpleChipCrush", 200, 0.6f),
        ("", 200, 1),
    ];

    /// <summary>
    /// First takes the earliest entry whose word occurs in the name, so a longer word has to stand
    /// before a shorter one it contains. With "BombCrush" ahead of "HBombCrush", the line effects
    /// would be cropped to 400 and not 640.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        Kinds<SpawnStringEffectType>(SpawnStringEffect.Get)
            .Concat(Kinds<SpawnStringGamePlayingType>(SpawnStringGamePlaying.Get))
            .Concat(Kinds<SpawnStringBlockType>(SpawnStringBlock.Get).Where(kind => IsOrnament(kind.Name)))
            .Select(kind => Strip(kind.Name, kind.Template, framing.First(entry => kind.Name.Contains(entry.Word))))
            .Append(Strip("RibbonFireworks", "EffectRibbonFireworks", ("", 640, 3)))
            .Append(Strip("Finale", "Eff_Finale", ("", 640, 1.8f)));

    /// <summary>
    /// The range covers ids 1 to ColourCount - 1. Kinds ending in one of those colour words are
    /// dropped, which leaves colour 0 and the kinds without a colour.
    /// </summary>
    static IEnumerable<(string Name, string Template)> Kinds<T>(Func<T, string> template)
        where T : struct, Enum =>
        Enum.GetValues<T>()
            .Select(kind => (Name: kind.ToString(), Template: template(kind)))
            .Where(kind => kind.Template != "" && kind.Name != nameof(SpawnStringEffectType.ScoreEffect))
            .Where(kind =>
                !Enumerable
                    .Range(1, ChipArt.ColourCount - 1)
                    .Any(id => kind.Name.EndsWith(ChipArt.Word(id), StringComparison.OrdinalIgnoreCase))
            );

    static bool IsOrnament(string blockKind) =>
        blockKind.Contains("Make") || blockKind.EndsWith("Rolling") || blockKind.EndsWith("Use");

    static Shot Strip(string name, string template, (string Word, float Size, float Seconds) frame) =>
        new($"effects/{name}", _ => Show(template))
        {
            Frames = Frames,
            Interval = frame.Seconds / Frames,
            Crop = Rect.Around(Vector2.Zero, new(frame.Size)),
        };

    static void Show(string template)
    {
        PoolScenes.Register();
        // Nine by nine cells around the centre. The bit test also works for negative sums, where a
        // remainder would give -1: x -4 and y -3 make -7, and -7 & 1 is 1.
        for (var x = -4; x <= 4; x++)
        for (var y = -4; y <= 4; y++)
            Stage.Add(new Sprite($"board/cell_{(x + y) & 1}").At(x * Cell, y * Cell).OnLayer(Layer.Backdrop));
        Templates.Create(template);
    }
}
