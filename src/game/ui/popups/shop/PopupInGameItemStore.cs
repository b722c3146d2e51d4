/*
 * Offers a booster kind in four tiers, each a row that handles its own sale. SetPopup looks up the
 * kind's shelf, shows its title and text, and builds a new row for each tier through ObjBaseItem.
 * Get1BoosterPrice reads the same shelves without opening the store, so both draw on one set of
 * prices.
 */
using static Orvendale.Game.Booster;

namespace Orvendale.Game;

/// <summary>Sells one booster kind for coins during a level, in four tiers.</summary>
public sealed class PopupInGameItemStore : Popup
{
    // A tier is: item id, boosters, price, percent off, badge.
    static readonly PacketDataSpecItemData[] listHammerStore =
    [
        new(7, 1, 8, 0, 2),
        new(11, 3, 20, 16, 0),
        new(12, 6, 35, 27, 1),
        new(13, 9, 50, 30, 0),
    ];
    static readonly PacketDataSpecItemData[] listCandyPackStore =
    [
        new(8, 1, 29, 0, 2),
        new(15, 3, 69, 16, 0),
        new(16, 6, 119, 27, 0),
        new(17, 9, 169, 30, 1),
    ];
    /// <summary>
    /// The ids count up from the first: 25 to 28 here and 29 to 32 for the vertical bomb, so the
    /// two ranges meet without overlapping.
    /// </summary>
    static readonly PacketDataSpecItemData[] listHBombStore = LineBombTiers(firstId: 25);
    static readonly PacketDataSpecItemData[] listVBombStore = LineBombTiers(firstId: 29);

    /// <summary>
    /// Static fields are initialised from top to bottom, so the tier lists must stay above this
    /// one, or the shelves would hold null in place of their tiers.
    /// </summary>
    static readonly Shelf[] Shelves =
    [
        new(BoosterType.Hammer, listHammerStore, "Magic Hammer", "Magic Hammer can break a candy or an obstacle."),
        new(
            BoosterType.CandyPack,
            listCandyPackStore,
            "Candy Bomb",
            "You can remove all of the candies and obstacles."
        ),
        new(
            BoosterType.HBomb,
            listHBombStore,
            "Horizontal Bomb",
            "You can removes any blocks that are either horizontally."
        ),
        new(
            BoosterType.VBomb,
            listVBombStore,
            "Vertical Bomb",
            "You can removes any blocks that are either vertically."
        ),
    ];

    public readonly List<ItemsInGameStore> listItems = [];

    /// <summary>Builds an empty row.</summary>
    public required Func<ItemsInGameStore> ObjBaseItem;
    public required Widget ItemList;
    public Label TextTitle = null!;
    public Label TextDesc = null!;

    /// <summary>0 for a kind that the store does not sell.</summary>
    public static int Get1BoosterPrice(BoosterType boosterType) => ShelfOf(boosterType)?.Tiers[0].normal_price ?? 0;

    /// <summary>For a kind that it does not sell, the store offers hammers.</summary>
    public void SetPopup(BoosterType boosterType, bool isTutorial = false)
    {
        // Only opening makes this distinction: OnEventClose hides the coin layer after a tutorial
        // too.
        if (!isTutorial)
            UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        var shelf = ShelfOf(boosterType) ?? Shelves[0];
        (TextTitle.Text, TextDesc.Text) = (shelf.Title, shelf.Description);
        // Without this, a second call on the same popup would leave the old rows beside the new
        // ones, both on screen and in listItems.
        listItems.Clear();
        ItemList.DestroyChildrenNow();
        foreach (var (index, tier) in shelf.Tiers.Index())
        {
            var row = ObjBaseItem();
            row.SetItem(tier, shelf.Kind, index);
            ItemList.Add(row.Node);
            listItems.Add(row);
        }
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        UIManager.Instance.HideCoinCurrentMenuLayer();
    }

    static Shelf? ShelfOf(BoosterType kind) => Array.Find(Shelves, shelf => shelf.Kind == kind);

    /// <summary>
    /// The percent off is written out, not computed, so a new price needs a new percentage: three
    /// at 8 would cost 24, and 20 is 16 percent less, rounded down.
    /// </summary>
    static PacketDataSpecItemData[] LineBombTiers(int firstId) =>
        [
            new(firstId, 1, 8, 0, 0),
            new(firstId + 1, 3, 20, 16, 0),
            new(firstId + 2, 6, 35, 27, 0),
            new(firstId + 3, 9, 50, 30, 0),
        ];

    /// <summary>
    /// Tiers[0] has to be the tier of one booster, since Get1BoosterPrice takes its price for a
    /// single one.
    /// </summary>
    sealed record Shelf(BoosterType Kind, PacketDataSpecItemData[] Tiers, string Title, string Description);
}
