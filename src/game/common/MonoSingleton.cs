namespace Orvendale.Game;

/// <summary>Base of the managers: components of which the game uses one, reached through <see cref="Instance"/>.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    static T? _instance;

    static MonoSingleton() => Stage.OnReset(() => _instance = null);

    /// <summary>The one created last, else an active one on the stage, else a new one.</summary>
    public static T Instance =>
        _instance.IsAlive()
            ? _instance
            : _instance =
                Stage.Root.Find<T>(includeInactive: false) ?? Stage.Add(new Node(typeof(T).Name)).Attach(new T());

    protected override void OnCreate() => _instance = (T)this;

    // A destroyed one must not keep its scene alive until the next call.
    protected override void OnDestroy() => _instance = _instance == this ? null : _instance;
}
