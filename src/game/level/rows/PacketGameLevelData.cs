/*
 * Carries one level's row, filled from a MapData by the second constructor, which copies the
 * numbers and asks the map for its collect and parameter texts.
 */
namespace Orvendale.Game;

/// <summary>One row of the level table. The field names are its JSON keys.</summary>
public sealed class PacketGameLevelData()
{
    public string? ab_test = "a";
    public int arrival_time;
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

    /// <summary>
    /// The map's scorePoint needs at least three entries. Fields not assigned here keep their
    /// initial values, so ab_test stays "a" and arrival_time 0.
    /// </summary>
    public PacketGameLevelData(MapData mapData)
        : this()
    {
        gid = mapData.gid;
        game_mode = (int)mapData.target;
        move_count = mapData.moveCount;
        map_count = mapData.SubMapCount;
        res_level = mapData.bonusOpenConditionLevel;
        res_star = mapData.bonusOpenConditionStarCount;
        star_point_1 = mapData.scorePoint[0];
        star_point_2 = mapData.scorePoint[1];
        star_point_3 = mapData.scorePoint[2];
        collect_data = mapData.GetCollectJsonFormat();
        map_mode = mapData.GetParamJsonFormat();
    }

    /// <summary>
    /// A shallow copy is enough, since the fields are numbers and immutable strings.
    /// </summary>
    public PacketGameLevelData Clone() => (PacketGameLevelData)MemberwiseClone();
}
