/*
 * Keeps a cell's walls, rails, threads, gates and marks, each as a picture in a layer, some with
 * flags or numbers beside it. Walls, tunnels, rails and the tutorial and safe marks go through
 * Toggle, which removes a live picture and returns null, or else shows a new one, so a second call
 * undoes the first. A knot needs its ribbon and a cloth button its yarn, and each goes when the
 * thread below it does. RemoveAllObject, in the other half of the class, clears the layers
 * together with the rail and bring-down fields.
 */
namespace halvotek.ov.maptool;

// Walls, rails, threads and marks. A Set that gives a bool is a toggle, and tells whether the thing is there now.
public sealed partial class MapToolSlot
{
    const int NoRail = -1;
    const float ArrowScale = 0.6f;
    const float ArrowAlpha = 0.5f;

    /// <summary>Marks keep to a corner or an edge, so that the chip stays in view.</summary>
    const float MarkScale = 0.42f;

    /// <summary>
    /// RemoveAllObject destroys the arrow but leaves the direction and its lock as they were; Reset
    /// sets them anew through SetDirection.
    /// </summary>
    public DropDirection dropDirection;
    public bool isDropLock;
    public bool isRail;
    public int railNextX = NoRail;
    public int railNextY = NoRail;
    public bool isBringDownStart;
    public bool isBringDownEnd;

    public void SetDirection(DropDirection direction, bool isLock)
    {
        if (IsNull)
            return;
        (dropDirection, isDropLock) = (direction, isLock);
        // The direction's number picks the sprite, so SpriteDropDirection must keep the order of
        // the DropDirection values.
        CreateChildObject(Manager.SpriteDropDirection[(int)direction], ref objDropDirection)
            .Scaled(ArrowScale)
            .Tinted((isLock ? MapToolManager.Red : Color.White).WithAlpha(ArrowAlpha));
    }

    public void SetActiveDirectionLayer(bool show)
    {
        if (objDropDirection.IsAlive())
            objDropDirection.Active = show;
    }

    public bool SetWall(bool horizontal) =>
        (horizontal ? Toggle("WH", ref objWallH)?.At(0, Side / 2) : Toggle("WV", ref objWallV)?.At(Side / 2, 0))
            is not null;

    public void RemoveWall(bool horizontal) => Remove(horizontal ? objWallH : objWallV);

    public bool SetTunnel(string key) => Toggle(key, ref objTunnel)?.Scaled(1) is not null;

    public void RemoveTunnel() => Remove(objTunnel);

    /// <summary>
    /// A ribbon of either key counts as there: asking for V over an H removes the H and returns
    /// false, and a second call shows the V. RemoveRibbon joins its halves with | and not ||, so
    /// the ribbon goes even when a knot went first.
    /// </summary>
    public bool SetRibbon(string key) => !RemoveRibbon() && Show(key, ref objRibbon).Scaled(1).Exists;

    /// <summary>The knot goes with its ribbon.</summary>
    public bool RemoveRibbon() => RemoveKnot() | RemoveThread(objRibbon);

    /// <summary>
    /// Without a live ribbon whose sprite is H or V, nothing is added and the result is false.
    /// </summary>
    public bool SetKnot(string key) =>
        !RemoveKnot() && objRibbon is { Exists: true, Sprite.Name: "H" or "V" } && Show(key, ref objKnot).Exists;

    public bool RemoveKnot() => RemoveThread(objKnot);

    public bool SetYarn(string key) => !RemoveYarn() && Show(key, ref objYarn).Scaled(1).Exists;

    /// <summary>The button goes with its yarn.</summary>
    public bool RemoveYarn() => RemoveClothButton() | RemoveThread(objYarn);

    public bool SetClothButton(string key) =>
        !RemoveClothButton()
        && objYarn is { Exists: true, Sprite.Name: "yarn" }
        && Show(key, ref objClothButton).Exists;

    public bool RemoveClothButton() => RemoveThread(objClothButton);

    public bool SetRailInfo()
    {
        isRail = !IsNull && Toggle("Rail", ref objRailInfo) is not null;
        // Turning the rail on forgets the next cell just as turning it off does, so SetNextRail
        // has to come after this call.
        railNextX = railNextY = NoRail;
        if (!isRail)
        {
            Remove(objRailImage);
            Remove(objRailNextPosition);
        }
        HideRailMarkUnderPicture();
        return isRail;
    }

    public bool SetRailImage(string key)
    {
        var added = Toggle(key, ref objRailImage)?.Scaled(1);
        HideRailMarkUnderPicture();
        return added is not null;
    }

    public void SetNextRail(int x, int y)
    {
        (railNextX, railNextY) = (x, y);
        // The numbers are kept even where there is no rail, but only a rail gets the label.
        if (!isRail)
            return;
        if (!objRailNextPosition.IsAlive())
            objParent.Add(objRailNextPosition = Manager.PrefabRailNextText());
        objRailNextPosition.Text = $"({x},{y})";
        // The label is added without CreateChildObject, so its place among the layers has to be
        // set here.
        ResetSibling();
    }

    /// <summary>Toggles the mark of that kind, replacing one of the other. False on an absent cell.</summary>
    public bool SetBringDown(bool isStart)
    {
        if (IsNull)
            return false;
        // Only a mark of the same kind means removal. With an end mark on the cell, isStart true
        // gives isRemoved false, the flags become (true, false), and BDS replaces BDE in the layer
        // they share.
        var isRemoved = isStart ? isBringDownStart : isBringDownEnd;
        (isBringDownStart, isBringDownEnd) = (isStart && !isRemoved, !isStart && !isRemoved);
        if (isRemoved)
            Remove(objBringDownStartOrEnd);
        else
            Show(isStart ? "BDS" : "BDE", ref objBringDownStartOrEnd)
                .Scaled(MarkScale)
                .At(isStart ? 28 : 0, isStart ? 28 : -30);
        // True after a removal as well: the result tells that the cell is present, not that it has
        // a mark.
        return true;
    }

    /// <summary>
    /// No toggle: enter and exit share one layer, so the later gate replaces the earlier, and only
    /// a removal empties it.
    /// </summary>
    public void SetRoadGate(bool isEnter)
    {
        if (!IsNull)
            Show(isEnter ? "GateEnter" : "GateExit", ref objRoadEnterOrExit);
    }

    public void RemoveRoadGate() => Remove(objRoadEnterOrExit);

    public bool SetTutorial() => Toggle("Tutorial", ref objTutorial)?.Scaled(0.6f).At(22, -22) is not null;

    public bool SetSafeObs() => Toggle("Safe", ref objSafeObs)?.Scaled(MarkScale).At(-29, -29) is not null;

    /// <summary>A thread takes the obstacle under it along.</summary>
    bool RemoveThread(Node? picture)
    {
        if (!Remove(picture))
            return false;
        RemoveObs();
        return true;
    }

    void HideRailMarkUnderPicture()
    {
        if (objRailInfo.IsAlive())
            objRailInfo.Active = !objRailImage.IsAlive();
    }
}
