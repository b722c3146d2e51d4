namespace Orvendale.Engine;

/// <summary>Lends a widget the hooks of a component.</summary>
sealed class Ticker(Action? onUpdate = null, Action? onDisable = null) : Component
{
    protected internal override void Update() => onUpdate?.Invoke();

    protected override void OnDisable() => onDisable?.Invoke();
}
