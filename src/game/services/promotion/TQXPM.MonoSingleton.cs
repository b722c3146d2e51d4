namespace Orvendale.Game.TQXPM;

/// <summary>The singleton base under the promotion module's own name.</summary>
public abstract class MonoSingleton<T> : Game.MonoSingleton<T>
    where T : MonoSingleton<T>, new();
