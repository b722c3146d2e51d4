/*
 * Supplies booster buttons as an empty array, so loops over them run zero times.
 */
namespace Orvendale.Game;

public partial class InGameUIOrientationVariable
{
    static Booster[] CreateBoosterButtons() => [];
}
