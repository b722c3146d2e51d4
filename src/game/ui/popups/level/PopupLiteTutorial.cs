/*
 * Fills the popup from a fixed table once its opener passes the index of a tutorial to SetData.
 */
namespace Orvendale.Game;

/// <summary>Explains one mechanic of the board with a picture and a sentence.</summary>
public sealed class PopupLiteTutorial : Popup
{
    /// <summary>
    /// The position is the index that SetData takes, so the order must match ObjTutorailGroups:
    /// index 4 is the jelly in both.
    /// </summary>
    static readonly (string Title, string Desc)[] Tutorials =
    [
        ("Match the Candies", "Try to match 3 same candies!"),
        ("Crush the Jail", "Match the Candies within the chocolate jail!"),
        ("Remove the Crackers", "Match the candies around the Crackers."),
        ("Remove the Sugar tiles", "Match the candies on the Sugar tiles."),
        ("Spread the Jelly", "Match the Candies on the Jelly to spread it."),
        ("Gather the Borrik's belongings", "Bring Borrik's belongings down to the bottom of the board."),
        ("Find the Lollipops", "Match the candies & Find the Lollipops!"),
    ];

    public Node[] ObjTutorailGroups = [];
    public Label TextTutorialTitle = null!;
    public Label TextTutorialDesc = null!;

    /// <summary>
    /// Accepts 0 to 6, and throws if either array lacks the index. It only switches a group on, so
    /// the groups must start inactive.
    /// </summary>
    public void SetData(int tutorialIndex)
    {
        ObjTutorailGroups[tutorialIndex].Active = true;
        (TextTutorialTitle.Text, TextTutorialDesc.Text) = Tutorials[tutorialIndex];
    }
}
