/*
 * Lists what the direction palette offers: ways to fall, marks, rails, tunnels, ribbons and yarn.
 * Each property builds a new array when it is read, so callers may keep or change what they get.
 * Bends, shared by tunnels and ribbons, makes four corners from one picture by turning it, and
 * Rail derives a piece's look and caption from the sides it joins.
 */
using halvotek.ov.maptool;

namespace Orvendale.Game.Scenes;

// The items of the direction palette.
static partial class EditorItems
{
    const int RailPictures = 16;
    /// <summary>
    /// Rails numbered above this, 13 to 16, get ", portal" in their caption.
    /// </summary>
    const int PlainRailPictures = 12;

    /// <summary>By <see cref="DropDirection"/>.</summary>
    public static EditorItem[] Directions =>
        [
            new("DD", "Fall down", "ui/icon_down"),
            new("DR", "Fall right", "ui/icon_right"),
            new("DL", "Fall left", "ui/icon_left"),
            new("DU", "Fall up", "ui/icon_up"),
        ];

    public static EditorItem[] Marks =>
        [
            new("G", "Generator", "editor/generator"),
            new("GS", "Special generator", "editor/generator_special"),
            new("BDS", "Bring-down start", "board/item_source"),
            new("BDE", "Bring-down exit", "board/exit_arrow"),
            new("GateEnter", "Road entry", "board/gate", inset: "board/exit_arrow", insetScale: 0.5f),
            new("GateExit", "Road exit", "board/gate", inset: "board/gate_arrow", insetScale: 0.55f),
            new("Tutorial", "Tutorial swap", "board/cursor"),
            new("Safe", "Safe from throws", "editor/safe"),
        ];

    /// <summary>These only open a list, so the catalogue leaves them out.</summary>
    public static EditorItem[] ListOpeners =>
        [
            new("ImgRail", "Rails...", "board/rail_straight"),
            new("ImgTunnel", "Tunnels...", "board/tunnel_straight"),
            new("ImgRibbon", "Ribbons, not played...", "blocks/ribbon"),
            new("ImgYarn", "Yarn...", "editor/yarn"),
        ];

    /// <summary>
    /// The linking tool comes first under the key Rail, followed by the pieces RI1 to RI16.
    /// </summary>
    public static EditorItem[] Rails =>
        [new("Rail", "Link rail", "editor/rail"), .. Enumerable.Range(1, RailPictures).Select(Rail)];

    /// <summary>
    /// The two straight pieces use one picture, the second turned upright. The bends start at index
    /// 0, so adding 3 gives them TN3 to TN6 without a clash.
    /// </summary>
    public static EditorItem[] Tunnels =>
        [
            new("TN1", "Tunnel across", "board/tunnel_straight"),
            new("TN2", "Tunnel upright", "board/tunnel_straight", turn: 90),
            .. Bends(index => $"TN{index + 3}", "board/tunnel_bend"),
        ];

    /// <summary>
    /// The bends take RBN01 to RBN04, written with two digits, and the straight pieces carry on at
    /// RBN05. Called changes the name of the sprite alone; the key stays as it is.
    /// </summary>
    public static EditorItem[] Ribbons =>
        [
            .. Bends(index => $"RBN{index + 1:00}", "editor/ribbon_bend"),
            new EditorItem("RBN05", "Ribbon across", "blocks/ribbon").Called("H"),
            new EditorItem("RBN06", "Ribbon upright", "blocks/ribbon", turn: 90).Called("V"),
            .. PerHit(hits => new($"KNOT.{hits}", $"Knot {hits}", $"blocks/knot_{hits}")),
            Eraser,
        ];

    public static EditorItem[] Yarns =>
        [
            new EditorItem("YARN", "Yarn", "editor/yarn").Called("yarn"),
            .. PerHit(hits => new($"CBTN.{hits}", $"Button {hits}", $"blocks/button_{hits}")),
            Eraser,
        ];

    // Unturned, a bend joins the left and the bottom.
    static IEnumerable<EditorItem> Bends(Func<int, string> key, Picture picture) =>
        new[] { "Left and bottom", "Bottom and right", "Right and top", "Top and left" }.Select(
            (sides, index) => new EditorItem(key(index), sides, picture, turn: 90 * index)
        );

    /// <summary>
    /// Asks BoardManager which sides the piece joins and RailTrack how to draw it, so the palette
    /// follows their numbering and holds no table of its own. If the sides print as Left and Right,
    /// number 1 reads "Left to right" and number 13 "Left to right, portal".
    /// </summary>
    static EditorItem Rail(int number)
    {
        var (from, to) = BoardManager.GetRailSides(number);
        var (picture, turn, isMirrored) = RailTrack.Piece(from.Step(), to.Step());
        var caption = $"{from} to {$"{to}".ToLowerInvariant()}{(number > PlainRailPictures ? ", portal" : "")}";
        return new($"RI{number}", new MapToolSprite(caption, picture) { Turn = turn, IsMirrored = isMirrored });
    }
}
