/*
 * On start, adds one built entry to the target list for each of the level's goals that names a
 * block type, in the level's own order.
 */
namespace Orvendale.Game;

/// <summary>The banner that shows a level's goals before its first turn.</summary>
public sealed class PopupGameMessageStart(Func<Node> goalIcon) : PopupGameMessage
{
    public Widget TargetList = null!;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var goal in MapData.main.collectBlocks.Where(goal => !string.IsNullOrEmpty(goal.blockType)))
        {
            var entry = goalIcon();
            TargetList.Add(entry);
            // A goal without an icon keeps its entry in the list, but with no data set.
            if (goal.Icon() is { } icon)
                entry.Require<CollectBlockOnlyIcon>().SetData(goal.GetCollectBlockType(), icon);
        }
    }
}
