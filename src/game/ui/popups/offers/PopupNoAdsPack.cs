namespace Orvendale.Game;

/// <summary>The pack that goes with the adverts: one of each pre-game booster. It does not switch them off.</summary>
public sealed class PopupNoAdsPack : PopupOfferPack
{
    public readonly List<RewardItemData> listRewardItemDatas =
    [
        new(ServerItemIndex.PreBoosterHBomb, 1),
        new(ServerItemIndex.PreBoosterSimpleBomb, 1),
        new(ServerItemIndex.PreBoosterPlusMove, 1),
    ];

    protected override IEnumerable<RewardItemData> Contents => listRewardItemDatas;
}
