namespace Orvendale.Game;

/// <summary>The button of one booster kind, with the count that the player owns.</summary>
public abstract partial class Booster : Component
{
    const float ItemScale = 0.8f;
    const float HudParticleScale = 1.6f;

    static readonly Color colorDarkBrown = new(0.7254902f, 0.23137255f, 0);
    static readonly Vector2 BadgePlace = new(30, -21);

    public BoosterType boosterType;

    /// <summary>The button's place in its row.</summary>
    public int uiIndex;

    /// <summary>The booster is armed or, before a level, marked.</summary>
    public bool onSelect;
    public Image? itemImage;
    public Label? TextBoosterCount;
    public Node? buttonNumberObj;
    public Node? buttonBuy;
    public Node? buttonAdObj;
    public Node? selectEffect;
    public InGameUIBoosterUsingGuide? guide;

    /// <summary>The count on the button as last drawn.</summary>
    int? drawnCount;

    protected static PlayerDataManager Player => PlayerDataManager.Instance;
    protected int Owned => Player.BoosterCount[(int)boosterType];

    /// <summary>The count on the button, which leaves out bought boosters that are still flying to it.</summary>
    int Shown => Owned - (IsInHud ? CPanelGameUI.Current?.Arriving(boosterType) ?? 0 : 0);

    bool IsInHud => Node.Parent?.DrawLayer == Layer.Hud;

    ServerItemIndex ItemIndex =>
        boosterType switch
        {
            BoosterType.CandyPack => ServerItemIndex.BoosterCandyPack,
            BoosterType.Shuffle => ServerItemIndex.BoosterShuffle,
            BoosterType.HBomb => ServerItemIndex.BoosterHBomb,
            BoosterType.VBomb => ServerItemIndex.BoosterVBomb,
            _ => ServerItemIndex.BoosterHammer,
        };

    public bool IsLocked() => false;

    public void SetUiIndex(int uiIndex) => this.uiIndex = uiIndex;

    /// <summary>Finds, by their names, the parts of the button that its template has not set.</summary>
    public virtual void Caching()
    {
        itemImage ??= Node.Find("Item") as Image;
        buttonNumberObj ??= Node.Find("Button_number");
        TextBoosterCount ??= buttonNumberObj?.Find<Label>();
        buttonBuy ??= Node.Find("Button_buy");
        selectEffect ??= Node.Find("Eff_Item_use");
        if (IsInHud)
            guide ??= Node.FindAbove<Canvas>()
                ?.Find(Node.Parent is Column ? "ItemGuide" : "ItemGuide_top")
                ?.Get<InGameUIBoosterUsingGuide>();
    }

    /// <summary>Sets the button up, once it stands in its row.</summary>
    public virtual void ForceStart()
    {
        Caching();
        SetImage();
        buttonAdObj?.Active = false;
        buttonBuy?.Active = false;
        guide?.RegistBoosterButton(Node.Require<Button>());
        guide?.Node.Active = false;

        var aspect = Math.Min(Screen.Width, Screen.Height) / Math.Max(Screen.Width, Screen.Height);
        foreach (var particles in selectEffect?.FindAll<Particles>() ?? [])
            particles.Scaled(IsInHud ? HudParticleScale : 3 * aspect);
        if (IsInHud)
            UIManager.Instance.eventCancelBooster += CancelBooster;

        buttonNumberObj?.At(BadgePlace).Find("ImageYellow")?.Active = true;
        if (TextBoosterCount is { } count)
            count.Style = count.Style with { OutlineColor = colorDarkBrown, ShadowColor = colorDarkBrown };
    }

    public void SetImage()
    {
        if (UIManager.Instance.GetServerRewardItemTypeSprite((int)ItemIndex) is { } picture)
            itemImage?.Scaled(ItemScale).ShowAtOwnSize(picture);
    }

    public virtual void SetLockImage()
    {
        if (UIManager.Instance.GetLockSprite() is { } padlock)
            itemImage?.Scaled(1).Picture = padlock;
    }

    public virtual void UpdateTextBoosterCount()
    {
        drawnCount = Shown;
        buttonBuy?.Active = Shown == 0;
        TextBoosterCount?.Text = $"{Shown}";
    }

    public virtual void UpdatTextBoosterCountZero()
    {
        drawnCount = 0;
        TextBoosterCount?.Text = "0";
    }

    /// <summary>
    /// The count on show follows the store, whoever changes it: a pack bought over the level-start popup, a cloud load or
    /// an exchange that was put back.
    /// </summary>
    protected override void LateUpdate()
    {
        if (TextBoosterCount is not null && drawnCount != Shown)
            UpdateTextBoosterCount();
    }

    protected override void OnDestroy() => UIManager.Instance.eventCancelBooster -= CancelBooster;
}
