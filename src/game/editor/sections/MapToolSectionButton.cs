namespace halvotek.ov.maptool;

/// <summary>A place on the board where a section can be put, and the mark of the one that is there.</summary>
public abstract class MapToolSectionButton : Component
{
    /// <summary>The side of a cell in the overlay's units.</summary>
    public const float Cell = 50;

    public int posX;
    public int posY;
    public required Widget RectTSelectedGroup;

    public bool IsSelected => RectTSelectedGroup.Active;
    public int SizeWidth { get; private set; }
    public int SizeHeight { get; private set; }

    /// <summary>Whether the button's picture shows and takes clicks. The mark shows either way.</summary>
    public bool IsOffered
    {
        get => Node.Require<Button>().Visible;
        set
        {
            var button = Node.Require<Button>();
            button.Visible = button.CatchesPointer = value;
        }
    }

    public abstract void OnClickButton();

    public void Deselect() => RectTSelectedGroup.Active = false;

    protected void Mark(int width, int height) =>
        (SizeWidth, SizeHeight, RectTSelectedGroup.Active) = (width, height, true);
}
