namespace Orvendale.Game;

// The player's exchanges with the server. There is no transport: a request is built and not sent, and no handler runs.

/// <summary>Fetches the texts of a language.</summary>
public static class NetRequestLanguage
{
    public const string subUrl = "m_json_lang.php";

    public static ReqPacketLanguage Request(
        string langCode,
        WebCommand<ResPacketLanguage>.NetReqCompleteHandler? callback
    ) => new() { lang = langCode };
}

/// <summary>Fetches the table versions, and then the tables that are out of date.</summary>
public static class NetRequestLoadGameTable
{
    public const string subUrl = "game_data";

    public static ReqPacketLoadGameTable RequestCheckTableVersion(
        WebCommand<ResPacketCheckTableVersion>.NetReqCompleteHandler? callback
    ) => new(patch: 1, data_info: "");

    public static ReqPacketLoadGameTable Request(
        WebCommand<ResPacketLoadGameTable>.NetReqCompleteHandler? callback,
        string tableList
    ) => new(patch: 0, data_info: tableList);
}

/// <summary>Tells the server that the game is back in front. It has no record.</summary>
public static class NetRequestResume
{
    public const string subUrl = "resume";

    public static void Request() { }
}

/// <summary>Reports starts and wins, from which a level's clear rate is worked out.</summary>
public static class NetRequestLevelClearRateLog
{
    public static ReqPacketLevelClearRateLog RequestLevelStart(int gid) => new() { gid = gid };

    public static ReqPacketLevelClearRateLog RequestLevelClear(int gid) => new() { gid = gid };
}
