/*
 * Sets up boards written as text and hands each one over as a game ready to be pictured. Irregular
 * boards are literals, while regular ones come from Full, which asks a function for each cell.
 * Both kinds go through Play, which builds the level, applies an optional edit to its data and
 * runs the game for a moment. Match and LollipopFreed go on to drag a chip, so that their strips
 * show what the move sets off.
 */
namespace Orvendale.DevTool;

/// <summary>A board for each thing that the cells themselves can be, and the moments of a move.</summary>
sealed class BoardShots : IShots
{
    /// <summary>
    /// The first line is the top row, y 8, and the last is y 0. Match and SuggestSwap rely on the
    /// chips at x 0 to 3 of y 1, so change them together with this board.
    /// </summary>
    const string Shaped = """
        0   0   R:G R:G R:G R:G R:G 0   0
        0   R:G R   R   R   R   R   R:G 0
        R:G R   R   R   N1H R   R   R   R:G
        R   R   R   0   R   R   R   R   R
        R   R   R   R:G 0   R   N2B R   R
        R   R   R   R   R:G R   R   R   R
        R   N3  R   R   R   R   R   R   R
        N1  N1  N2  N1  R   R   N0W R   R
        0   R   R   R   0   R   R   R   0
        """;

    const string Flows = """
        R:G  R:G  R:G  R:G   R:G   0      R:DU   R:DU   R:DU
        R    R    R    R     R     0      R:DU   R:DU   R:DU
        R:WV R    R:WH R:WH  R     0      R:DU   R:DU   R:DU
        R:WV R    R    R     R     0      R:G:DU R:G:DU R:G:DU
        R    R    R    R     R:TN2 0      0      0      0
        R    R    R    R     R:TN5:DR R:TN1:DR R:TN3 0  0
        0    0    0    0     0     0      R      0      0
        R:G:DR R:DR R:DR R:DR R:DR 0      R      R:DL   R:G:DL
        R:G:DR R:DR R:DR R:DR R:DR 0      R      R:DL   R:G:DL
        """;

    /// <summary>
    /// The board/milk-over-rails shot reuses this text and replaces "R:RAIL" with "R:MK:RAIL". A
    /// rail cell written with anything between R and RAIL would be missed by that.
    /// </summary>
    const string Rails = """
        R:G R:G        R:G      R:G      R:G R:G R:G      R:G      R:G
        R   R:RAIL27   R:RAIL37 R:RAIL36 R   R   R:RAIL66 R:RAIL67 R
        R   R:RAIL17   R        R:RAIL35 R   R   R:RAIL76 R:RAIL77 R
        R   R:RAIL16   R:RAIL15 R:RAIL25 R   R   R        R        R
        R   R          R        R        R   R   R        R        R
        R   R:RAIL2301 R:RAIL33 R:RAIL43 R:RAIL53 R:RAIL5203 R R   R
        R   R          R        R        R   R:RAIL1303 R R        R
        R   R          R        R        R   R   R        R        R
        R   R          R        R        R   R   R        R        R
        """;

    /// <summary>
    /// Three cells carry an RB part, as many as the goal "RB:3" of this shot asks for.
    /// </summary>
    const string Lollipops = """
        R:G R:G       R:G  R:G  R:G R:G       R:G  R:G  R:G
        R   R:B1:RB24 R:B1 R    R   R:B2      R:B2 R:B2 R
        R   R         R    R    R   R:B2:RB12 R:B1 R:B2 R
        R   R         R    R    R   R         R:B1 R:B2 R
        R   R:B1      R:B1 R    R   R         R    R    R
        R   R         R    R    R   R         R    R    R
        R   R         R:B1:RB42 R R R:B1      R    R    R
        R   R         R:B2 R:B1 R   R:B2      R    R    R
        R   R         R    R    R   R         R    R    R
        """;

    /// <summary>
    /// Games are built inside the lambdas, so listing the shots starts none of them. In the boards
    /// given by lambdas, the jelly covers x 2 to 6 and y 2 to 4, which is 15 cells, and the
    /// sections board has "0" at x 6 to 8 of y 1 and 2.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("board/plain", () => Play(Shaped)),
            new("board/tutorial", () => Play(Shaped, edit: SuggestSwap)),
            new("board/walls-tunnels-flows", () => Play(Flows)),
            new("board/rails", () => Play(Rails)),
            new("board/lollipops", () => Play(Lollipops, GoalTarget.RescueGingerMan, "RB:3")),
            new(
                "board/jelly",
                () => Play(Full((x, y) => y is > 1 and < 5 && x is > 1 and < 7 ? "R:J" : "R"), GoalTarget.Jelly, "J:40")
            ),
            new("board/bring-down", () => Play(Full(BringDownCell), GoalTarget.BringDown, "N0D:3")),
            new("board/crackers", () => Play(Full(CrackerCell), GoalTarget.CollectCracker, "N0O:3")),
            new("board/road", () => Play(Full(RoadCell), GoalTarget.Orvendale, "O5:1", LayRoad)),
            new("board/sections", () => Play(Full((x, y) => (x, y) is (> 5, 1 or 2) ? "0" : "R"), edit: AddSections)),
            new(
                "board/milk-over-rails",
                () => Play(Rails.Replace("R:RAIL", "R:MK:RAIL"), GoalTarget.CollectCracker, "N0O:3")
            ),
            new("board/lollipop-freed", LollipopFreed) { Frames = 9, Interval = 0.2f },
            new("board/match", Match) { Frames = 8, Interval = 0.12f },
        ];

    /// <summary>
    /// The defaults suit boards that are only there to be looked at. Boards about a certain goal
    /// pass their own goal and collect list, which have to fit together.
    /// </summary>
    static TestGame Play(
        string board,
        GoalTarget goal = GoalTarget.Score,
        string collect = "N1:20,N4:15",
        Action<MapData>? edit = null
    )
    {
        var game = TestGame.WithBoard(board, goal, collect, edit: WithFiveColors);
        game.Run(1.5f);
        return game;

        void WithFiveColors(MapData level)
        {
            // Five equal weights and a zero leave five colours to drop. They are set before the
            // caller's edit runs, so an edit can still replace them.
            level.CurrentMapBoardData.dropBlockProb = [20, 20, 20, 20, 20, 0];
            edit?.Invoke(level);
        }
    }

    /// <summary>
    /// Row y 1 of Shaped begins N1 N1 N2 N1. Dragging the chip at x 3 onto x 2 makes it N1 N1 N1
    /// N2, a match of three. The drag comes after the run in Play, and the game is returned at
    /// once, so the move is still ahead of the strip.
    /// </summary>
    static TestGame Match()
    {
        var game = Play(Shaped);
        game.Drag((3, 1), (2, 1));
        return game;
    }

    /// <summary>
    /// Dragging the N1 at (4, 5) down to (4, 4) lines up three N1 at x 2 to 4 of y 4. The one at x
    /// 2 lies on the cell with B1 and RB42, so the match reaches the lollipop's cell.
    /// </summary>
    static TestGame LollipopFreed()
    {
        var game = Play(Full(Cell), GoalTarget.RescueGingerMan, "RB:2");
        game.Drag((4, 5), (4, 4));
        return game;

        static string Cell(int x, int y) =>
            (x, y) switch
            {
                (2, 4) => "N1:B1:RB42",
                (3, 4) or (4, 5) => "N1",
                _ => ".",
            };
    }

    /// <summary>A board of nine by nine with generators along its top.</summary>
    static string Full(Func<int, int, string> cell) =>
        string.Join(
            '\n',
            from y in Enumerable.Range(0, MapData.MaxHeight).Reverse()
            select string.Join(
                ' ',
                from x in Enumerable.Range(0, MapData.MaxWidth)
                select cell(x, y) + (y == 8 ? ":G" : "")
            )
        );

    /// <summary>
    /// Full still adds ":G" to the top row, so the cells at x 2 and 6 there end up as "R:BDS:G".
    /// </summary>
    static string BringDownCell(int x, int y) =>
        (x, y) switch
        {
            (2 or 6, 8) => "R:BDS",
            (4, 5) => "N0D",
            (_, 0) => "R:BDE",
            _ => "R",
        };

    /// <summary>
    /// The first arm that fits wins. The cell (4, 1) has to come before the arm for y below 3, or
    /// it would become a plain "R:MK" and the board would lose its only N0O.
    /// </summary>
    static string CrackerCell(int x, int y) =>
        (x, y) switch
        {
            (4, 1) => "N0O:MK",
            (2 or 6, 4) => "O10",
            (> 2 and < 6, 6) => "R:BDE",
            (_, < 3) => "R:MK",
            _ => "R",
        };

    /// <summary>
    /// The cells without B1 are x 0 to 2 of y 3 and 4, and (2, 5). The entrance set by LayRoad, (0,
    /// 4), lies among them, while its exit, (5, 0), lies on a B1 cell.
    /// </summary>
    static string RoadCell(int x, int y) =>
        (x, y) is (< 3, 3 or 4) or (2, 5) ? "R"
        : (x, y) is (5, 6) ? "O5"
        : "R:B1";

    static void LayRoad(MapData level)
    {
        // The page is taken before the sub map is added, so the gates go on the page that was
        // current at the start.
        var page = level.CurrentMapBoardData;
        (page.gateEnterX, page.gateEnterY, page.gateExitX, page.gateExitY) = (0, 4, 5, 0);
        level.AddNewSubMap();
    }

    static void AddSections(MapData level)
    {
        level.CurrentMapBoardData.AddRotationSlot(isGrid: false, cx: 2, cy: 5, size: 3, isClockwork: true);
        // The section is 3 wide and moves from x 3 to x 6, so it ends on x 6 to 8, the columns
        // that the sections board leaves as "0" in y 1 and 2. Move the two together.
        level.CurrentMapBoardData.listMovingSlot = [new(sx: 3, sy: 2, tx: 6, ty: 2, w: 3, h: 2)];
    }

    /// <summary>
    /// Marks the same two cells that Match drags between, a swap that lines up three N1 on Shaped.
    /// </summary>
    static void SuggestSwap(MapData level)
    {
        var page = level.CurrentMapBoardData;
        (page.tutorial1X, page.tutorial1Y, page.tutorial2X, page.tutorial2Y) = (2, 1, 3, 1);
    }
}
