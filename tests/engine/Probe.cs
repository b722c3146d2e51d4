/*
 * Records the order of a component's hooks in a list that the caller owns and several probes may
 * share; the name prefix tells them apart, so "a" notes "aupdate".
 */
namespace Orvendale.Tests;

/// <summary>A component that writes down its hooks.</summary>
sealed class Probe(List<string> heard, string name = "") : Component
{
    public Action? OnUpdate { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnSpawned() => Note("spawned");

    protected override void OnStart() => Note("start");

    protected override void Update()
    {
        // Noted first, so whatever OnUpdate adds to the list follows it.
        Note("update");
        OnUpdate?.Invoke();
    }

    protected override void LateUpdate() => Note("late");

    protected override void OnDespawned() => Note("despawned");

    protected override void OnDestroy() => Note("destroy");

    void Note(string hook) => heard.Add(name + hook);
}
