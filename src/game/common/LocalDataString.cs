/*
 * Maps each StringIndex to the text of its preference key. The static constructor fills the table
 * before the first GetString call, so lookups only read it.
 */
namespace Orvendale.Game;

/// <summary>The names of further preference keys.</summary>
public static class LocalDataString
{
    static readonly DictEnumKeyGenericVal<string> dicString = [];

    static LocalDataString()
    {
        // OCCTokenCount becomes "OCC_TokenCount" and OCCID becomes "OCC_ID", while LastPlayedGid
        // has no such prefix and stays as it is.
        foreach (var index in Enum.GetValues<StringIndex>())
            dicString[(int)index] = index.ToString().Replace("OCC", "OCC_");
    }

    /// <summary>Each name is also its stored key, with an underscore after "OCC": renaming one loses its value.</summary>
    public enum StringIndex
    {
        OCCTokenCount,
        OCCEnterDungeon,
        OCCLastDungeonOpenTime,
        OCCID,
        OCCDidAnyBoosterUse,
        OCCDidUseRetryChance,
        OCCIsClearOneCoinChallenge,
        OCCIsOpeningDungeon,
        OCCCurrentLevel,
        OCCDungeonOpenCount,
        OCCFirstGetTokenTime,
        OCCTokenCountSwitch,
        OCCLevelCountForTokenTime,
        OCCDungeonLevelFailCount,
        OCCDungeonLevelPlayCount,
        OCCClearCountPerDungeonLevel,
        OCCFailCountPerDungeonLevel,
        OCCMidRewardCountInDungeon,
        OCCMidRewardCountInEvent,
        OCCMidRewardFailedCount,
        AbnormalTermination,
        IsDecreasingLife,
        IsResetOneCoinChallenge,
        LastPlayedGid,
        LastQuestResetTime,
        HowManyTimesInAWeekResetQuest,
        LastResetQuestCountTime,
    }

    /// <summary>
    /// A number cast to StringIndex without being a member has no entry, so the lookup throws
    /// instead of returning an empty key.
    /// </summary>
    public static string GetString(StringIndex index) => dicString.Get((int)index);
}
