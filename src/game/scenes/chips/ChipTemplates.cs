namespace Orvendale.Game.Scenes;

static class ChipTemplates
{
    public const int RaisedOrder = 5;

    public static Sprite Face(Picture picture) => new(picture);
}
