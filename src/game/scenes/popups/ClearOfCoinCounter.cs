namespace Orvendale.Game.Scenes;

/// <summary>
/// Lifts a popup whose frame would reach down to the coin counter, where the counter stands over the popups low on the
/// screen, as it does in a level on an upright screen.
/// </summary>
sealed class ClearOfCoinCounter : Component
{
    const float Gap = 10;

    List<Dialog> dialogs = [];

    protected override void OnStart() => dialogs = Node.FindAll<Dialog>();

    protected override void LateUpdate()
    {
        var root = (Widget)Node;
        var lift = Lift(root);
        if (lift != root.AnchoredPosition.Y)
            root.AnchoredPosition = root.AnchoredPosition with { Y = lift };
    }

    /// <summary>Measured as the popup stands at its full size, so that its scaling in does not move it.</summary>
    float Lift(Widget root)
    {
        var coinLayer = UIManager.Instance.CoinLayer;
        var scale = root.WorldScale.Y;
        if (
            dialogs.Count == 0
            || coinLayer is not { ActiveInTree: true, OwnLayer: Layer.Overlay }
            || coinLayer.Find(CoinLayer.CounterName) is not Widget counter
            || counter.ScreenBounds is not { Center.Y: < 0 } reach
        )
            return 0;
        if (scale <= 0)
            return root.AnchoredPosition.Y;
        var lowest = float.MaxValue;
        foreach (var dialog in dialogs)
            if (dialog.ActiveInTree)
                lowest = Math.Min(lowest, dialog.Frame.ScreenBounds.Min.Y);
        if (lowest == float.MaxValue)
            return 0;
        var bottomUnlifted = (lowest - root.ScreenBounds.Center.Y) / scale;
        return Math.Max(0, reach.Max.Y + Gap - bottomUnlifted);
    }
}
