/*
 * Registers the builders of board cells, walls, coatings, tutorial marks and lightning, and
 * assembles the node that runs the board. Register also calls the frame and mode templates, so one
 * call makes them all available by name. BuildBoard hands FrameTemplates.Names to the
 * BoardManager, and FrameTemplates.Register adds its templates under those same names.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The board's own objects: cells, their floors and walls, and the highlight of a tutorial.</summary>
static class BoardTemplates
{
    const float Cell = BoardManager.slotoffset;

    public static void Register()
    {
        Templates.Add("SlotEmpty", () => CellWith(new CellMarks()));
        Templates.Add("SlotEmptyRail", () => CellWith(new CellMarks()).With(new RailTrack()));
        Templates.Add("Wall", () => new Sprite("board/wall") { new Wall() }.Ordered(BoardOrder.Wall));
        Templates.Add("RockCandy", RockCandyLayer);
        Templates.Add("JellyLayer", () => new Sprite("board/jelly").Ordered(BoardOrder.Coating));
        Templates.Add("MilkLayer", MilkLayer);
        Templates.Add("TutorialOutlineEffect", Highlight);
        Templates.Add("TutorialGuideCursor", Cursor);
        Templates.Add("Lightning", LightningBolt);
        Templates.Add("DragLine", () => new Sprite("board/highlight").Ordered(BoardOrder.Highlight));
        FrameTemplates.Register();
        ModeTemplates.Register();
    }

    /// <summary>The part of the game scene that builds the board and lets the player move its chips.</summary>
    public static Node BuildBoard() =>
        new("Board")
        {
            new ContentAssistant(),
            new BoardManager
            {
                SpritesSlotBackground = ["board/cell_0", "board/cell_1"],
                PrefabBoardOutlines = FrameTemplates.Names,
            },
            new ControlAssistant(),
            new AnimationAssistant(),
        };

    /// <summary>
    /// The look shares a node with the Slot because CellMarks and RailTrack both fetch it with
    /// Node.Require when they start.
    /// </summary>
    static Node CellWith(Component look) =>
        [
            new Slot(),
            new SlotForChip(),
            new SlotGravity(),
            new Hitbox(Cell, Cell),
            look,
            new Sprite("board/cell_1").Ordered(BoardOrder.Cell),
        ];

    static Node RockCandyLayer()
    {
        // Both sprites start without a picture. The same two instances go to RockCandy and into
        // the node, so what the component sets on them is what gets drawn.
        var (resting, changing) = (new Sprite(), new Sprite());
        return new Node
        {
            new RockCandy
            {
                sprites = ["blocks/rock_candy_1", "blocks/rock_candy_2", "blocks/rock_candy_3"],
                spriteRenderer = resting,
                effSr = changing,
            },
            new RockCandySplinters(),
            resting,
            changing,
        }.Ordered(BoardOrder.RockCandy);
    }

    static Node MilkLayer()
    {
        // The shore reaches past the cell, under the milk next door, so it shows only where the milk ends.
        Node surface = [new Sprite("board/milk_shore").Ordered(-1), new Sprite("board/milk_bubbles").Ordered(1)];
        // The component and the tree must hold the same surface node, or AnimationMilk would act
        // on one that is not drawn. The orders -1 and 1 inside it put the shore behind the milk
        // and the bubbles in front.
        return new Sprite("board/milk")
        {
            new AnimationMilk { milk = surface },
            surface,
        }.Ordered(BoardOrder.Milk);
    }

    static Node Highlight() =>
        new Sprite("board/highlight")
        {
            new Motion(1.2f) { Loop = true, Alpha = static t => 0.8f + 0.2f * Curves.Arch(t) },
        }.Ordered(BoardOrder.Highlight);

    // The pivot is the fingertip.
    static Node Cursor() =>
        new Sprite("board/cursor") { Pivot = new(0.27f, 0.85f) }
            .Scaled(1.05f)
            .OnLayer(Layer.WorldEffect);

    static Node LightningBolt()
    {
        var line = new Line("fx/beam") { Width = 14, Additive = true };
        line.Add(new Lightning());
        // Alpha falls evenly from 1 to 0, so it is 0.75 a quarter of the way through the clip.
        line.Add(new Animator { new Clip("LightningFadeOut", 0.3f, t => line.Alpha = 1 - t) });
        return line.OnLayer(Layer.WorldEffect);
    }
}
