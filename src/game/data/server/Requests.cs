namespace Orvendale.Game;

// What the game asks of the server. The field names are the JSON keys.

/// <summary>The fields that every request carries.</summary>
public abstract class ReqPacketBase : PacketBase
{
    public string device = NetCommonData.GetStoreMarket();
    public string device_id = PlayerDataManager.GetDeviceID();
    public string userversion = $"{GlobalSetting.ConfigData.AppVersionNumber}";
    public string? signed_key;
    public string? access_token;
    public int order;
    public int zip;
}

/// <summary>Asks for the texts of a language.</summary>
public sealed class ReqPacketLanguage : ReqPacketBase
{
    public string lang = "EN";
}

/// <summary>Reports that a level was started or cleared.</summary>
public sealed class ReqPacketLevelClearRateLog : ReqPacketBase
{
    public int gid;
}

/// <summary>Asks for all level rows.</summary>
public sealed class ReqPacketLoadGameData : ReqPacketBase
{
    public string ab_test = "a";
}

/// <summary>Asks for all map rows.</summary>
public sealed class ReqPacketLoadMapData : ReqPacketBase
{
    public string ab_test = "a";
}

/// <summary>Asks for one level's row.</summary>
public sealed class ReqPacketReloadGameData(int gid) : ReqPacketBase
{
    public string ab_test = "a";
    public int gid = gid;
}

/// <summary>Asks for one level's map rows.</summary>
public sealed class ReqPacketReloadMapData(int gid) : ReqPacketBase
{
    public string ab_test = "a";
    public int gid = gid;
}

/// <summary>With patch 1 asks for the table versions; with patch 0 for the tables that data_info lists.</summary>
public sealed class ReqPacketLoadGameTable(int patch, string data_info) : ReqPacketBase
{
    public string data_info = data_info;
    public int patch = patch;
}

/// <summary>Deletes all of a level's map rows.</summary>
public sealed class ReqPacketClearAllMapData(int gid) : ReqPacketBase
{
    const int EveryPage = 999999;

    public string ab_test = "a";
    public int del = 1;
    public int gid = gid;
    public int mid = EveryPage;
}
