using System.Text.Json.Nodes;

namespace Orvendale.Game;

// The current level and the best result of each level before it.
public sealed partial class PlayerDataManager
{
    const string CurrentLevelKey = "LocalGid";
    const string AllClearedKey = "AllClearedLevel";
    const string ScoresKey = "LvS";
    const string StarsKey = "LvP";
    const string NoLevelValues = "[0]";
    const string FailStreakKey = "lastLevelStreakFailCount";
    const int BonusLevelInterval = 10;

    /// <summary>The highest level open to play.</summary>
    public int CurrentLevelNo = 1;
    public bool AllLevelCleared;
    public readonly Dictionary<int, int> dicPlayedLevelScore = [];
    public readonly Dictionary<int, int> dicPlayedLevelStarPoint = [];

    /// <summary>Failures in a row on the current level.</summary>
    public int lastLevelStreakFailCount;

    /// <summary>The level most recently started in this run.</summary>
    public int lastPlayedLevel = -1;

    /// <summary>
    /// A bonus level was just cleared for the first time; level play hands out its reward and clears this. What the
    /// reward owes is stored with the win, in <see cref="BonusBoxesLeft"/>.
    /// </summary>
    public bool isBonusLevelClear;

    /// <summary>Records a win. True when it opened a new level.</summary>
    public bool UpdateLevelScore(int gid, int score, int starPoint)
    {
        dicPlayedLevelScore[gid] = Math.Max(score, dicPlayedLevelScore.GetValueOrDefault(gid));
        dicPlayedLevelStarPoint[gid] = Math.Max(starPoint, dicPlayedLevelStarPoint.GetValueOrDefault(gid));

        var opensLevel = false;
        if (gid == CurrentLevelNo)
        {
            if (gid % BonusLevelInterval == 0 && !AllLevelCleared)
            {
                isBonusLevelClear = true;
                OweBonusBoxes(gid);
            }
            opensLevel = gid < ServerDataTable.MAX_LEVEL;
            AllLevelCleared |= !opensLevel;
            CurrentLevelNo = Math.Min(ServerDataTable.MAX_LEVEL, gid + 1);
        }
        SaveLocalScoreAndStarPoint();
        return opensLevel;
    }

    /// <summary>Stores the streak and flushes it: the help that it brings after losses in a row outlives a crash.</summary>
    public void StoreFailStreak(int losses)
    {
        Prefs.SetInt(FailStreakKey, lastLevelStreakFailCount = losses);
        Prefs.Save();
    }

    public void SaveLocalScoreAndStarPoint()
    {
        if (CurrentLevelNo < 1)
            return;
        Prefs.SetString(ScoresKey, WriteLevelValues(dicPlayedLevelScore));
        Prefs.SetString(StarsKey, WriteLevelValues(dicPlayedLevelStarPoint));
        SaveCurrentLevel();
        Prefs.Save();
    }

    public void SaveCurrentLevel()
    {
        Prefs.SetInt(CurrentLevelKey, CurrentLevelNo);
        StoreFlag(AllClearedKey, AllLevelCleared);
    }

    /// <summary>Opens the next level to a player who had cleared them all. False unless there now is one.</summary>
    public bool MoveOnToNewLevel()
    {
        if (!AllLevelCleared || CurrentLevelNo >= ServerDataTable.MAX_LEVEL)
            return false;
        AllLevelCleared = false;
        CurrentLevelNo++;
        SaveCurrentLevel();
        return true;
    }

    /// <summary>Brings the level limit within the tables, and the current level within the limit.</summary>
    public void ClampCurrentLevel()
    {
        ServerDataTable.ClampMaxLevel();
        var level = Math.Clamp(CurrentLevelNo, 1, ServerDataTable.MAX_LEVEL);
        if (level != CurrentLevelNo)
            Log.Warning($"The stored level {CurrentLevelNo} is out of range; {level} is used.");
        CurrentLevelNo = level;
    }

    public string GetJsonSaveDataForBackup()
    {
        var backup = new JsonObject { [DeviceKey] = Prefs.GetString(DeviceKey), [CurrentLevelKey] = CurrentLevelNo };
        for (var i = 0; i < BoosterCount.Length; i++)
            backup[BoosterKey(i)] = BoosterCount[i];
        return backup.ToJsonString();
    }

    void LoadProgress()
    {
        CurrentLevelNo = Prefs.GetInt(CurrentLevelKey, 1);
        AllLevelCleared = ReadFlag(AllClearedKey);
        ReadLevelValues(Prefs.GetString(ScoresKey, NoLevelValues), dicPlayedLevelScore);
        ReadLevelValues(Prefs.GetString(StarsKey, NoLevelValues), dicPlayedLevelStarPoint);
    }

    /// <summary>Element i of the JSON array belongs to level i + 1. A text that does not read leaves the map empty.</summary>
    static void ReadLevelValues(string? text, Dictionary<int, int> byLevel)
    {
        byLevel.Clear();
        foreach (var (index, value) in (TableJson.Read<int[]>(text) ?? []).Index())
            byLevel[index + 1] = value;
    }

    /// <summary>The levels below the current one, and the current one too once the last level is cleared.</summary>
    string WriteLevelValues(Dictionary<int, int> byLevel) =>
        TableJson.Write(
            Enumerable
                .Range(1, AllLevelCleared ? CurrentLevelNo : CurrentLevelNo - 1)
                .Select(level => byLevel.GetValueOrDefault(level))
                .ToArray()
        );
}
