/*
 * Holds settings shared by the whole game; until assigned, the store is Unknown, the enum's zero
 * value, and the content version 0.
 */
namespace Orvendale.Game;

public enum StoreMarket
{
    Unknown,
    GooglePlay,
    AppStore,
    AmazonStore,
    OneStore,
}

public record ConfigJson(string AppVersion = "", int AppContentVersion = 0);

public static partial class GlobalSetting
{
    public static StoreMarket storeMarket;
    public static ConfigJson ConfigData = new();
    public const int FPS = 50,
        LOW_FPS = 30;
}
