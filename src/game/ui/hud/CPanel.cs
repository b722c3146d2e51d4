namespace Orvendale.Game;

/// <summary>A panel that shows and hides through clips of its animator, which run even while game time stands still.</summary>
public class CPanel : Component
{
    public string show = "";
    public string hide = "";

    string currentClip = "";
    float clipTime;

    static CPanel() => Stage.OnReset(() => uiAnimation = 0);

    /// <summary>How many panels are in the middle of a clip.</summary>
    public static int uiAnimation { get; private set; }

    public void SetActive(bool visible)
    {
        if (Node.Active == visible)
            return;
        var clip = visible ? show : hide;
        Node.Active = visible || clip != "";
        Begin(clip);
    }

    protected override void Update()
    {
        if (currentClip == "")
            return;
        var animator = Node.Require<Animator>();
        animator.Sample(currentClip, clipTime += Clock.RealDelta);
        if (clipTime < animator.DurationOf(currentClip))
            return;
        if (currentClip == hide)
            Node.Active = false;
        Begin("");
    }

    protected override void OnDestroy() => Begin("");

    void Begin(string clip)
    {
        uiAnimation += (clip == "" ? 0 : 1) - (currentClip == "" ? 0 : 1);
        (currentClip, clipTime) = (clip, 0);
        Node.Get<Animator>()?.Sample(clip, 0);
    }
}
