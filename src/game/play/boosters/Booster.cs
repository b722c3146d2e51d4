namespace Orvendale.Game;

/// <summary>The button of one booster kind, with the count that the player owns.</summary>
public abstract partial class Booster : Component
{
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

    /// <summary>This use is a tutorial's free one.</summary>
    protected bool mIsTutorial;

    protected static PlayerDataManager Player => PlayerDataManager.Instance;
    protected int Owned => Player.BoosterCount[(int)boosterType];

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
    }

    public virtual void ForceStart()
    {
        Caching();
        buttonAdObj?.Active = false;
        buttonBuy?.Active = false;
    }

    public virtual void SetLockImage()
    {
        if (UIManager.Instance.GetLockSprite() is { } padlock)
            itemImage?.Scaled(1).Picture = padlock;
    }

    public virtual void UseBooster(bool isTutorial = false)
    {
        mIsTutorial = isTutorial;
        Clock.TargetFrameRate = GlobalSetting.FPS;
        CPanelGameUI.Instance.isPlayingBoosterItem = true;
        if (isTutorial)
            onSelect = false;
    }

    public virtual void CancelBooster()
    {
        Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
        CPanelGameUI.Instance.isPlayingBoosterItem = false;
        CPanelGameUI.Instance.UpdateTextBoosterCount();
    }

    public virtual void UpdateTextBoosterCount()
    {
        buttonBuy?.Active = Owned == 0;
        TextBoosterCount?.Text = $"{Owned}";
    }

    public virtual void UpdatTextBoosterCountZero() => TextBoosterCount?.Text = "0";
}
