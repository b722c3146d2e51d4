/*
 * Adds the board-side calls of GameMain: resets, turn boundaries, goal counting and thrown items.
 * Those that return nothing have empty bodies and leave the state as it was.
 */
namespace Orvendale.Game;

public partial class GameMain
{
    public static void Reset() { }

    public static void ResetBoard() { }

    public void TurnStart() { }

    public void TurnEnd(bool passToBossTurn = false) { }

    /// <summary>
    /// The answer is false whatever preValue is.
    /// </summary>
    public bool IsGameSuccess(bool preValue) => false;

    public void DecreaseCollect(CollectBlockType kind, bool countPrevValue) { }

    public void DecreaseCollectCandy(Vector2 position, int id) { }

    public void PrevThrowCollectItem(CollectBlockType kind) { }

    public void ThrowCollectItem(Node item, CollectBlockType kind, float startDelay = 0, Pool? pool = null) { }

    /// <summary>
    /// Distance plays no part: the time is half a second for any two points.
    /// </summary>
    public float CalculateThrowingTime(Vector2 from, Vector2 to) => 0.5f;

    public void CheckRescueGingerMan(int x, int y) { }

    public void ActiveNumberChocolate(int inOrder) { }
}
