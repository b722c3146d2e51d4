/*
 * Gives boosters a count refresh call, whose body is empty.
 */
namespace Orvendale.Game;

public partial class Booster : Component
{
    public void UpdateTextBoosterCount() { }
}
