using static Orvendale.Game.CodeText;

namespace Orvendale.Game;

/// <summary>A section that slides to and fro between two places, each given by its top-left cell.</summary>
public sealed class MapDataMovingSlot(int sx, int sy, int tx, int ty, int w, int h) : MapDataSection
{
    public int startX = sx;
    public int startY = sy;
    public int targetX = tx;
    public int targetY = ty;
    public int width = w;
    public int height = h;

    /// <summary>The section stands at its target place, so its next move goes back.</summary>
    public bool isMoveReverse { get; set; }

    public override (int Left, int Top, int Width, int Height) Area =>
        isMoveReverse ? (targetX, targetY, width, height) : (startX, startY, width, height);

    public override string GetJsonFormat() => $"{startX}{startY}{targetX}{targetY}:{width}{height}";

    public override void InitForGamePlay()
    {
        base.InitForGamePlay();
        isMoveReverse = false;
    }

    public override void MoveEndGamePlay() => isMoveReverse = !isMoveReverse;

    internal static MapDataMovingSlot? Read(string item) =>
        item.Split(':') is [{ Length: >= 4 } at, { Length: >= 2 } size, ..]
            ? new(Digit(at, 0), Digit(at, 1), Digit(at, 2), Digit(at, 3), Digit(size, 0), Digit(size, 1))
            : null;
}
