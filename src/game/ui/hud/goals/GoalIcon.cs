namespace Orvendale.Game;

/// <summary>Finds the pictures of goals.</summary>
static class GoalIcon
{
    /// <summary>Null when the goal has no kind or no picture.</summary>
    public static Picture? Icon(this MapDataCollectBlock goal)
    {
        if (goal.GetCollectBlockType() == CollectBlockType.Null)
            return null;
        Picture icon = CPanelGameUI.GetCollectIconNormalBlockName(goal.blockType);
        return icon.Exists ? icon : null;
    }
}
