/*
 * Holds board state behind one shared instance, created with the type and replaceable.
 */
namespace Orvendale.Game;

public class BoardManager
{
    public static BoardManager main = new();
    public Node? slotGroup;
    public int remainRescueFriendInBoard;

    public void RemoveBoard() { }

    public void RemoveTutorialOutlineEffect() { }
}
