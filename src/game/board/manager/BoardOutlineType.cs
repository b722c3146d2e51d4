namespace Orvendale.Game;

/// <summary>The pieces of the board's frame. Plain corners are those of a hole, round ones those of the board.</summary>
public enum BoardOutlineType
{
    Null = -1,
    LT,
    RoundLT,
    RT,
    RoundRT,
    LB,
    RoundLB,
    RB,
    RoundRB,
    HT,
    HB,
    VL,
    VR,
    LT_RB,
    RT_LB,
    LT_Edge,
    RT_Edge,
    LB_Edge,
    RB_Edge,
    Max,
}
