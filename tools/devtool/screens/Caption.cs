namespace Orvendale.DevTool;

/// <summary>Bare text for the tool's own sheets.</summary>
sealed class Caption(TextBlock text) : Node("Caption")
{
    protected override void Draw(DrawList list) => list.Text(text, WorldMatrix, Vector2.Zero, Color.White);
}
