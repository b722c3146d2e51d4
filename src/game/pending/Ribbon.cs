/*
 * Links ribbon blocks both ways, so a walk can follow them from either end.
 */
namespace Orvendale.Game;

public abstract class Ribbon : BlockInterface
{
    public Ribbon? prevRibbon;
    public Ribbon? nextRibbon;
    public int knotLevel;

    /// <summary>
    /// Passing the ribbon just left gives the next one, or null at an end; one that is neither
    /// neighbour gives prevRibbon.
    /// </summary>
    public Ribbon? GetOtherRibbon(Ribbon from) => from == prevRibbon ? nextRibbon : prevRibbon;
}
