/*
 * Looks up local texts by index; the result is empty text for every index, never null.
 */
namespace Orvendale.Game;

public static class LocalDataString
{
    /// <summary>
    /// Members are numbered by position from 0, so inserting one shifts those after it.
    /// </summary>
    public enum StringIndex
    {
        OCCDungeonOpenCount,
        OCCFirstGetTokenTime,
        OCCTokenCountSwitch,
        OCCLevelCountForTokenTime,
        OCCDungeonLevelPlayCount,
        OCCDungeonLevelFailCount,
        OCCMidRewardCountInDungeon,
        OCCMidRewardCountInEvent,
        OCCMidRewardFailedCount,
    }

    public static string GetString(StringIndex index) => "";
}
