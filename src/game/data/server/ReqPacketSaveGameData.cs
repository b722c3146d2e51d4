/*
 * Carries one level's row to EditorServer. The constructor has PacketGameLevelData derive the
 * values from the MapData and copies them over. EditorServer parses the request's JSON as a
 * PacketGameLevelData, so a field renamed only here would no longer reach the stored row.
 */
namespace Orvendale.Game;

/// <summary>Stores a level's row.</summary>
public sealed class ReqPacketSaveGameData() : ReqPacketBase
{
    public string ab_test = "a";
    public string? collect_data;
    public int game_mode;
    public int gid;
    public int map_count;
    public string? map_mode;
    public int move_count;
    public int res_level;
    public int res_star;
    public int star_point_1;
    public int star_point_2;
    public int star_point_3;
    public string? type;

    public ReqPacketSaveGameData(MapData mapData)
        : this()
    {
        var row = new PacketGameLevelData(mapData);
        (gid, game_mode, move_count, map_count) = (row.gid, row.game_mode, row.move_count, row.map_count);
        (res_level, res_star) = (row.res_level, row.res_star);
        (star_point_1, star_point_2, star_point_3) = (row.star_point_1, row.star_point_2, row.star_point_3);
        (collect_data, map_mode) = (row.collect_data, row.map_mode);
    }
}
