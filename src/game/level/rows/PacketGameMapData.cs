namespace Orvendale.Game;

/// <summary>One row of the map table: a board page as seven compact texts. The field names are its JSON keys.</summary>
public sealed class PacketGameMapData()
{
    public string? board_data;
    public string? drop;
    public string? drop_block_prob;
    public int gid;
    public string? map_param;

    /// <summary>The page's number within its level, from 1.</summary>
    public int mid;
    public string? moving;
    public string? road;
    public string? rotation;

    public PacketGameMapData(int gid, int mid, GoalTarget goalTarget, MapBoardData boardData)
        : this()
    {
        this.gid = gid;
        this.mid = mid;
        road = boardData.GetRoadJsonFormat();
        drop_block_prob = boardData.GetDropBlockProbJsonFormat();
        moving = boardData.GetMovingJsonFormat();
        rotation = boardData.GetRotaitonJsonFormat();
        board_data = boardData.GetBoardJsonFormat(goalTarget);
        map_param = boardData.GetMapParamJsonFormat();

        var ordinary = boardData.GetGeneratorDropJsonFormat();
        var special = boardData.GetGeneratorSpecialDropJsonFormat();
        drop = ordinary == "" ? special : $"{ordinary},{special}";
    }

    public PacketGameMapData Clone() => (PacketGameMapData)MemberwiseClone();
}
