/*
 * Runs one trial of damaged input in a game of its own. Run passes Try to Trial, and Try picks the
 * kind by seed, guards file access and calls the trial method. That method prepares its damage,
 * usually with Put and Launch, and ends in LookAround or Play to show that the game still runs. A
 * trial fails by throwing; otherwise Try returns a short account of it.
 */
using static Orvendale.Driver.SoakPart;

namespace Orvendale.Driver;

/// <summary>Damages something that the game reads, launches on it and plays the start of a level.</summary>
public sealed partial class DamagedInput
{
    /// <summary>Game seconds. A board of one colour cascades for good, which counts as being alive.</summary>
    const float LongestCascade = 20;

    /// <summary>
    /// The order ties seeds to kinds: seed 7 gives 7 % 5 = 2, the cloud saves.
    /// </summary>
    static readonly (string Name, Action<DamagedInput> Trial)[] Kinds =
    [
        ("level rows", input => input.LevelRows()),
        ("table files", input => input.TableFile()),
        ("cloud saves", input => input.CloudSave()),
        ("preference files", input => input.Preferences()),
        ("remote records", input => input.RemoteRecord()),
    ];

    static readonly DrawList Drawing = new();

    readonly TestGame game;
    readonly Mutator damage;
    readonly int seed;

    DamagedInput(TestGame game, int seed) => (this.game, this.seed, damage) = (game, seed, new(seed));

    public static PlayRecord Run(int seed) => Trial(seed, game => new DamagedInput(game, seed).Try());

    string Try()
    {
        // The cast keeps the index from being negative: seed -1 becomes 4294967295, which gives 0.
        var (name, trial) = Kinds[(uint)seed % Kinds.Length];
        // The hook is static, so the finally block must clear it, or the next trial would be
        // checked against this one's folder.
        SafeFile.BeforeOperation = path =>
            Require(IsIn(game.DataFolder, path) || IsIn(Platform.ContentFolder, path), $"The game reached for {path}.");
        try
        {
            trial(this);
        }
        finally
        {
            SafeFile.BeforeOperation = null;
        }
        return $"{name}, {(game.Warnings.Count > 0 ? "logged" : "taken or defaulted")}";

        // A path outside the folder comes out relative as "../something", so the leading dots show
        // that it has left.
        static bool IsIn(string folder, string path) => !Path.GetRelativePath(folder, path).StartsWith("..");
    }

    void Put(string fileName, string text) => File.WriteAllText(Path.Combine(game.DataFolder, fileName), text);

    void Launch() => game.Boot().RunUntilShown(SceneType.Lobby);

    void Draw()
    {
        Stage.Draw(Drawing);
        game.Step();
    }

    /// <summary>Visits the popups that show stored numbers, then starts the player's level.</summary>
    void LookAround()
    {
        game.RunUntilShown(SceneType.Lobby);
        // Clears whatever opened at launch, so that the shop and the piggy bank are on top when
        // drawn.
        Popups.CloseAllPopup();
        Popups.OpenPopupShopCoin();
        Draw();
        Popups.CloseAllPopup();
        Popups.Open(PopupType.PopupPiggyBank);
        Draw();
        // With no moves asked for, play ends as soon as the board accepts one.
        Play(PlayerDataManager.Instance.CurrentLevelNo, moves: 0);
    }

    void Play(int gid, int moves)
    {
        Popups.CloseAllPopup();
        LobbyManager.StartLevel(gid);
        // An alarm on top means that the game turned the level down, which is an acceptable end.
        if (game.TopPopup == PopupType.PopupCommonAlarm)
            return;
        game.RunUntilShown(SceneType.Game);
        var (level, start) = (GameMain.main, Clock.Time);
        level.Node.Attach(new AutoPlayer(PlayStyle.Random, seed));
        var (score, scoredAt) = (0, start);
        game.RunUntil(IsAliveAndWell);
        Draw();

        bool IsAliveAndWell()
        {
            if (level.Score != score)
                (score, scoredAt) = (level.Score, Clock.Time);
            // Ends on a result, on enough moves once the board accepts another, or when points
            // still come in more than 20 seconds after the start. A board that never scores can't
            // end by the time rule, because scoredAt stays at start.
            return level.isGameResult
                || scoredAt - start > LongestCascade
                || (ControlAssistant.AcceptsMove && AppEventManager.m_TempBox.UsedMoveCount >= moves);
        }
    }
}
