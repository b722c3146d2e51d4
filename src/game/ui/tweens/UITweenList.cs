/*
 * Holds the tweeners of a piece of the interface in an opening and a closing list, and restarts a
 * whole list on request. OnCreate orders both lists and puts their tweeners, switched off, at
 * their beginning, so the lists have to be filled before it runs. UITweenListPlayer passes the
 * same two requests on to several lists.
 */
namespace Orvendale.Game;

/// <summary>The tweeners that play when a piece of the interface opens, and those that play when it closes.</summary>
public sealed class UITweenList : Component
{
    public List<Tweener> m_listTweenOpen { get; } = [];
    public List<Tweener> m_listTweenClose { get; } = [];
    public IReadOnlyList<Tweener> listTweenOpen => m_listTweenOpen;

    public void PlayTweenListOpen() => m_listTweenOpen.ForEach(tweener => tweener.Restart());

    public void PlayTweenListClose() => m_listTweenClose.ForEach(tweener => tweener.Restart());

    protected override void OnCreate()
    {
        foreach (var list in new[] { m_listTweenOpen, m_listTweenClose })
        {
            // Longest delay first, so the tweener that starts soonest is reset last, and what its
            // reset writes stands.
            list.Sort((a, b) => b.Delay.CompareTo(a.Delay));
            foreach (var tweener in list)
            {
                tweener.Enabled = false;
                tweener.ResetToBeginning();
            }
        }
    }
}

/// <summary>Plays several tween lists together.</summary>
public sealed class UITweenListPlayer(params UITweenList[] arrUITweenList) : Component
{
    public void PlayTweenListOpen() => Array.ForEach(arrUITweenList, list => list.PlayTweenListOpen());

    public void PlayTweenListClose() => Array.ForEach(arrUITweenList, list => list.PlayTweenListClose());
}
