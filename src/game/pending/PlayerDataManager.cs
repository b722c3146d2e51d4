/*
 * Holds the player's progress, coins and settings behind one instance; flags start false and dates
 * at DateTime's minimum until something assigns them.
 */
namespace Orvendale.Game;

public partial class PlayerDataManager : MonoSingleton<PlayerDataManager>
{
    /// <summary>
    /// Valid indexes run from 0 to 11.
    /// </summary>
    public int[] BoosterCount = new int[12];
    public int Coin;
    public int CurrentLevelNo = 1;
    public int adsCount;
    public bool IsFirstSession;
    public bool IsFirstAppInstall;
    public bool IsOnSoundBGM;
    public bool IsOnSoundEffect;
    public bool IsFirstSessionOpenedNoAdsPack;
    public DateTime lastLoginDateTime;
    public DateTime lastRecvDailyBonusDateTime;

    public static string GetSessionEndDateTimeString() => "";

    public static string GetDeviceID() => "";

    public bool EnabledDoubleShopCoin;
}
