namespace Orvendale.Game;

/// <summary>Base of plain objects that are made on first use and hold no game state.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    static T? s_Instance;

    public static T Instance => s_Instance ??= new T();
}
