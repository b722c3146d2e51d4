namespace Orvendale.Game;

/// <summary>Dims the screen and says what to touch while a booster waits for its cell. The boosters show and hide it.</summary>
public sealed class InGameUIBoosterUsingGuide : Component
{
    const float TextNudge = 0.001f;

    /// <summary>In the HUD's order, so that a booster's UI index is its place here.</summary>
    readonly List<Button> boosterButtons = [];

    public required Node bg;
    public required Label textGuide;
    public Image? boosterIcon;
    public Image? boosterIconShadow;

    /// <summary>Indexed by <see cref="Booster.BoosterType"/>.</summary>
    public Picture?[] SpriteBoosterIcon = [];

    /// <summary>Marks the chosen button.</summary>
    public Node? circle;

    /// <summary>Hangs from the top of the screen; the guide reaches down to it.</summary>
    public Widget? boardTopLocalPositionAboutGuide;

    int tempDir = 1;

    bool registComplete => boosterButtons.Count > 0;

    public void RegistBoosterButton(Button button) => boosterButtons.Add(button);

    public void TurnOnOnlyOneBoosterUI(int uiIndex)
    {
        boosterIcon?.Active = true;
        textGuide.LocalPosition += new Vector2(TextNudge * tempDir, 0);
        tempDir = -tempDir;
        foreach (var (index, button) in boosterButtons.Index())
            button.Interactable = index == uiIndex;
        circle?.Active = true;
        circle?.Position = boosterButtons[uiIndex].Position;
    }

    public void SetIconImage(Booster.BoosterType boosterType)
    {
        if (SpriteBoosterIcon.ElementAtOrDefault((int)boosterType) is not { } picture)
            return;
        boosterIcon?.ShowAtOwnSize(picture);
        boosterIconShadow?.ShowAtOwnSize(picture);
    }

    public void SetIconOn() => ShowIcon(true);

    public void SetIconOff() => ShowIcon(false);

    public void SetBackGroundOn() => bg.Active = true;

    public void SetBackGroundOff() => bg.Active = false;

    protected override void OnEnable()
    {
        if (!registComplete)
            return;
        foreach (var button in boosterButtons)
            BadgeOf(button)?.Active = false;
        if (boardTopLocalPositionAboutGuide is { } boardTop)
            Node.Require<Widget>().ExtraSize = new(0, Math.Abs(boardTop.AnchoredPosition.Y));
    }

    protected override void OnDisable()
    {
        var ownsShuffle = PlayerDataManager.Instance.BoosterCount[(int)Booster.BoosterType.Shuffle] > 0;
        foreach (var button in boosterButtons)
        {
            button.Interactable = true;
            BadgeOf(button)?.Active = ownsShuffle || button.Get<Booster>()?.boosterType != Booster.BoosterType.Shuffle;
        }
    }

    static Node? BadgeOf(Button button) => button.Find("Button_number");

    void ShowIcon(bool visible)
    {
        boosterIcon?.Visible = visible;
        boosterIconShadow?.Visible = visible;
    }
}
