/*
 * Works the level editor as a user would, by pressing controls by name and painting cells, and
 * pictures the result. Busy opens a level, has Draw fill its board and then presses its way to the
 * tab it is about. The remaining shots show the editor's start, copying, unsaved changes and test
 * play, and the separate level test. The press strings have to match the names of the controls.
 */
namespace Orvendale.DevTool;

/// <summary>The level editor's tabs over a board with a bit of everything, its test play, and the level test.</summary>
sealed class EditorShots : IShots
{
    const int UnusedLevel = 450;

    public IEnumerable<Shot> Shots =>
        [
            new("editor/start", game => game.BootEditor()),
            new("editor/copied", game => game.BootEditor(40).PressAll("Copy level", "Obstacles")),
            new(
                "editor/unsaved",
                game =>
                {
                    game.BootEditor().PressAll("J", "4x4", "Next level");
                    game.Run(1);
                }
            ),
            Busy("moving", "Cells", "Moving"),
            Busy("rotating", "Cells", "Rotation"),
            Busy("chips", "Chips", "N3H"),
            Busy("obstacles", "Obstacles", "O8", "O8.G2.T1"),
            Busy("generators", "Flow", "G", "Drop 1", "N1", "Drop 2", "N0W"),
            Busy("special-generators", "Flow", "GS", "Game mode", "BringDown"),
            Busy("rails", "Flow", "ImgRail", "Rail", "Game mode", "Orvendale"),
            Busy("goals", "Goals", "Goal 2", "RB", "1R", "RB24"),
            Busy("colours", "Colours", "Show the log"),
            Busy("mode", "Mode", "Game mode", "Digging", "New page", "Previous page", "Save"),
            new(
                "editor/test-play",
                game =>
                {
                    game.BootEditor().Press("Play");
                    game.Run(4);
                }
            )
            {
                Size = Screen.WideSize,
            },
            new("editor/level-test", game => game.Boot(StartMode.LevelTest)),
            new(
                "editor/level-test-run",
                game =>
                {
                    game.Boot(StartMode.LevelTest).Press("Start");
                    game.Run(3);
                }
            ),
        ];

    /// <summary>
    /// Draw leaves the editor on the Goals tab, so the presses begin with the tab they need. The
    /// board is painted anew for each shot.
    /// </summary>
    static Shot Busy(string name, params string[] presses) =>
        new(
            $"editor/{name}",
            game =>
            {
                Draw(game.BootEditor(UnusedLevel));
                game.PressAll(presses);
            }
        );

    /// <summary>
    /// The order of these steps matters. A tab is named only where it changes, so a step such as
    /// "O1" depends on the "Obstacles" before it, and the first steps depend on the tab that the
    /// editor opens with. Some cells are painted more than once to stack things: (3, 4) gets N1 and
    /// later O1.
    /// </summary>
    static void Draw(TestGame game)
    {
        // The moving section slides into the absent cells beside it.
        Put(["SLOT"], (0, 0), (8, 0), (2, 6), (3, 6));
        Put(["B1"], (1, 0), (2, 0));
        Put(["B2"], (3, 0));
        Put(["J"], (5, 0));
        Put(["MK"], (6, 0));
        // With a width of 2, the section at 0,6 takes up x 0 and 1, as wide as the two cells
        // painted at x 2 and 3.
        game.PressAll("Moving", "Width", "2", "Move 0,6", "Rotation", "Turn Grid 7,6");
        Put(["Chips", "N1"], (3, 4));
        Put(["N5B"], (4, 4));
        Put(["E"], (5, 4));
        Put(["Obstacles", "O2.2"], (3, 3), (5, 3));
        Put(["O1"], (3, 4));
        Put(["WH"], (4, 4));
        Put(["WV"], (5, 3));
        Put(["O13", "O13.2"], (3, 2), (4, 2));
        Put(["Flow", "G"], (0, 8), (1, 8), (2, 8), (3, 8), (4, 8), (5, 8), (6, 8));
        Put(["GS"], (7, 8), (8, 8));
        Put(["BDS"], (4, 8));
        Put(["BDE"], (4, 0));
        Put(["GateEnter"], (0, 4));
        Put(["GateExit"], (8, 4));
        Put(["Tutorial"], (4, 6), (5, 6));
        Put(["Safe"], (4, 5));
        Put(["DR", "Lock DR"], (1, 4));
        Put(["ImgRail", "Rail"], (0, 1), (0, 2), (0, 2), (1, 2));
        Put(["RI5"], (0, 2));
        Put(["ImgTunnel", "TN2"], (2, 3));
        Put(["ImgYarn", "YARN"], (3, 1), (4, 1), (5, 1));
        Put(["CBTN.2"], (3, 1), (5, 1));
        Put(["Goals", "Goal 1", "RB", "0R", "RB12"], (7, 3));
        game.Press("Goal 1");

        // The presses come first because the last of them picks what Paint then puts on the cells.
        void Put(string[] presses, params (int, int)[] cells)
        {
            game.PressAll(presses);
            game.Paint(cells);
        }
    }
}
