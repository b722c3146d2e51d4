namespace Orvendale.Game;

/// <summary>One queued turn of idle animations.</summary>
public sealed class AnimationProperty
{
    public const int AllObjects = -1;

    /// <summary>How many staggered starts the present turn has handed out.</summary>
    public int aniCount;
    public bool isLoop;

    /// <summary>How many times each chosen object plays.</summary>
    public int numOfAni = 1;
    public int numOfAniObj = AllObjects;

    /// <summary>The turn's length in seconds.</summary>
    public float time;
}
