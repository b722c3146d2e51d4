namespace halvotek.ov.maptool;

/// <summary>One cell of the editor's grid: a stack of pictures, and what they stand for.</summary>
public sealed partial class MapToolSlot
{
    /// <summary>The side of a cell object, in its own units.</summary>
    public const float Side = 100;

    const float PictureScale = 0.9f;

    public readonly BoardPosition boardPosition;
    public readonly Image objParent;

    public bool IsNull;

    // The layers. One whose picture has been destroyed is empty.
    public MapToolImage? objBackTile,
        objJellyTile,
        objMilkTile,
        objObstacle,
        objChip,
        objTunnel,
        objRibbon,
        objKnot,
        objYarn,
        objClothButton,
        objDropDirection,
        objRailInfo,
        objRailImage,
        objRoadEnterOrExit,
        objGenerator,
        objBringDownStartOrEnd,
        objTutorial,
        objSafeObs,
        objWallH,
        objWallV;
    public Label? objRailNextPosition;
    public Widget? objRescueGingerMan;

    public MapToolSlot(BoardPosition position, Image cell)
    {
        (boardPosition, objParent) = (position, cell);
        cell.Name = $"{position.y}x{position.x}";
    }

    static MapToolManager Manager => MapToolManager.Instance;

    /// <summary>Back to front.</summary>
    Node?[] Layers =>
        [
            objRailImage,
            objRailInfo,
            objJellyTile,
            objMilkTile,
            objBackTile,
            objChip,
            objObstacle,
            objTunnel,
            objRibbon,
            objKnot,
            objYarn,
            objClothButton,
            objDropDirection,
            objRailNextPosition,
            objRoadEnterOrExit,
            objGenerator,
            objBringDownStartOrEnd,
            objTutorial,
            objSafeObs,
            objWallH,
            objWallV,
        ];

    /// <summary>Makes it a present cell that shows nothing but a downward arrow. The record is not touched.</summary>
    public void Reset()
    {
        isGenerator = isGeneratorSpecial = isNumberChocolate = false;
        GeneratorIndex = GeneratorSpecialIndex = NumberChocolateIndex = 0;
        RemoveAllObject();
        SetNull(false);
        SetDirection(DropDirection.Down, isLock: false);
    }

    public void ChangeNull() => SetNull(!IsNull);

    public void SetNull(bool absent)
    {
        IsNull = absent;
        objParent.Color = absent ? Color.Clear : Color.White;
        if (absent)
            RemoveAllObject();
        SetActiveDirectionLayer(true);
    }

    public void RemoveAllObject()
    {
        RemoveNumberChocolate();
        foreach (var picture in Layers)
            picture?.DestroyNow();
        RemoveRescueGingerMan();
        (chipType, chipID, iBlockType) = (ChipType.None, 0, IBlockType.None);
        isRail = isBringDownStart = isBringDownEnd = false;
        railNextX = railNextY = NoRail;
    }

    /// <summary>Puts a new picture in a layer, in place of the one that it had.</summary>
    public MapToolImage CreateChildObject(MapToolSprite? sprite, ref MapToolImage? layer)
    {
        layer?.DestroyNow();
        objParent.Add(layer = new MapToolImage(sprite, Side).Scaled(PictureScale));
        ResetSibling();
        return layer;
    }

    // By sort order rather than by place in the tree, so that the next cell's floor never covers a wall.
    void ResetSibling()
    {
        foreach (var (index, picture) in Layers.Index())
            picture?.SortOrder = index + 1;
    }

    MapToolImage Show(string key, ref MapToolImage? layer) =>
        CreateChildObject(Manager.GetBlockSprite(key), ref layer).Named(key);

    /// <returns>The picture when it was added, null when it was removed.</returns>
    MapToolImage? Toggle(string key, ref MapToolImage? layer) => Remove(layer) ? null : Show(key, ref layer);

    static bool Remove(Node? picture)
    {
        var wasShown = picture.IsAlive();
        picture?.DestroyNow();
        return wasShown;
    }
}
