namespace Orvendale.Game;

/// <summary>Finds the pictures of goals.</summary>
static class GoalIcon
{
    /// <summary>Null when the goal has no kind or no picture.</summary>
    public static Picture? Icon(this MapDataCollectBlock goal)
    {
        var kind = goal.GetCollectBlockType();
        if (kind == CollectBlockType.Null)
            return null;
        var isColour = (int)kind < ChipArt.ColourCount;
        Picture icon = isColour
            ? CPanelGameUI.GetCollectIconNormalBlockName(goal.blockType)
            : "UI/CollectIcon/" + goal.blockType;
        return icon.Exists ? icon : null;
    }
}
