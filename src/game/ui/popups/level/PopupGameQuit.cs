namespace Orvendale.Game;

/// <summary>Asks whether to give the level up: its OK quits, and it can retry instead.</summary>
public sealed class PopupGameQuit : Popup
{
    const float HiddenMargin = 150;
    const float DimAlpha = 0.7f;
    const float DimTime = 0.5f;

    public Node ObjectMainView = null!;
    public Image ImageBackBlocking = null!;
    public Label TextTitle = null!;
    public Node ObjTextPos = null!;
    public Node ObjQuitButton = null!;
    public Node ObjRetryButton = null!;
    public Node? ObjRetryButtonResume;

    /// <summary>Moves the title and the quit button aside, for a layout that shows the life at stake.</summary>
    public bool decreaseLife;
    public float tweenValueInTime = 2;

    public void OnPressButtonRetry()
    {
        BoardManager.main.RemoveTutorialOutlineEffect();
        SoundSFX.Play(SFXIndex.ButtonClick);
        GameMain.main.OnEventGameRetry();
    }

    protected override void OnStart()
    {
        (ImageBackBlocking.Active, ImageBackBlocking.Color) = (true, Color.Clear);
        ImageBackBlocking.TintTo(Color.Black.WithAlpha(DimAlpha), DimTime).Delayed(tweenValueInTime / 2);
        base.OnStart();
        ObjRetryButtonResume?.Active = false;
        ObjRetryButton.Active = true;
        if (decreaseLife)
        {
            ObjTextPos.At(47, -47);
            ObjQuitButton.At(-110, -92);
        }
        TextTitle.Text = "Do you really want to quit?";
        ObjectMainView.SlideUp(SlidingPanel.Below(HiddenMargin), to: 0, tweenValueInTime);
    }
}
