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
        ["board → play"] = ["GameMain", "BoosterMagicHammer", "Solution", "ScoreManager"],
        // The HUD counts the goals on the board and shows the game's figures; a booster button arms a booster.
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
        ["ui → play"] = ["GameMain", "Booster", "ButtonBooster"],
        // Loading the player's data or the tables switches scenes, opens popups and refreshes what shows them.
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
        ],
        // Analytics, adverts and the cloud report what the player owns, where the player is, and answer with popups.
        ["services → data"] = ["ServerDataTable", "PlayerDataManager", "ServerItemIndex", "LocalDataString"],
        ["services → ui"] =
        [
            "SceneControlManager",
            "SceneType",
            "PopupManager",
            "UIManager",
            "GlobalSetting",
            "ConfigJson",
            "SceneLobby",
        ],
        // Analytics and leaving a level ask whether the editor is open, which nothing sets.
        ["services → editor"] = ["MapToolManager"],
        ["play → editor"] = ["MapToolManager"],
    };

    [Fact]
    public void EachFolderNamesOnlyTheFoldersBelowIt()
    {
        var rank = Order.Index().ToDictionary(folder => folder.Item, folder => folder.Index);
        var references = FolderReferences.Of(typeof(GameMain).Assembly.Location, "src/game");
        Assert.All(references, reference => Assert.Contains(FolderOf(reference.From), rank.Keys));

        var unlisted =
            from reference in references
            let source = FolderOf(reference.From)
            let target = FolderOf(reference.To)
            where
                rank[target] > rank[source]
                && !Exceptions.GetValueOrDefault($"{source} → {target}", []).Contains(reference.Type)
            select $"{reference.From} names {reference.Type} of {target}";
        var found = unlisted.Distinct().Order().ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    static string FolderOf(string file) => file[..file.IndexOf('/')];
}
