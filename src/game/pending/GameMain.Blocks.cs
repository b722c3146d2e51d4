/*
 * Adds the crow's moving time and a sprite lookup that returns null for any name.
 */
namespace Orvendale.Game;

public partial class GameMain
{
    public const float CrowMovingTime = 0.583f;

    public Picture? GetBlockFestivalModChangedSprite(string name) => null;
}
