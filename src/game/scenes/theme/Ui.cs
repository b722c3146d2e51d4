namespace Orvendale.Game.Scenes;

/// <summary>Small pieces that many layouts share.</summary>
public static class Ui
{
    /// <summary>A round button that shows "ui/icon_<paramref name="icon"/>" and is named after it.</summary>
    public static Button RoundButton(string icon, ButtonStyle colour, Action? onPress, float size = 80) =>
        new Button(colour.Skin.Picture.Name.Replace("button", "round"), onPress)
        {
            Name = icon,
            DisabledPicture = "ui/round_grey",
        }
            .Sized(size, size)
            .With(Icon(icon, size * 0.54f).At(0, size * 0.035f));

    /// <summary>A button, named after its caption, with a picture before the caption.</summary>
    public static Button PictureButton(
        Picture picture,
        string caption,
        ButtonStyle style,
        Action? onPress,
        float width = 0,
        float height = 0
    )
    {
        var button = new Button(caption, style, onPress, width, height);
        var side = button.Size.Y * 0.56f;
        button.Caption!.OffsetMin += new Vector2(side, 0);
        return button.With(new Image(picture, side).Anchored(Anchor.Left, side * 0.9f, style.Lift));
    }

    public static Image Icon(string name, float size = 48) => new($"ui/icon_{name}", size);

    public static Image Coin(float size = 44) => new("ui/coin", size);

    /// <summary>A red disc with a count, which is its child "Text".</summary>
    public static Image Badge(string text, float size = 42) =>
        new("ui/badge", size) { new Label(text, new(size * 0.5f, Color.White), size * 0.72f, size).At(0, 1) };

    /// <summary>A tilted red seal for a word or two, such as a discount.</summary>
    public static Image Sticker(out Label text)
    {
        text = new("", Theme.Outlined(30, Color.Hex(0x7a0c28)) with { Wrap = true, LineSpacing = 0.7f }, 84, 84);
        return new Image("shop/sticker", 120) { text.At(0, 2) }.Rotated(-12);
    }

    /// <summary>A title on a ribbon; the label is its child "Text".</summary>
    public static Image Ribbon(string title, float width = 440) =>
        new(Theme.Ribbon, width, 112)
        {
            new Label(title, Theme.Title).Stretched(left: 58, top: 11, right: 58, bottom: 33),
        };

    /// <summary>Slowly turning rays of light, to stand behind a prize.</summary>
    public static Image Rays(float size, Color color)
    {
        var rays = new Image("ui/rays", size).Tinted(color);
        return rays.With(Looping(24, t => rays.LocalRotation = -360 * t));
    }

    /// <summary>A glint that swells and fades now and then; <paramref name="phase"/>, 0 to 1, says when.</summary>
    public static Image Twinkle(float size, float phase)
    {
        var glint = new Image("ui/sparkle", size);
        return glint.With(Looping(3, t => glint.LocalScale = new(Curves.Arch((t + phase) % 1 * 3))));
    }

    /// <summary>Ornament that never rests: a pose for each moment, 0 to 1, of a round.</summary>
    public static Animator Looping(float seconds, Action<float> pose) =>
        new(startWith: "Loop") { new Clip("Loop", seconds, pose) { Loop = true } };

    /// <summary>Empty room in a row or a column.</summary>
    public static Widget Gap(float size) => new(size, size);
}
