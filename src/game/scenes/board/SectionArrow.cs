namespace Orvendale.Game.Scenes;

/// <summary>Points the arrow on a piece of a section's outline the way that the section goes next.</summary>
sealed class SectionArrow(Node arrow) : Component
{
    bool isAimed;

    public static Node BuildEdge()
    {
        var arrow = new Node
        {
            new Sprite("board/section_arrow")
            {
                new Motion(1.2f) { Loop = true, Path = static t => new(5 * Curves.Arch(t) - 2, 0) },
            },
        }.Ordered(1);
        return [new SectionArrow(arrow), new Sprite("board/section_edge"), arrow];
    }

    protected override void OnSpawned() => isAimed = false;

    // A piece is placed and given to its section only after it has been spawned.
    protected override void OnDraw()
    {
        if (!isAimed)
            Aim();
    }

    void Aim()
    {
        isAimed = true;
        if (BoardManager.main?.boardData is not { } page)
            return;
        // Every piece is turned so that its own up runs clockwise round the section.
        if (page.listRotationSlot.Find(Owns) is { } turning)
            arrow.LocalRotation = turning.isClockwork ? 90 : -90;
        else if (page.listMovingSlot.Find(Owns) is { } sliding)
        {
            var way = new Vector2(sliding.targetX - sliding.startX, sliding.targetY - sliding.startY);
            arrow.Rotation = (sliding.isMoveReverse ? -way : way).Angle();
        }
    }

    bool Owns(MapDataSection section) => section.listEffects.Contains(Node);
}
