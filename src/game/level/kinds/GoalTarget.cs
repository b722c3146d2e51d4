namespace Orvendale.Game;

/// <summary>The mode of a level. The level table stores the numbers.</summary>
public enum GoalTarget
{
    NotAssign = -1,
    Score,
    BringDown,
    Orvendale,
    RescueVS,
    RescueMouse,
    RescueGingerMan,
    BonusRoulette,
    BonusScore,
    Jelly,
    Digging,
    CollectCracker,
    Max,
}
