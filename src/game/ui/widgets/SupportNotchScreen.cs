namespace Orvendale.Game;

/// <summary>What a piece of a layout knows of a screen with a notch.</summary>
public abstract class SupportNotchScreen : Component
{
    public bool SupportOrientation;

    public bool isNotchScreen { get; private set; }
    public bool isPortraitView { get; private set; }

    protected override void OnStart() =>
        (isNotchScreen, isPortraitView) = (UIManager.IsNotchScreen(), Screen.Height >= Screen.Width);
}

/// <summary>Can move its widget clear of a notch.</summary>
public sealed class SupportNotchScreenAnchoredPosition : SupportNotchScreen
{
    public float yPosition;

    public Vector2 orgAnchoredPosition { get; private set; }

    Widget Widget => Node.Require<Widget>();

    public void SetPosition() => Widget.AnchoredPosition = Widget.AnchoredPosition with { Y = yPosition };

    protected override void OnStart()
    {
        base.OnStart();
        orgAnchoredPosition = Widget.AnchoredPosition;
    }
}

/// <summary>Can change how its backdrop fits a screen with a notch.</summary>
public sealed class SupportNotchScreenCanvasScaler : SupportNotchScreen
{
    public float matchWidthOrHeight;

    public float? orgMathWidthOrHeight { get; private set; }

    public void SetValue() => Node.Require<Backdrop>().Match = matchWidthOrHeight;

    protected override void OnStart()
    {
        base.OnStart();
        orgMathWidthOrHeight = Node.Require<Backdrop>().Match;
    }
}
