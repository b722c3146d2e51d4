namespace Orvendale.Game.Scenes;

/// <summary>
/// The frame of a popup: an iced panel with a title ribbon and a close button, named "close". The widgets added to it
/// stand in a column, and the frame grows to hold them. They have <see cref="ContentWidth"/> at the usual width.
/// </summary>
public sealed class Dialog : Column
{
    public const float ContentWidth = 460;

    const float UsualWidth = 560;
    const float Spacing = 16;
    const float HeadRoom = 88;
    const float FootRoom = 56;

    public Dialog(string title, Action? onClose = null, float width = UsualWidth)
        : base(Spacing)
    {
        Frame = new Image(Theme.Panel) { IgnoresLayout = true }
            .Blocking()
            .Stretched(top: -HeadRoom, bottom: -FootRoom);
        MinimumWidth = width;
        var ribbon = Ui.Ribbon(title).Sized(-130, 112).Anchored(Anchor.AcrossTop, 0, -14);
        Title = ribbon.Find<Label>()!;
        CloseButton = Ui.RoundButton("close", Theme.Pink, onClose).Anchored(Anchor.TopRight, -30, -34);
        CloseButton.Active = onClose is not null;
        Add(
            Frame.With(
                new Image("ui/icing", -60, 84).Docked(Anchor.AcrossTop, 0, -26),
                // The ornament stands over the corner of whatever the popup holds, as the ribbon stands over its top.
                new Image("ui/sweets", 96)
                    .Anchored(Anchor.BottomLeft, 34, 36)
                    .With(new TopPopupTrim())
                    .Ordered(1),
                ribbon
                    .With(
                        Ui.Twinkle(40, phase: 0).Anchored(Anchor.TopLeft, 66, -14),
                        Ui.Twinkle(30, phase: 0.55f).Anchored(Anchor.BottomRight, -70, 32)
                    )
                    .Ordered(1),
                CloseButton.Ordered(1)
            )
        );
    }

    /// <summary>The panel, for ornaments that stand outside the column.</summary>
    public Image Frame { get; }
    public Label Title { get; }
    public Button CloseButton { get; }
}
