/*
 * Carries one board page to EditorServer, with PacketGameMapData turning the board into its stored
 * texts. The request's JSON is parsed as that row, so the field names must match it.
 */
namespace Orvendale.Game;

/// <summary>Stores one board page of a level.</summary>
public sealed class ReqPacketSaveMapData() : ReqPacketBase
{
    public string ab_test = "a";
    public string? board_data;
    public string? drop;
    public string? drop_block_prob;
    public int gid;
    public string? map_param;
    /// <summary>
    /// Zero asks for the next number: after two held pages it becomes 3.
    /// </summary>
    public int mid;
    public string? moving;
    public string? road;
    public string? rotation;

    public ReqPacketSaveMapData(int gid, int mid, GoalTarget goalTarget, MapBoardData boardData)
        : this()
    {
        var row = new PacketGameMapData(gid, mid, goalTarget, boardData);
        (this.gid, this.mid) = (gid, mid);
        (board_data, drop, drop_block_prob) = (row.board_data, row.drop, row.drop_block_prob);
        (map_param, moving, road, rotation) = (row.map_param, row.moving, row.road, row.rotation);
    }
}
