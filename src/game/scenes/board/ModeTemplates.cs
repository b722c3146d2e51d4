namespace Orvendale.Game.Scenes;

/// <summary>What a level's mode adds to the board: entries and exits, gates, portals and the buried lollipops.</summary>
static class ModeTemplates
{
    const int FigureSizes = 4;

    /// <summary>A portal sits on the top edge of its cell, and is turned to the side that it serves.</summary>
    const float PortalHeight = 31;

    public static void Register()
    {
        Templates.Add(
            "BringDownStartInfo",
            () => Mark(Bobbing("board/item_source").At(0, -6)).With(new AnimationBringdownEntry())
        );
        Templates.Add(
            "BringDownEndInfo",
            () => Mark(Bobbing("board/exit_arrow").At(0, 4)).With(new AnimationBringdownExit())
        );
        Templates.Add("CowBell", () => Mark(Swinging("board/cow_bell").At(0, 30)));
        Templates.Add("OrvendaleGate", Gate);
        Templates.Add("Eff_straw_arrow2", GateArrow);
        Templates.Add("Eff_OVmode_fillmilk", GateMilk);
        foreach (var (id, letter) in BoardManager.chipTypesSimple.Index())
            Templates.Add($"EffPotal{letter}", () => Portal(ChipArt.Tint(id)));
        foreach (var size in Enumerable.Range(1, FigureSizes))
            Templates.Add($"Eff_Saveginger_{2 * size}{size}", () => BuriedLollipop.Build(size));
    }

    static Node Mark(Node picture) => new Node { picture }.Ordered(BoardOrder.Mark);

    static Node Bobbing(Picture picture) =>
        [
            new Sprite(picture)
            {
                new Motion(1.2f) { Loop = true, Path = static t => new(0, -4 * Curves.Arch(t)) },
            },
        ];

    static Sprite Swinging(Picture picture) =>
        new Sprite(picture) { Pivot = new(0.5f, 0.95f) }.With(
            new Motion(2.4f) { Loop = true, Turn = static t => 10 * float.SinPi(2 * t) }
        );

    // The mouth lies over the board's frame: it is all that the screen shows of a gate at the side.
    static Node Gate() =>
        new Sprite("board/gate")
        {
            new Sprite("board/gate_mouth").At(0, -35).Ordered(BoardOrder.Wall - BoardOrder.Gate + 1),
        }.Ordered(BoardOrder.Gate);

    static Node GateArrow() =>
        new Node { new AnimationOrvendaleExit(), Bobbing("board/gate_arrow").At(0, 41).Scaled(0.85f) }.Ordered(
            BoardOrder.Mark - BoardOrder.Gate
        );

    static Node GateMilk() =>
        new Node
        {
            new Sprite("board/gate_milk") { Pivot = new(0.5f, 1) }
                .At(0, 40)
                .With(new Motion(0.6f) { Stretch = static t => new(1, t) }),
        }.Ordered(-1);

    static Node Portal(Color tint) =>
        Mark(
                new Sprite("board/portal") { Color = tint }
                    .At(0, PortalHeight)
                    .Pulsing(1.4f, 0.05f)
            )
            .With(new AnimationRailPortal());
}
