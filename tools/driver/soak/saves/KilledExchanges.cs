using static Orvendale.Driver.SoakPart;

namespace Orvendale.Driver;

/// <summary>
/// Kills the real executable inside one of the exchanges that <see cref="Exchange"/> lists, at a random moment of its
/// write or of what the player sees of it, and requires the store to hold all of it or nothing.
/// </summary>
static class KilledExchanges
{
    const string StateWord = "state";
    const string BeginWord = "begin";
    const string EndWord = "end";

    /// <summary>The coins of the first round; each round has more, so that its holdings are its own.</summary>
    const int FirstCoins = 1000;
    const int CoinsPerRound = 37;
    const int RoundsBeforeTheKill = 2;

    /// <summary>The victim's side: makes one exchange after another, and prints every state that the store may hold.</summary>
    internal static IEnumerator<Wait> TradeForEver(int first)
    {
        do yield return Wait.Frame;
        while (SceneControlManager.Instance is not { CurrentSceneType: SceneType.Lobby, IsLoadingScene: false });

        // A slow disk, or few kills would fall inside a write.
        SafeFile.BeforeOperation = _ => Thread.Sleep(KilledSaves.SlowOperationMilliseconds);
        for (var round = 0; ; round++)
        {
            var exchange = Exchange.All[(first + round) % Exchange.All.Length];
            PopupManager.Instance.CloseAllPopup(UseCloseEvent: false);
            yield return Wait.Frame;
            Prefs.InOneWrite(() =>
            {
                Player.SetCoin(FirstCoins + CoinsPerRound * round);
                // Until they are first stored, the boosters that a new player holds are missing from the store.
                Player.SaveBoosterData();
                exchange.Prepare();
            });
            var before = Holdings.Stored();
            Console.WriteLine($"{StateWord} {before.Text}");

            var popup = PopupManager.Instance.Open(exchange.Opens, enableOverlapPopup: true)!;
            do yield return Wait.Frame;
            while (popup.IsOpening);
            Require(
                Holdings.Stored().Text == before.Text,
                $"Opening the popup of the {exchange.Name} changed the store."
            );
            foreach (var whole in exchange.Outcomes(before, popup))
                Console.WriteLine($"{StateWord} {whole.Text}");

            Prefs.Close();
            Console.WriteLine($"{BeginWord} {round} {exchange.Milliseconds} {exchange.Name}");
            yield return Wait.For(exchange.Make(popup));
            Console.WriteLine($"{EndWord} {round}");
        }
    }

    internal static string Kill(TestGame game, int seed)
    {
        game.Boot().RunUntilShown(SceneType.Lobby);
        Stage.Quit();
        Stage.Boot(() => { });

        var dice = new Random(seed);
        var (first, fatalRound) = (seed / 2 % Exchange.All.Length, dice.Next(RoundsBeforeTheKill));
        HashSet<string> wholeStates = [];
        var (name, hasEnded) = ("", false);
        KilledSaves.RunVictim(
            game.DataFolder,
            (StartupHook.TradeVariable, $"{first}"),
            line =>
            {
                var words = line.Split(' ', 4);
                if (words is [StateWord, var state])
                    wholeStates.Add(state);
                else if (words is [EndWord, var ended] && int.Parse(ended) == fatalRound)
                    hasEnded = true;
                else if (
                    words is [BeginWord, var round, var milliseconds, var exchange]
                    && int.Parse(round) == fatalRound
                )
                {
                    name = exchange;
                    return dice.Next(int.Parse(milliseconds));
                }
                return null;
            }
        );
        var wasWriting = KilledSaves.WasWriting(game.DataFolder);

        game.Warnings.Clear();
        game.Boot().RunUntilShown(SceneType.Lobby);
        Require(game.Warnings.Count == 0, $"The next launch logged: {game.Warnings.FirstOrDefault()}");
        var stored = Holdings.Stored().Text;
        Require(wholeStates.Contains(stored), $"{name}: the store holds {stored}, which no whole exchange leaves.");
        var when =
            wasWriting ? "inside a write"
            : hasEnded ? "after its end"
            : "before its end";
        return $"{name}, killed {when}";
    }
}
