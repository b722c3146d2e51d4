using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using halvotek.ov.maptool;
using static Orvendale.Driver.SoakPart;
using static Orvendale.Game.Booster;

namespace Orvendale.Driver;

/// <summary>
/// Keeps books of its own on the player's coins and boosters, from the analytics journal and from what the shop's rows
/// promise, and requires the game's figures to agree with them.
/// </summary>
sealed partial class Ledger(string dataFolder)
{
    const int Coins = (int)BoosterType.Max;
    const int ShufflePrice = 3;
    const string Prize = "a prize";

    /// <summary>An event may reach the journal a frame after its deed.</summary>
    const int JournalLag = 2;

    /// <summary>
    /// A grant is stored at its press but reported when the screen shows it: a spin's prize about 7 s later, at 50
    /// frames a second, so books that disagree are given that long to agree before they count as wrong.
    /// </summary>
    const int ReportLag = 10 * 50;

    static readonly string[] PreBoosterNames = ["+3 MOVE", "2*2 block +2", "3*3 block +2"];

    /// <summary>What has been paid for and not yet received.</summary>
    readonly Dictionary<string, int> owed = [];
    readonly int[] booked = new int[Coins + 1];
    readonly int[] seen = new int[Coins + 1];
    long journalRead;
    int auditIn;
    int disagreeingFor;
    int promisedCoins;

    [GeneratedRegex(@"^(?<name>.+) Pack \d : (?<count>\d+) Items")]
    private static partial Regex StoreTier { get; }

    /// <summary>Takes the player's holdings as they are, and forgets what went before.</summary>
    public void Open()
    {
        ReadJournal();
        owed.Clear();
        Look();
        seen.CopyTo(booked, 0);
    }

    public void AfterFrame()
    {
        // The shop's coins are in no event: a click on a row may bring exactly what the row shows.
        if (Pointer.Released && Player.Coin - seen[Coins] == promisedCoins)
            booked[Coins] += promisedCoins;
        promisedCoins = CoinsShownWith(WidgetInput.Held);
        if (Look())
            auditIn = JournalLag;
        else if (--auditIn == 0)
            Audit();
    }

    /// <summary>For a game that has been closed and launched again, and so shows what it stored.</summary>
    public void Close()
    {
        Audit(strict: true);
        foreach (var (what, count) in owed)
            Require(count == 0, $"The player paid for {what} and is still owed {count}.");
    }

    static int Held(int account) => account == Coins ? Player.Coin : Player.BoosterCount[account];

    static int CoinsShownWith(Widget? button) =>
        (
            button?.FindAbove<CoinOfferRow>() is { } offer
                ? offer.Text_X2 ?? offer.Text_Price2
                : button?.FindAbove<ItemsShopCoinPackage>()?.TextRewardCoin
        )
            is { } amount
        && int.TryParse(amount.Text.Replace(",", ""), out var coins)
            ? coins
            : 0;

    /// <returns>Whether anything has changed since the last look.</returns>
    bool Look()
    {
        var changed = false;
        for (var account = 0; account <= Coins; account++)
        {
            changed |= seen[account] != Held(account);
            seen[account] = Held(account);
        }
        return changed;
    }

    void Audit(bool strict = false)
    {
        ReadJournal();
        Look();
        if (!strict && !seen.SequenceEqual(booked) && ++disagreeingFor < ReportLag)
        {
            auditIn = 1;
            return;
        }
        disagreeingFor = 0;
        foreach (var (account, held) in seen.Index())
        {
            var name = account == Coins ? "Coins" : $"{(BoosterType)account}";
            Require(held >= 0, $"{name}: the player has {held}.");
            // The editor sends no events.
            Require(
                held == booked[account] || MapToolManager.IsMapTool,
                $"{name}: the player has {held}, and should have {booked[account]}."
            );
        }
    }

    void ReadJournal()
    {
        var path = Path.Combine(dataFolder, AnalyticsJournal.FileName);
        using var file = File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        Require(file.Length >= journalRead, "The journal outgrew its file.");
        (file.Position, journalRead) = (journalRead, file.Length);
        using var lines = new StreamReader(file);
        while (lines.ReadLine() is { } line && JsonNode.Parse(line) is { } entry)
            Book($"{entry["name"]}", key => $"{entry["parameters"]![key]}");
    }

    void Book(string eventName, Func<string, string> fact)
    {
        switch (eventName)
        {
            case "COIN_EARNED_M":
                booked[Coins] += int.Parse(fact("HOW_MANY_COINS"));
                Receive(fact("EARNED_BY"), "coins", 0);
                break;
            case "COIN_CONSUMED_M":
                booked[Coins] -= int.Parse(fact("HOW_MANY_COINS"));
                if (StoreTier.Match(fact("SPECIFIC_TYPE")) is { Success: true, Groups: var tier })
                    Owe(tier["name"].Value, int.Parse(tier["count"].Value));
                else if (fact("CATEGORY") is not ("Move+" or "Pre Booster"))
                    Owe(Prize, 1);
                break;
            case "INGAME_ITEM_EARNED_M":
                var (kind, count) = (fact("ITEM_TYPE"), int.Parse(fact("HOW_MANY_ITEMS")));
                BookBooster(kind, count);
                Receive(fact("EARNED_BY"), kind, count);
                if (kind == AppEventCommonParameters.GetBoosterName((int)BoosterType.Shuffle))
                    booked[Coins] -= ShufflePrice;
                break;
            case "ITEM_INGAME_USED_M":
                BookBooster(fact("ITEM_TYPE"), -1);
                break;
            case "PREBOOSTER_PURCHASED":
                BookBooster(fact("BOOSTER_TYPE"), 1);
                break;
            case "PREBOOSTER_USED":
                booked[(int)BoosterType.PrePlusMove + PreBoosterNames.IndexOf(fact("BOOSTER_TYPE"))]--;
                break;
        }
    }

    void BookBooster(string name, int count)
    {
        for (var kind = 0; kind < Coins; kind++)
            if (AppEventCommonParameters.GetBoosterName(kind) == name)
                booked[kind] += count;
    }

    void Receive(string earnedBy, string what, int count)
    {
        if (earnedBy is "Daily Spin Bonus" or "BonusBox")
            Owe(Prize, -1);
        else if (earnedBy == "Purchased with Coins")
            Owe(what, -count);
    }

    // Free spins, free boxes and bundles arrive without a debt.
    void Owe(string what, int count) => owed[what] = Math.Max(0, owed.GetValueOrDefault(what) + count);
}
