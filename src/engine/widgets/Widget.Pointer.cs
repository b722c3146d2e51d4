namespace Orvendale.Engine;

public partial class Widget
{
    /// <summary>The pointer stops here: it reaches neither the widgets behind nor the world.</summary>
    public bool CatchesPointer
    {
        get;
        set
        {
            field = value;
            WidgetInput.Enlist(this);
        }
    }

    /// <summary>While off, this widget and those below it still catch the pointer but do not answer it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = true;

    /// <summary>
    /// A press whose button went down before this moment, in <see cref="Clock.RealTime"/>, answers nothing in this
    /// widget: it was aimed at what lay here before, as the second half of a double click is.
    /// </summary>
    public double TakesPressesFrom { get; set; }

    /// <summary>
    /// A popup, an advert, a notice, a dialog, a banner or a drop-down's list: when a press takes it away, what it
    /// covered waits out a double click from that press (<see cref="WidgetInput.DoubleClickTime"/>) before it takes a
    /// press that begins there.
    /// </summary>
    public bool IsOverlay { get; set; }

    /// <summary>Called as the pointer's button goes down on this widget.</summary>
    public Action? OnPointerDown { get; set; }

    internal bool Enlisted { get; set; }

    internal bool Answers
    {
        get
        {
            for (Node? node = this; node is not null; node = node.Parent)
                if (node is Widget { Interactable: false })
                    return false;
            return ActiveInTree;
        }
    }

    /// <summary>
    /// A press that began now on the middle of this widget would reach it, as far as <see cref="TakesPressesFrom"/> and
    /// the overlays that went (<see cref="IsOverlay"/>) go.
    /// </summary>
    public bool TakesPressNow => TakesPressAt(ScreenBounds.Center);

    /// <summary>The part of the screen where this widget can be seen: its bounds, within the widgets that mask it.</summary>
    public Rect VisibleBounds
    {
        get
        {
            var bounds = ScreenBounds;
            for (var node = Parent; node is not null; node = node.Parent)
                if (node is Widget { Masks: true } mask)
                    bounds = bounds.Intersect(mask.ScreenBounds);
            return bounds;
        }
    }

    internal bool TakesPressAt(Vector2 screenPoint)
    {
        for (Node? node = this; node is not null; node = node.Parent)
            if (node is Widget widget && Clock.RealTime < widget.TakesPressesFrom)
                return false;
        return !WidgetInput.LiesUncovered(this, screenPoint);
    }

    /// <summary>The pointer in this widget's own space.</summary>
    protected Vector2 LocalPointer =>
        ToLocal(Camera.Sees(DrawLayer) ? Camera.Main.ScreenToWorld(Pointer.Position) : Pointer.Position);

    internal bool Covers(Vector2 screenPoint)
    {
        if (!ScreenBounds.Contains(screenPoint))
            return false;
        for (var node = Parent; node is not null; node = node.Parent)
            if (node is Widget { Masks: true } mask && !mask.ScreenBounds.Contains(screenPoint))
                return false;
        return true;
    }

    /// <summary>The widget came under the pointer or left it, was pressed or let go, or its interactability changed.</summary>
    protected internal virtual void OnStateChanged() { }

    /// <summary>Each frame from the press to the release, wherever the pointer has gone.</summary>
    protected internal virtual void OnHeld() { }

    /// <summary>Pressed and released on this widget.</summary>
    protected internal virtual void OnClick() { }

    protected override void OnShown() => WidgetInput.Enlist(this);

    protected override void OnHidden()
    {
        if (IsOverlay)
            WidgetInput.Left(this);
    }
}
