namespace Orvendale.Tests;

/// <summary>The behaviour's folders stand in an order: each names the types of those below it, and of none above it.</summary>
public sealed class FolderOrderTests
{
    /// <summary>From the bottom up.</summary>
    static readonly string[] Order = ["common", "level", "services", "data", "ui", "board", "play", "editor"];

    /// <summary>The types that a folder names above itself, against the order.</summary>
    static readonly Dictionary<string, string[]> Exceptions = new()
    {
        // The board reads and changes the state of the level under way, and a hammer's hit is a board's crush.
        // Blocks and mixes that answer a booster ask for its kind, which the booster declares within itself.
        ["board → play"] = ["GameMain", "BoosterMagicHammer", "Solution", "ScoreManager", "Booster", "BoosterType"],
        // The HUD counts the goals on the board.
        ["ui → board"] =
        [
            "Slot",
            "BoardManager",
            "AnimationObject",
            "RescueFriend",
            "ChocolateJail",
            "Crow",
            "MagicalCrow",
        ],
        // The HUD shows the game's figures, and a booster button arms a booster of a kind that the booster declares
        // within itself.
        ["ui → play"] = ["GameMain", "Booster", "BoosterType", "ButtonBooster"],
        // Loading the player's data or the tables switches scenes, opens popups and refreshes what shows them; the
        // popup or banner that it opens is one of the screen's own.
        ["data → ui"] =
        [
            "UIManager",
            "SceneControlManager",
            "GlobalSetting",
            "ConfigJson",
            "PopupManager",
            "SoundSFX",
            "CPanelGameUI",
            "PopupOutputPiggyBank",
            "BannerManager",
            "LobbyManager",
            "LocalizingText",
            "LocalizingImage",
            "PopupCommon",
            "Banner",
        ],
        // The player's data and the tables count the boosters of each kind, which the booster declares within itself.
        ["data → play"] = ["Booster", "BoosterType"],
        // Analytics, adverts and the cloud report what the player owns, where the player is, and answer with popups.
        ["services → data"] = ["ServerDataTable", "PlayerDataManager", "ServerItemIndex"],
        ["services → ui"] =
        [
            "SceneControlManager",
            "PopupManager",
            "UIManager",
            "GlobalSetting",
            "ConfigJson",
            "SceneLobby",
            "Popup",
        ],
        // Analytics names the booster that was used or bought by its kind, which the booster declares within itself.
        ["services → play"] = ["Booster", "BoosterType"],
        // Analytics and leaving a level ask whether the editor is open, which nothing sets.
        ["services → editor"] = ["MapToolManager"],
        ["play → editor"] = ["MapToolManager"],
    };

    static readonly Lazy<List<(string From, string To, string Type)>> References = new(() =>
        FolderReferences.Of(typeof(GameMain).Assembly.Location, "src/game")
    );

    [Fact]
    public void EachFolderNamesOnlyTheFoldersBelowIt()
    {
        Assert.All(References.Value, reference => Assert.Contains(FolderOf(reference.From), Order));
        var found = Unlisted(References.Value);
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    [Fact]
    public void EveryExceptionIsStillTaken()
    {
        var taken = References
            .Value.Select(reference => $"{FolderOf(reference.From)} → {FolderOf(reference.To)} {reference.Type}")
            .ToHashSet();
        var unused =
            from exception in Exceptions
            from type in exception.Value
            where !taken.Contains($"{exception.Key} {type}")
            select $"{exception.Key}: {type}";
        Assert.Empty(unused);
    }

    /// <summary>Each reference against the order that no exception allows, as "file names type of folder".</summary>
    internal static List<string> Unlisted(IEnumerable<(string From, string To, string Type)> references)
    {
        var rank = Order.Index().ToDictionary(folder => folder.Item, folder => folder.Index);
        var unlisted =
            from reference in references
            let source = FolderOf(reference.From)
            let target = FolderOf(reference.To)
            where
                rank[target] > rank[source]
                && !Exceptions.GetValueOrDefault($"{source} → {target}", []).Contains(reference.Type)
            select $"{reference.From} names {reference.Type} of {target}";
        return [.. unlisted.Distinct().Order()];
    }

    static string FolderOf(string file) => file[..file.IndexOf('/')];
}
