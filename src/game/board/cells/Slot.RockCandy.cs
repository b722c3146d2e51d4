/*
 * Lets a cell carry rock candy: a crush that takes off the last layer makes the game check the
 * gingerman at that cell, while RockCandyRemove skips that check.
 */
namespace Orvendale.Game;

public sealed partial class Slot
{
    public RockCandy? rockCandy;

    public void GenerateRockCandy(int level)
    {
        rockCandy = ContentAssistant.GetItem<RockCandy>("RockCandy", Node);
        rockCandy.Level = level;
    }

    public void RockCandyCrush()
    {
        if (rockCandy?.Crush() == true)
            GameMain.main.CheckRescueGingerMan(x, y);
    }

    /// <summary>Does nothing: no opponent lays rock candy.</summary>
    public void RockCandyFill() { }

    public void RockCandyRemove() => rockCandy?.Remove();

    public bool IsExistRockCandy() => rockCandy is { Level: > 0 };
}
