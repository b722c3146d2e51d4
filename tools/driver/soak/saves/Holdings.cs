using System.Text.Json.Nodes;
using static Orvendale.Game.Booster;

namespace Orvendale.Driver;

/// <summary>What the preference store holds of the player's coins, boosters, piggy bank and the marks of what was taken.</summary>
sealed class Holdings
{
    public const string Coins = "CCC";
    public const string PiggyCoins = "PiggyBankCoin";
    public const string PiggyStep = "PiggyBankStep";
    public const string FreeSpinMark = "LastDailyBonus";
    public const string FreeCoinsMark = "LastDailyFreeCoin";
    public const string SeasonalPackMark = "BuyPackageChristmas";

    static readonly string[] Counted =
    [
        Coins,
        PiggyCoins,
        PiggyStep,
        SeasonalPackMark,
        .. Enumerable.Range(0, (int)BoosterType.Max).Select(kind => $"Booster_{kind}"),
    ];

    /// <summary>Dates, of which only whether one is stored counts.</summary>
    static readonly string[] Dated = [FreeSpinMark, FreeCoinsMark];

    readonly SortedDictionary<string, int> values;

    Holdings(SortedDictionary<string, int> values) => this.values = values;

    public int this[string key] => values[key];

    /// <summary>One line of JSON, the same for the same holdings.</summary>
    public string Text =>
        new JsonObject([.. values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))]).ToJsonString();

    /// <summary>What the game's store holds now.</summary>
    public static Holdings Stored() =>
        new(
            new(
                Counted
                    .Select(key => (key, Prefs.GetInt(key)))
                    .Concat(Dated.Select(key => (key, Prefs.GetString(key) == "" ? 0 : 1)))
                    .ToDictionary()
            )
        );

    public static Holdings Parse(string text) =>
        new(new(JsonNode.Parse(text)!.AsObject().ToDictionary(pair => pair.Key, pair => (int)pair.Value!)));

    public static string KeyOf(ServerItemIndex item) =>
        item == ServerItemIndex.Coin
            ? Coins
            : $"Booster_{(int)ServerDataTable.GetBoosterTypeFromServerItemIndex(item)}";

    public Holdings Plus(string key, int count) => With(key, values[key] + count);

    public Holdings Plus(IEnumerable<RewardItemData> items) =>
        items.Aggregate(this, (sum, item) => sum.Plus(KeyOf(item.item_index), item.value));

    public Holdings With(string key, int value) => new(new(values) { [key] = value });
}
