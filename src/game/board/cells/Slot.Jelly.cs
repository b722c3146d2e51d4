/*
 * Paints jelly onto cells when jelly is the level's goal. GenerateJellyLayer makes a hidden
 * picture; painting marks the cell at once but shows that picture only after an effect. PaintJelly
 * plays the effect in place, while PaintJellyFirst throws a blob and sets the static
 * isFirstJellyComplete when it lands. The empty layer is a separate hidden picture with its own
 * switches.
 */
namespace Orvendale.Game;

public sealed partial class Slot
{
    /// <summary>Seconds from the painting of a cell to its jelly showing.</summary>
    const float delayPaintJellyTime = 1.4f;
    const float jellyEffectSpeed = 1;
    const float FirstJellyDelay = 1;
    const float BlobGrowTime = 0.74f;
    const float BlobArcHeight = 300;
    const float BlobArcScale = 3;
    const float JamSpreadTime = 1.9f;

    /// <summary>The level's first jelly has landed, or it has none. No move is taken before.</summary>
    public static bool isFirstJellyComplete;

    /// <summary>Which look the empty layer has; 0 for none.</summary>
    public static int jellyModeTileTestLogicIndex;

    public bool IsPaintedJelly;
    public Sprite? JellyLayer;
    public Sprite? EmptyLayer;

    bool CanTakeJelly => !isRailRoad && !IsPaintedJelly && MapData.main.target == GoalTarget.Jelly;

    public void GenerateJellyLayer() => JellyLayer = GenerateHiddenLayer("JellyLayer");

    public void PaintJelly(bool decreaseCollect)
    {
        if (!CanTakeJelly)
            return;
        // Set before the effect, so that a second call in the next 1.4 seconds neither counts
        // towards the goal nor plays the effect again.
        IsPaintedJelly = true;
        if (decreaseCollect)
            GameMain.main.DecreaseCollect(CollectBlockType.Jelly, true);
        var effect = SpawnStringEffectType.JellyLayerMake.Show(Position, delayPaintJellyTime, Node);
        effect.Scaled(1).OnLayer(Layer.World, JellyLayer?.SortOrder ?? 0);
        SoundSFX.PlayCap(SFXIndex.JellyMake);
        After(delayPaintJellyTime, () => JellyLayer?.Visible = true);
    }

    /// <summary>Paints the cell with a blob thrown from the goal panel.</summary>
    public void PaintJellyFirst()
    {
        if (!CanTakeJelly)
            return;
        // Claims the cell during the flight, when PaintJelly must not paint it again. This way of
        // painting takes nothing off the goal count.
        IsPaintedJelly = true;
        StartRoutine(ThrowFirstJelly());
    }

    public void GenerateEmptyLayer()
    {
        // Any other index makes no layer, and the two switches below then have nothing to act on.
        switch (jellyModeTileTestLogicIndex)
        {
            case 1:
                EmptyLayer = GenerateHiddenLayer("JellyLayer");
                break;
            case 2:
                EmptyLayer = GenerateHiddenLayer("Obstacle_D_Blank");
                break;
            case 3:
                EmptyLayer = GenerateHiddenLayer("Obstacle_pastrybag_tray").Scaled(1.1f).Ordered(-150);
                break;
        }
    }

    public void EnableEmptyLayer() => EmptyLayer?.Visible = true;

    public void DisableEmptyLayer() => EmptyLayer?.Visible = false;

    Sprite GenerateHiddenLayer(string template)
    {
        var layer = ContentAssistant.GetItem(template, Node).Find<Sprite>()!;
        layer.Visible = false;
        return layer;
    }

    IEnumerator<Wait> ThrowFirstJelly()
    {
        yield return Wait.Seconds(FirstJellyDelay);
        SoundSFX.PlayCap(SFXIndex.JellyMake);
        var blob = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.JamShootPurple);
        blob.SetParent(Node);
        blob.OwnLayer = Layer.HudEffect;

        var start = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(CollectBlockType.Jelly);
        var target = BoardManager.main.GetSlotPosition(x, y);
        var control = new Vector2((Position.X + target.X) / 2, Math.Max(Position.Y, target.Y) + BlobArcHeight);
        // At a speed of 1 the flight lasts about one second, since t gains the frame's time until
        // it reaches 1.
        for (var t = 0f; t < 1; t += Clock.Delta * jellyEffectSpeed)
        {
            var growth = Ease.OutBack.At(Curves.Between(t, 0, BlobGrowTime));
            // The path is in world coordinates but the blob is on a HUD layer, so each frame
            // converts the point.
            blob.ScreenPosition = Camera.Main.WorldToScreen(Utils.Bezier(t, start, control, target));
            // Halfway, the curve gives 0.25 * 1 + 0.5 * 3 + 0.25 * 1 = 2, so the blob is twice its
            // size there before growth is applied.
            blob.LocalScale = Utils.Bezier(t, Vector2.One, new(BlobArcScale), Vector2.One) * growth;
            yield return Wait.Frame;
        }

        Pool.Return(blob);
        SpawnStringEffectType.JamSpreadPurple.Show(target, JamSpreadTime);
        SoundSFX.PlayCap(SFXIndex.JamDrop);
        JellyLayer?.Visible = true;
        isFirstJellyComplete = true;
    }
}
