namespace Orvendale.Game;

public sealed partial class BoardManager
{
    const int NoPath = -1;

    /// <summary>Strings yarn between every two cloth buttons that see each other along a row or column.</summary>
    public void SetYarnBlocks()
    {
        var buttons = LiveSlots.Where(slot => boardData.clothButton[slot.x, slot.y] > 0).ToList();
        foreach (var (x, y) in buttons.Where(slot => boardData.yarn[slot.x, slot.y]))
        foreach (var side in Utils.straightSides)
            if (FindYarnPath(side, x, y) is not NoPath and var distance)
                CreateYarnAndClothButton(side, x, y, distance);

        foreach (var button in buttons)
        foreach (var side in Utils.straightSides)
            LinkYarns(side, button);
    }

    /// <summary>Does nothing: no board is built with ribbons.</summary>
    public void SetRibbonBlocks() { }

    /// <summary>Whether the chain that the ribbon is part of has no knot left.</summary>
    public bool CheckCanRemoveRibbonBlock(int sx, int sy, Ribbon? startRibbonData) =>
        startRibbonData is { } start
        && !RibbonsBeyond(start, start.prevRibbon)
            .Concat(RibbonsBeyond(start, start.nextRibbon))
            .Any(ribbon => ribbon.knotLevel > 0);

    /// <summary>Points the chain's links away from a removed ribbon, so that the removal runs outward both ways.</summary>
    public void ReplaceRibbonLink(int sx, int sy, Ribbon? startRibbonData)
    {
        if (startRibbonData is not { } start)
            return;
        var (back, backFrom) = (start.prevRibbon, start);
        var (ahead, aheadFrom) = (start.nextRibbon, start);
        while (back is not null || ahead is not null)
        {
            if (back is not null && !Relink(ref back, ref backFrom, ahead, backwards: true))
                return;
            if (ahead is not null && !Relink(ref ahead, ref aheadFrom, back, backwards: false))
                return;
        }
    }

    /// <summary>One step of one of the two walks; false when the re-linking ends here.</summary>
    static bool Relink(ref Ribbon? at, ref Ribbon from, Ribbon? otherWalk, bool backwards)
    {
        var ribbon = at!;
        if (ribbon.knotLevel > 0)
            return false;
        if (ribbon == otherWalk)
        {
            ribbon.prevRibbon = ribbon.nextRibbon = null;
            return false;
        }
        var outward = ribbon.GetOtherRibbon(from);
        (ribbon.prevRibbon, ribbon.nextRibbon) = backwards ? (outward, from) : (from, outward);
        (at, from) = (outward, ribbon);
        return true;
    }

    static IEnumerable<Ribbon> RibbonsBeyond(Ribbon start, Ribbon? first)
    {
        for (var (from, at) = (start, first); at is not null && at != start; (from, at) = (at, at.GetOtherRibbon(from)))
            yield return at;
    }

    /// <summary>The steps along yarn from a button to the next one on that side.</summary>
    int FindYarnPath(Side side, int x, int y)
    {
        for (var steps = 1; GetNearSlot(x, y, side) is { } next && boardData.yarn[next.x, next.y]; steps++)
        {
            (x, y) = next;
            if (boardData.clothButton[x, y] > 0)
                return steps;
        }
        return NoPath;
    }

    void CreateYarnAndClothButton(Side side, int x, int y, int distance)
    {
        for (var i = 0; i < distance; i++)
        {
            var slot = GetSlot(x + i * Utils.SideOffsetX(side), y + i * Utils.SideOffsetY(side))!;
            ((slot.GetBlock() ?? CreateYarnBlock(slot)) as Yarn)?.CreateYarn(side);
        }
    }

    Yarn CreateYarnBlock(Slot slot)
    {
        var yarn = (Yarn)MakeBlock(slot, IBlockType.Yarn, "Yarn", "Yarn_");
        slot.SetBlock(yarn);
        yarn.Initialize();
        if (boardData.clothButton[slot.x, slot.y] is > 0 and var level)
            yarn.CreateClothButton(level);
        return yarn;
    }

    void LinkYarns(Side side, Slot from)
    {
        while (from.GetBlock() is Yarn yarn && GetNearSlot(from.x, from.y, side)?.GetBlock() is Yarn next)
        {
            yarn.SetSideYarn(side, next);
            if (next.clothButtonLevel > 0)
                return;
            from = next.slot;
        }
    }
}
