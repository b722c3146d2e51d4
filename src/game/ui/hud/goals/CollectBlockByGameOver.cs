/*
 * Draws a goal's icon with either a check mark or the remaining and target counts; SetData clears
 * the mark and sets the icon before UpdateTargetCount chooses between the two.
 */
namespace Orvendale.Game;

/// <summary>One goal on the game-over popup, with how much of it was missing.</summary>
public sealed class CollectBlockByGameOver : Component
{
    const float MetIconScale = 1.3f;
    const float OpenIconScale = 1.6f;

    public required Image ImageTarget;
    public Node? ObjCheck;
    public Label? TextTargetCount;
    public Label? TextTreasureHeader;
    public Label? TextTreasureFooter;

    public void SetData(CollectBlockType collectType, int remainCount, int targetCount, Picture targetSprite)
    {
        ObjCheck?.Active = false;
        ImageTarget.ShowAtOwnSize(targetSprite);
        UpdateTargetCount(remainCount, targetCount);
    }

    public void UpdateTargetCount(int remainCount, int targetCount)
    {
        if (TextTargetCount is null)
            return;
        // Without a check mark to show, a finished goal is treated as open, so its count stays
        // visible instead of leaving the icon bare. With 3 left of 10, a red 3 stands before /10.
        var met = remainCount <= 0 && ObjCheck is not null;
        ObjCheck?.Active = met;
        TextTargetCount.Active = !met;
        TextTargetCount.Text = $"<color=#ff0000ff>{remainCount} </color>/{Math.Max(targetCount, 0)}";
        ImageTarget.Scaled(met ? MetIconScale : OpenIconScale);
    }

    public void SetDataForTreasure(int remainCount, int targetCount) =>
        TextTreasureHeader?.Text = $"{remainCount}  more";
}
