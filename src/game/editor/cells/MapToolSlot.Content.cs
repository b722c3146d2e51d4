/*
 * Puts content on one cell of the editor's grid and takes it off, keeping the picture, the cell's
 * own fields and the Manager's numbered lists in step. The setters for chips, obstacles and
 * generators do nothing on an absent cell. Generators and number chocolates take their number from
 * the Manager when they are added, and must be taken off its lists when they go. Their label has
 * to exist before the number is assigned, because the index setters write it there.
 */
namespace halvotek.ov.maptool;

// What stands on the cell and what feeds it: tiles, the chip, the obstacle and the generator.
public sealed partial class MapToolSlot
{
    const int NoChip = -1;
    const float GeneratorScale = 37 / Side;

    public ChipType chipType;

    /// <summary>The colour code: 0 is random and -1 no chip.</summary>
    public int chipID;
    public IBlockType iBlockType;
    public int obsLayerNo;
    public bool isNumberChocolate;
    public bool isGenerator;
    public bool isGeneratorSpecial;
    public Label? TextGeneratorIndex;
    public Label? TextNumberChocolateIndex;

    /// <summary>
    /// Shares its label with GeneratorSpecialIndex, which works because a cell holds one kind of
    /// generator at a time. Without a label the number is only stored.
    /// </summary>
    public int GeneratorIndex
    {
        get;
        set => Write(TextGeneratorIndex, field = value);
    }

    public int GeneratorSpecialIndex
    {
        get;
        set => Write(TextGeneratorIndex, field = value);
    }

    public int NumberChocolateIndex
    {
        get;
        set => Write(TextNumberChocolateIndex, field = value);
    }

    public void SetRockCandyTile(int level)
    {
        if (!IsNull)
            Show($"B{level}", ref objBackTile).Scaled(1);
    }

    public void RemoveRockCandyTile() => Remove(objBackTile);

    public void SetJellyTile() => Show("J", ref objJellyTile);

    public void RemoveJellyTile() => Remove(objJellyTile);

    public void SetMilkTile() => Show("MK", ref objMilkTile);

    public void RemoveMilkTile() => Remove(objMilkTile);

    /// <summary>
    /// A SimpleChip with colour -1 is stored as Empty. An unchanged chip returns early and is not
    /// drawn again.
    /// </summary>
    public void SetChip(ChipType kind, int color)
    {
        if (IsNull || (kind, color) == (chipType, chipID))
            return;
        (chipType, chipID) = (kind == ChipType.SimpleChip && color == NoChip ? ChipType.Empty : kind, color);
        NewSetChip();
    }

    public void SetEraseChip() => SetChip(ChipType.None, 0);

    /// <summary>On a cell with another obstacle this only removes that one.</summary>
    public void SetObs(IBlockType kind)
    {
        if (IsNull || kind == iBlockType)
            return;
        // Placing over another obstacle thus takes two calls: the first clears the cell, the
        // second places.
        if (objObstacle.IsAlive())
        {
            RemoveObs();
            return;
        }
        (iBlockType, obsLayerNo) = (kind, MapData.GetBlockLayerNo(kind));
        var picture = Show(MapData.GetBlockJsonFormat(kind), ref objObstacle);
        // An obstacle on layer 1 takes the chip's place; on other layers the chip stays.
        if (obsLayerNo == 1)
            SetEraseChip();
        if (!MapData.IsNumberChocolate(kind))
            return;
        picture.Add(TextNumberChocolateIndex = Manager.PrefabGeneratorIndex().At(-32, -32));
        NumberChocolateIndex = Manager.AddNumberChocolateInOrder(this);
        isNumberChocolate = true;
    }

    /// <summary>
    /// Clears the Board's entry as well as the cell's, but only if there was a picture to remove.
    /// </summary>
    public void RemoveObs()
    {
        if (!Remove(objObstacle))
            return;
        MapData.main.CurrentMapBoardData.SetBlock(boardPosition.x, boardPosition.y, iBlockType = IBlockType.None);
        RemoveNumberChocolate();
    }

    /// <summary>
    /// The flag keeps a cell that is not in the Manager's order from being deleted from it.
    /// </summary>
    public void RemoveNumberChocolate()
    {
        if (isNumberChocolate)
            Manager.DeleteNumberChocolateInOrder(this);
        isNumberChocolate = false;
    }

    /// <summary>Adds a generator, or removes one of either kind. False on an absent cell.</summary>
    public bool SetGenerator() => ToggleGenerator(special: false);

    /// <inheritdoc cref="SetGenerator"/>
    public bool SetGeneratorSpecial() => ToggleGenerator(special: true);

    /// <summary>
    /// The flags choose the list and the index names the entry, so both are read before the flags
    /// are cleared. Returns whether a picture was removed, which ToggleGenerator relies on.
    /// </summary>
    public bool RemoveGenerator()
    {
        if (isGenerator)
            Manager.RemoveGeneratorList(GeneratorIndex);
        else if (isGeneratorSpecial)
            Manager.RemoveGeneratorSpecialList(GeneratorSpecialIndex);
        isGenerator = isGeneratorSpecial = false;
        return Remove(objGenerator);
    }

    /// <summary>
    /// An unknown key leaves the present figure standing. Keys are built from width and height,
    /// such as RB12 for 1 by 2.
    /// </summary>
    public void SetRescueGingerMan(string key)
    {
        if (!Manager.dicPrefabRescueGingerMan.TryGetValue(key, out var template))
            return;
        RemoveRescueGingerMan();
        objRescueGingerMan = template().Named(key);
        // The figure hangs under the shared parent, not under the cell, so that one switch shows
        // or hides the whole layer.
        Manager.ObjParentRescueGingerMan.Add(objRescueGingerMan);
        // The pivot is at the figure's top left, so it is put on the cell's top left corner and
        // extends right and down from there.
        objRescueGingerMan.Position = objParent.ToWorld(new Vector2(-Side, Side) / 2);
    }

    public void RemoveRescueGingerMan() => Remove(objRescueGingerMan);

    static void Write(Label? label, int number) => label?.Text = $"{number}";

    // A random chip has no picture.
    void NewSetChip()
    {
        // The old picture goes first, since a random chip or none draws nothing over it.
        Remove(objChip);
        if ((chipType, chipID) is not ((ChipType.None, _) or (ChipType.SimpleChip, 0)))
            Show(MapData.GetChipJsonFormat(chipType, chipID), ref objChip);
    }

    bool ToggleGenerator(bool special)
    {
        // Either kind of generator is removed, whichever was asked for, so changing the kind takes
        // two calls. True means only that the cell exists, not that a generator now stands on it.
        if (IsNull || RemoveGenerator())
            return !IsNull;
        var picture = Show(special ? "GS" : "G", ref objGenerator).Scaled(GeneratorScale).At(-32, 32);
        // The inverse scale cancels the picture's, so the label keeps its own size; its offset is
        // divided for the same reason.
        TextGeneratorIndex = Manager.PrefabGeneratorIndex().Scaled(1 / GeneratorScale);
        picture.Add(TextGeneratorIndex.At(new Vector2(21, -9) / GeneratorScale));
        (isGenerator, isGeneratorSpecial) = (!special, special);
        if (special)
            GeneratorSpecialIndex = Manager.AddGeneratorSpecialList(this);
        else
            GeneratorIndex = Manager.AddGeneratorList(this);
        return true;
    }
}
