/*
 * Gives localized images a refresh call, whose body is empty.
 */
namespace Orvendale.Game;

public sealed partial class LocalizingImage : Component
{
    public void Refresh() { }
}
