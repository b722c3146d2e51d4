/*
 * Undoes a knot per hit and then rolls up the chain cell by cell. BlockCrush lowers knotLevel and
 * starts UndoKnot, which shows the next knot or, once the board agrees, calls BlockCrush again to
 * start RollUp. RollUp spreads along prevRibbon and nextRibbon, so these links must be set after
 * Initialize, which clears them.
 */
using Effect = Orvendale.Game.SpawnStringEffectType;

namespace Orvendale.Game;

/// <summary>One cell of a ribbon, which rolls up once the last knot of its chain is undone.</summary>
public sealed class Ribbon : Obstacle
{
    const float KnotTime = 0.5f;
    const float RollTime = 0.15f;

    readonly Dictionary<int, Node> dicKnot = [];
    Sound? loopSound;

    public bool CanRemoveRibbon;
    public string curRibbonName = "";
    public int knotLevel;
    public Ribbon? nextRibbon;
    public Ribbon? prevRibbon;

    /// <summary>The side from which the roll-up reaches this cell.</summary>
    public Side startDir;

    public override bool EnableBoosterHammer => knotLevel > 0;

    public override bool CanBeCrushedByNearSlot() => knotLevel > 0;

    /// <summary>Does nothing: a ribbon needs the name of its piece.</summary>
    public override void Initialize() { }

    public void Initialize(string name)
    {
        base.Initialize();
        (prevRibbon, nextRibbon, curRibbonName) = (null, null, name);
    }

    public void CreateKnot(int level)
    {
        knotLevel = level;
        if (level > 0 && !dicKnot.ContainsKey(level))
            dicKnot[level] = ContentAssistant.GetItem($"Obstacle_Knot_{level}", Node);
    }

    /// <summary>
    /// Gives the link that is not the one passed in, trying prevRibbon first. Coming from
    /// nextRibbon at the head of a chain gives null, and passing null gives whichever link is set.
    /// </summary>
    public Ribbon? GetOtherRibbon(Ribbon? ribbon) =>
        prevRibbon != ribbon ? prevRibbon
        : nextRibbon != ribbon ? nextRibbon
        : null;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (knotLevel > 0)
        {
            // Takes the knot of the old level and then lowers it: from 2, knot 2 goes and UndoKnot
            // starts with knotLevel 1.
            if (dicKnot.Remove(knotLevel--, out var knot))
                knot.Destroy();
            StartRoutine(UndoKnot());
        }
        else if (CanRemoveRibbon)
        {
            CanRemoveRibbon = false;
            StartRoutine(RollUp(from: null));
        }
    }

    protected override void OnDestroy() => loopSound?.Stop();

    IEnumerator<Wait> UndoKnot()
    {
        SoundSFX.PlayCap(SFXIndex.ClothButtonBreak);
        (Effect.RemoveKnotHP1 + knotLevel).Show(Position, 1);
        yield return Wait.Seconds(KnotTime);
        CreateKnot(knotLevel);
        if (!Board.CheckCanRemoveRibbonBlock(slot.x, slot.y, this))
            yield break;
        Board.ReplaceRibbonLink(slot.x, slot.y, this);
        CanRemoveRibbon = true;
        // With no knot left this call takes the second branch, which clears CanRemoveRibbon so
        // that a later hit cannot start another roll-up.
        BlockCrush(Chip.NoColor, Chip.NoColor);
    }

    IEnumerator<Wait> RollUp(Ribbon? from)
    {
        // The roll can reach a cell from both sides, and only the first to come may go on.
        if (destroying)
            yield break;
        destroying = true;
        var effect = from is null ? Effect.RemoveRibbonStart : Effect.RemoveRibbonRolling;
        effect.Show(Position, RollTime).LocalRotation = (-startDir.Step()).Angle();
        loopSound = SoundSFX.PlayCap(SFXIndex.YarnBreak);
        yield return Wait.Seconds(RollTime);

        // Cells already rolling are left out, so the roll does not turn back; one that starts in
        // mid-chain spreads both ways.
        var onward = new[] { prevRibbon, nextRibbon }.OfType<Ribbon>().Where(ribbon => !ribbon.destroying).ToList();
        if (onward.Count == 0)
            Effect.RemoveRibbonRollingEnd.Show(Position, 1);
        foreach (var ribbon in onward)
        {
            // Finds the side of the next cell on which this one lies, while slot still tells where
            // this one is.
            ribbon.startDir = Utils.straightSides.FirstOrDefault(side =>
                Board.GetNearSlot(ribbon.slot.x, ribbon.slot.y, side) == slot
            );
            // Runs on the next ribbon, since this one leaves the board right after the loop.
            ribbon.StartRoutine(ribbon.RollUp(from: this));
        }
        RemoveFromBoard();
    }
}
