/*
 * Supplies values common to requests: a token, emptied on a stage reset, and the store's name,
 * which ReqPacketBase puts in its device field; unlisted stores count as android.
 */
namespace Orvendale.Game;

/// <summary>What all requests have in common.</summary>
public static class NetCommonData
{
    public static string CurrentGameToken = "";

    static NetCommonData() => Stage.OnReset(() => CurrentGameToken = "");

    public static string GetStoreMarket() => GetStoreMarket(GlobalSetting.storeMarket);

    public static string GetStoreMarket(StoreMarket market) =>
        market switch
        {
            StoreMarket.AppStore => "ios",
            StoreMarket.AmazonStore => "amazon",
            StoreMarket.OneStore => "onestore",
            _ => "android",
        };
}
