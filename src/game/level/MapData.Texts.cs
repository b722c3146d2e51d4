/*
 * Writes and reads the two comma-separated texts of a level row. Which mode parameters apply
 * depends on target, so target must be set before ReadModeParameters runs, as Read does. Writer
 * and reader use the same keys and mode tests, and a change to one needs the same change in the
 * other.
 */
namespace Orvendale.Game;

// The two texts of a level row: the collect goals and the mode parameters.
public sealed partial class MapData
{
    internal bool BringsDown => target is GoalTarget.BringDown or GoalTarget.CollectCracker;

    /// <summary>
    /// Goals with an empty text are dropped, so those after them move to earlier slots when read
    /// back.
    /// </summary>
    public string GetCollectJsonFormat() =>
        string.Join(',', collectBlocks.Select(goal => goal.GetJsonFormat()).Where(text => text != ""));

    /// <summary>
    /// The move count ends in its own comma, so a mode without parameters gives
    /// "ReducingMoveCount:5,". The reader skips the empty item this leaves.
    /// </summary>
    public string GetParamJsonFormat() =>
        (reducingMoveCount > 0 ? $"ReducingMoveCount:{reducingMoveCount}," : "")
        + target switch
        {
            _ when BringsDown => $"KeepShow:{keepShowBringDownObjectCount},Prob:{string.Join('/', dropBringDownProb)}",
            GoalTarget.RescueVS => $"ThrowProb:{string.Join('/', bossThrowObsProbs)}",
            GoalTarget.Digging => $"Direction:{diggingScrollDirection}",
            _ => "",
        };

    void ReadCollectGoals(string? text)
    {
        var items = (text ?? "").Split(',');
        for (var slot = 0; slot < Math.Min(items.Length, MaxCollect); slot++)
        {
            // An item that is not exactly code:count is skipped but still uses up its slot, which
            // keeps its earlier goal.
            if (items[slot].Split(':') is [var code, var count])
                collectBlocks[slot] = new MapDataCollectBlock(code, CodeText.Number(count));
        }
    }

    void ReadModeParameters(string? text)
    {
        foreach (var item in (text ?? "").Split(','))
        {
            switch (item.Split(':', 2))
            {
                case ["ReducingMoveCount", var value]:
                    reducingMoveCount = CodeText.Number(value);
                    break;
                case ["KeepShow", var value] when BringsDown:
                    keepShowBringDownObjectCount = CodeText.Number(value);
                    break;
                case ["Prob", var value] when BringsDown:
                    CodeText.ReadNumbers(value, '/', dropBringDownProb);
                    break;
                case ["ThrowProb", var value] when target == GoalTarget.RescueVS:
                    CodeText.ReadNumbers(value, '/', bossThrowObsProbs);
                    break;
                case ["Direction", var value] when target == GoalTarget.Digging:
                    diggingScrollDirection = CodeText.Number(value);
                    break;
                // Only an item without a colon gets here. A key that has a value but is unknown or
                // belongs to another mode matches no case and is ignored silently.
                case [not ("" or "NULL")]:
                    Log.Warning($"Level {gid}: the mode parameter \"{item}\" has no value.");
                    break;
            }
        }
    }
}
