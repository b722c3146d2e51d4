namespace Orvendale.Engine;

/// <summary>The root of a screenful of widgets: as large as the screen, on a layer of its own.</summary>
public sealed class Canvas : Widget
{
    public Canvas(Layer layer, int order = 0) => this.Stretched().OnLayer(layer, order);
}
