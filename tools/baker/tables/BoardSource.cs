using Orvendale.Game;

namespace Orvendale.Baker;

/// <summary>One board of a level's source. A text that says nothing is left out.</summary>
public sealed class BoardSource
{
    const string NoRoad = "-1-1:-1-1";

    /// <summary>Nine lines of nine cell codes parted by blanks, top row first.</summary>
    public required string[] board_data;
    public string? drop_block_prob;
    public string? drop;
    public string? road;
    public string? moving;
    public string? rotation;
    public string? map_param;

    internal bool IsNineByNine =>
        board_data.Length == MapData.MaxHeight && board_data.All(line => CellsOf(line).Length == MapData.MaxWidth);

    internal static BoardSource FromRow(PacketGameMapData row) =>
        new()
        {
            board_data = LayOut(NullIfEmpty(row.board_data)?.Split(',') ?? []),
            drop_block_prob = NullIfEmpty(row.drop_block_prob),
            drop = NullIfEmpty(row.drop),
            road = row.road == NoRoad ? null : NullIfEmpty(row.road),
            moving = NullIfEmpty(row.moving),
            rotation = NullIfEmpty(row.rotation),
            map_param = NullIfEmpty(row.map_param),
        };

    internal static string? NullIfEmpty(string? text) => text is "" or "NULL" ? null : text;

    internal PacketGameMapData ToRow(int gid, int mid) =>
        new()
        {
            gid = gid,
            mid = mid,
            board_data = string.Join(',', board_data.Reverse().SelectMany(CellsOf)),
            drop_block_prob = drop_block_prob ?? "",
            drop = drop ?? "",
            road = road ?? NoRoad,
            moving = moving ?? "",
            rotation = rotation ?? "",
            map_param = map_param ?? "",
        };

    internal static string[] CellsOf(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Lays out two boards in the same columns, each as wide as either board needs.</summary>
    internal static void Align(BoardSource one, BoardSource other)
    {
        string[][] first = [.. one.board_data.Select(CellsOf)],
            second = [.. other.board_data.Select(CellsOf)];
        var widths = Widths([.. first, .. second]);
        (one.board_data, other.board_data) = (Padded(first, widths), Padded(second, widths));
    }

    // A cell that the row leaves out is a random chip, and an empty item is no cell.
    static string[] LayOut(string[] items)
    {
        var rows = Enumerable
            .Range(0, MapData.MaxWidth * MapData.MaxHeight)
            .Select(i =>
                i >= items.Length ? "R"
                : items[i] == "" ? "0"
                : items[i]
            )
            .Chunk(MapData.MaxWidth)
            .Reverse()
            .ToArray();
        return Padded(rows, Widths(rows));
    }

    static int[] Widths(string[][] rows) =>
        [.. Enumerable.Range(0, MapData.MaxWidth).Select(x => rows.Max(row => row[x].Length))];

    static string[] Padded(string[][] rows, int[] widths) =>
        [.. rows.Select(row => string.Join(' ', row.Select((cell, x) => cell.PadRight(widths[x]))))];
}
