/*
 * Builds a booster tile whose picture path comes from the enum member's name, so renaming a member
 * changes the path.
 */
namespace Orvendale.Game.Scenes;

static class PreBoosterButton
{
    public static Widget Build(Booster.BoosterType kind) => new Image("ui/tile") { new Image($"boosters/{kind}", 84) };
}
