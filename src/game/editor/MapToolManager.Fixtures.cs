/*
 * Carries out the keys of the direction menu that place something other than a drop direction.
 * PlaceFixture matches a key whole or by its first characters and takes the number behind them.
 * Most fixtures are kept in an array with one entry for each cell, where 0 or false means none,
 * but a gate or tutorial mark is a single pair of coordinates in Board, and generators are listed
 * by position, so these have helpers that first take the old entry out. Linking rails takes two
 * clicks, with selectedRailPosition carrying the first cell to the second. The helpers that remove
 * or forget are also used when a cell is cleared or taken away.
 */
namespace halvotek.ov.maptool;

// The edits of the direction palette: generators, gates, rails, tunnels, threads and marks.
public sealed partial class MapToolManager
{
    /// <summary>
    /// Lies off the board, so no cell's coordinates can match a gate or tutorial mark that is not
    /// placed.
    /// </summary>
    const int Unset = -1;

    /// <summary>The rail cell that waits for a click on its successor.</summary>
    BoardPosition? selectedRailPosition;

    public bool isReadyNextRail => selectedRailPosition is not null;

    /// <summary>
    /// Null means that the key is no direction, and Apply then passes it on to PlaceFixture. The
    /// lock is left out here: "DR" and "DRL" both give Right, and Apply reads the last letter
    /// itself.
    /// </summary>
    static DropDirection? DirectionOf(string key) =>
        key switch
        {
            "DD" or "DDL" => DropDirection.Down,
            "DR" or "DRL" => DropDirection.Right,
            "DL" or "DLL" => DropDirection.Left,
            "DU" or "DUL" => DropDirection.Up,
            _ => null,
        };

    void PlaceFixture(string key, MapToolSlot slot, int x, int y)
    {
        var board = Board;
        switch (key)
        {
            // Takes off only ribbon, knot, yarn and cloth button; rails, tunnels, gates and marks
            // stay.
            case "Eraser":
                RemoveThreads(slot, x, y);
                break;
            case "G" or "GS":
                if (key == "G" ? slot.SetGenerator() : slot.SetGeneratorSpecial())
                    StoreGenerator(slot);
                break;
            case "GateEnter" or "GateExit":
                MoveGate(slot, x, y, isEnter: key == "GateEnter");
                break;
            case "BDS" or "BDE":
                // Both flags are read back from the slot after the change, so the record cannot
                // keep a start that the slot has given up for an end.
                slot.SetBringDown(isStart: key == "BDS");
                (board.bringDownGenerator[x, y], board.bringDownGoal[x, y]) = (
                    slot.isBringDownStart,
                    slot.isBringDownEnd
                );
                // The mark is set in any mode; outside these two the designer is only told, and
                // FadeUnstoredMarks shows it faint.
                if (!MapData.main.BringsDown)
                    SetMessageLog("Only the modes BringDown and CollectCracker save this mark");
                break;
            // The rest of the key is the number, so "RBN05" stores 5, and 0 is stored when the
            // slot answers that no ribbon is there now. A knot belongs to the ribbon before it and
            // is dropped either way.
            case ['R', 'B', 'N', .. var number]:
                board.ribbon[x, y] = slot.SetRibbon(key) ? CodeText.Number(number) : 0;
                board.knot[x, y] = 0;
                slot.RemoveObs();
                break;
            case ['K', 'N', 'O', 'T', '.', .. var number]:
                board.knot[x, y] = slot.SetKnot(key) ? CodeText.Number(number) : 0;
                break;
            case "YARN":
                board.yarn[x, y] = slot.SetYarn(key);
                board.clothButton[x, y] = 0;
                slot.RemoveObs();
                break;
            case ['C', 'B', 'T', 'N', '.', .. var number]:
                board.clothButton[x, y] = slot.SetClothButton(key) ? CodeText.Number(number) : 0;
                break;
            case ['R', 'I', .. var number]:
                board.railImage[x, y] = slot.SetRailImage(key) ? CodeText.Number(number) : 0;
                break;
            case "Rail":
                LinkRail(slot, x, y);
                break;
            case ['T', 'N', .. var number]:
                board.tunnel[x, y] = slot.SetTunnel(key) ? CodeText.Number(number) : 0;
                break;
            case "Tutorial":
                ToggleTutorialCell(slot, x, y);
                break;
            case "Safe":
                board.safeObsSlot[x, y] = slot.SetSafeObs();
                break;
        }
    }

    static void RemoveThreads(MapToolSlot slot, int x, int y)
    {
        slot.RemoveYarn();
        slot.RemoveRibbon();
        Board.ribbon[x, y] = Board.knot[x, y] = Board.clothButton[x, y] = 0;
        Board.yarn[x, y] = false;
    }

    static void RemoveGenerator(MapToolSlot slot)
    {
        slot.RemoveGenerator();
        StoreGenerator(slot);
    }

    /// <summary>
    /// The position leaves both lists before it enters one, so a cell that changes from one kind to
    /// the other is not listed twice. When the slot is no generator any more, only the removal
    /// takes effect, which is what RemoveGenerator uses.
    /// </summary>
    static void StoreGenerator(MapToolSlot slot)
    {
        Board.RemoveGeneratorDropList(slot.boardPosition);
        Board.RemoveGeneratorSpecialDropList(slot.boardPosition);
        if (slot.isGenerator)
            Board.AddGeneratorDropList(slot.boardPosition);
        else if (slot.isGeneratorSpecial)
            Board.AddGeneratorSpecialDropList(slot.boardPosition);
    }

    /// <summary>
    /// There is one gate of each kind, so placing it elsewhere moves it. A click on the cell that
    /// already has it takes it off and puts it back, which leaves it where it was.
    /// </summary>
    void MoveGate(MapToolSlot slot, int x, int y, bool isEnter)
    {
        var board = Board;
        var (oldX, oldY) = isEnter ? (board.gateEnterX, board.gateEnterY) : (board.gateExitX, board.gateExitY);
        // False while the gate is Unset, when there is no old cell to clean up.
        if (IsOnBoard(oldX, oldY))
        {
            GetSlot(oldX, oldY).RemoveRoadGate();
            ForgetGatesAt(oldX, oldY);
        }
        // The target may hold the other kind: an entrance placed on the exit's cell makes the
        // record forget the exit.
        ForgetGatesAt(x, y);
        slot.SetRoadGate(isEnter);
        if (isEnter)
            (board.gateEnterX, board.gateEnterY) = (x, y);
        else
            (board.gateExitX, board.gateExitY) = (x, y);
    }

    /// <summary>
    /// Changes the record only; the caller sees to the slot's picture.
    /// </summary>
    static void ForgetGatesAt(int x, int y)
    {
        if ((x, y) == (Board.gateEnterX, Board.gateEnterY))
            Board.gateEnterX = Board.gateEnterY = Unset;
        if (Board.IsExitPosition(x, y))
            Board.gateExitX = Board.gateExitY = Unset;
    }

    /// <summary>
    /// Two cells at most can be marked. With both places taken, a click on a third cell does
    /// nothing; after the first mark is taken off, the next new cell fills that first place again.
    /// </summary>
    static void ToggleTutorialCell(MapToolSlot slot, int x, int y)
    {
        var board = Board;
        // The record has let go of the cell by now, and SetTutorial is left to turn the slot's
        // mark off.
        if (ForgetTutorialCell(x, y))
            slot.SetTutorial();
        else if (board.tutorial1X == Unset && slot.SetTutorial())
            (board.tutorial1X, board.tutorial1Y) = (x, y);
        else if (board.tutorial2X == Unset && slot.SetTutorial())
            (board.tutorial2X, board.tutorial2Y) = (x, y);
    }

    /// <summary>
    /// Tells whether the cell was marked. The other mark keeps its place and does not move up.
    /// </summary>
    static bool ForgetTutorialCell(int x, int y)
    {
        var board = Board;
        if ((x, y) == (board.tutorial1X, board.tutorial1Y))
            board.tutorial1X = board.tutorial1Y = Unset;
        else if ((x, y) == (board.tutorial2X, board.tutorial2Y))
            board.tutorial2X = board.tutorial2Y = Unset;
        else
            return false;
        return true;
    }

    void LinkRail(MapToolSlot slot, int x, int y)
    {
        // Copied first, because EndRailWait empties the field. Every click ends the old wait, and
        // only the branch with SetRailInfo starts a new one, so a finished link leaves no cell
        // waiting.
        var waiting = selectedRailPosition;
        EndRailWait();
        // A second click on the waiting cell itself is no link and goes on to SetRailInfo, whose
        // answer decides between waiting and removing the rail.
        if (waiting is { } from && from != slot.boardPosition)
        {
            Board.SetRailNextPosition(from.x, from.y, x, y);
            GetSlot(from.x, from.y).SetNextRail(x, y);
        }
        else if (slot.SetRailInfo())
            (ImageSelectedItemInfo.Color, selectedRailPosition) = (Red, slot.boardPosition);
        else
            Board.RemoveRail(x, y);
    }

    /// <summary>
    /// The red colour is the sign of a waiting rail, so it must go whenever the wait does.
    /// </summary>
    void EndRailWait()
    {
        if (isReadyNextRail)
            ImageSelectedItemInfo.Color = Color.White;
        selectedRailPosition = null;
    }
}
