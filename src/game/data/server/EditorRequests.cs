/*
 * Gives the level editor typed calls that wrap a row or a level number in a request packet and
 * pass it to EditorServer.Send. The exchange is carried out in this process, so a callback that
 * runs has done so before the call returns. A save needs an order: the level's row, then its
 * pages, then a load of level rows, which is what stores them.
 */
using GameDataHandler = Orvendale.Game.WebCommand<Orvendale.Game.ResPacketLoadGameData>.NetReqCompleteHandler;
using MapDataHandler = Orvendale.Game.WebCommand<Orvendale.Game.ResPacketLoadMapData>.NetReqCompleteHandler;
using MapSavedHandler = Orvendale.Game.WebCommand<Orvendale.Game.ResPacketSaveMapData>.NetReqCompleteHandler;

namespace Orvendale.Game;

// The level editor's exchanges with its server.

/// <summary>Fetches the level rows: all, or one level's.</summary>
public static class NetRequestLoadGameData
{
    public const string subUrl = "load_game";

    public static void Request(GameDataHandler? callback) =>
        EditorServer.Send(subUrl, new ReqPacketLoadGameData(), callback);

    /// <summary>
    /// Stores the held drafts of all levels first, not just this one's. The answer has null rows
    /// when that fails, for instance when a level's page count differs from its map_count.
    /// </summary>
    public static void Request(int reloadGid, GameDataHandler? callback) =>
        EditorServer.Send(subUrl, new ReqPacketReloadGameData(reloadGid), callback);
}

/// <summary>Fetches the map rows: all, or one level's.</summary>
public static class NetRequestLoadMapData
{
    public const string subUrl = "load_map";

    /// <summary>
    /// Does not store drafts, so pages sent since the last load of level rows are not in the
    /// answer.
    /// </summary>
    public static void Request(MapDataHandler? callback) =>
        EditorServer.Send(subUrl, new ReqPacketLoadMapData(), callback);

    public static void Request(int reloadGid, MapDataHandler? callback) =>
        EditorServer.Send(subUrl, new ReqPacketReloadMapData(reloadGid), callback);
}

/// <summary>Stores a level's row.</summary>
public static class NetRequestSaveGameData
{
    public const string subUrl = "save_game";

    public static void Request(
        ReqPacketSaveGameData req,
        WebCommand<ResPacketSaveGameData>.NetReqCompleteHandler? callback
    ) => EditorServer.Send(subUrl, req, callback);
}

/// <summary>Stores a board page, or deletes all of a level's.</summary>
public static class NetRequestSaveMapData
{
    public const string subUrl = "save_map";

    /// <summary>
    /// A page whose level row was not sent before is dropped, and the answer then has no mid.
    /// </summary>
    public static void Request(ReqPacketSaveMapData req, MapSavedHandler? callback) =>
        EditorServer.Send(subUrl, req, callback);

    /// <summary>
    /// Empties only the level's held draft; pages already stored stay until the next store.
    /// </summary>
    public static void RequestClearAllMap(ReqPacketClearAllMapData req, MapSavedHandler? callback) =>
        EditorServer.Send(subUrl, req, callback);
}
