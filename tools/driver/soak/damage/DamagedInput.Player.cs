/*
 * Damages what is stored for a player: preference files, settings and a cloud save. Preferences
 * and CloudSave both write into the data folder before Launch and visit the game through
 * LookAround. LoadFromCloud tells both of them whether a cloud save was taken, and a broken rule
 * throws through Require.
 */
using static Orvendale.Driver.SoakPart;

namespace Orvendale.Driver;

// Preference files, settings and cloud saves.
public sealed partial class DamagedInput
{
    /// <summary>
    /// Preferences damages this text; CloudSave writes it whole, so that the game has a state of
    /// its own which a refused save must leave alone.
    /// </summary>
    const string LivedInPreferences = """
        {
          "CCC": 120, "Booster_0": 3, "Booster_1": 0, "Booster_7": 2, "LocalGid": 12, "AllClearedLevel": 0,
          "LvS": "[4500,0,900]", "LvP": "[3,1,2]", "lastLevelStreakFailCount": 2, "CountFailStreak": 2,
          "SoundBGM": 1, "SoundEffect": 0, "FirstPlay": 0, "Device": "0123456789abcdef", "LoginGp": 1,
          "PiggyBankCoin": 40, "PiggyBankStep": 1, "StepP_Index": 2,
          "P_Count": 1, "P_Total": 4.99, "P_Date": 1773000000, "P_DoubleShop": 1,
          "FirstGameLaunchTick_2": 1772000000, "WDate": 1772000000, "LastLoginTime": 1773000000,
          "LastLoginDateTime": "03/08/2026 20:00:00", "LastDailyBonus": "03/10/2026 08:00:00",
          "SessionStartDateTime": "03/08/2026 20:00:00", "SessionEndDateTime": "03/08/2026 20:30:00",
          "LastDailyFreeCoin": "03/08/2026 20:10:00", "Analytics": "{\"successiveWinCount\":4}"
        }
        """;

    void Preferences()
    {
        Put("prefs.json", damage.Json(LivedInPreferences));
        // The backup is damaged separately, so it can differ from the main file.
        if (damage.Chance(0.2))
            Put("prefs.json.bak", damage.Json(LivedInPreferences));
        if (damage.Chance(0.2))
            Put("settings.json", damage.Json(File.ReadAllText(Path.Combine(Platform.ContentFolder, "settings.json"))));
        Launch();
        Stage.Pause(true);
        Stage.Pause(false);
        LookAround();

        // Whatever the game has made of the file, its own cloud save of that must be one that it accepts.
        if (File.Exists(Path.Combine(game.DataFolder, "settings.json")))
            return;
        PlayerDataManager.Instance.SaveAllData();
        // The toast marks the end of the save, and loading must wait for it. The text has to match
        // exactly.
        game.RunUntil(() => Toast.Current == "Saved data to cloud");
        Require(LoadFromCloud(), "The game refuses its own cloud save.");
    }

    void CloudSave()
    {
        Put("prefs.json", LivedInPreferences);
        var record = new SaveDataInfo
        {
            Coin = 55,
            CurrentLevelNo = 3,
            KEY_HEADER_LEVEL_SCORE = "[4500,900]",
            KEY_HEADER_LEVEL_STAR = "[3,1]",
        };
        // Mostly the JSON is damaged before it is compressed, so that it still unpacks and the
        // harm reaches the reading of fields. Otherwise the packed bytes are damaged and encoded
        // again, which keeps the Base64 valid and leaves the harm to the unpacking.
        var packed = damage.Chance(0.8)
            ? StringCompressor.CompressString(damage.Json(DataJson.Write(record)))
            : Convert.ToBase64String(damage.Bytes(Convert.FromBase64String(record.Pack())));
        // WriteAllText doesn't create folders, so this one must exist first.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "cloud"));
        Put(Path.Combine("cloud", PlayCloudDataManager.SavedGameName), packed);
        Launch();

        // Taken before the load, to compare with the state after a refusal.
        var before = PlayerDataManager.Instance.GetJsonSaveDataForBackup();
        if (!LoadFromCloud())
        {
            Require(game.Warnings.Count > 0, "A cloud save was refused without a word.");
            Require(
                before == PlayerDataManager.Instance.GetJsonSaveDataForBackup(),
                "A refused save changed the game."
            );
        }
        LookAround();
    }

    /// <summary>
    /// Only the callback counts as success: false means that it did not come within the ten frames.
    /// </summary>
    bool LoadFromCloud()
    {
        const int FramesOfALoad = 10;
        var isRestored = false;
        PlayerDataManager.Instance.LoadAllData(() => isRestored = true);
        game.Step(FramesOfALoad);
        return isRestored;
    }
}
