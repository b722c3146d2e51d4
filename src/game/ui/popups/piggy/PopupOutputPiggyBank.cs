/*
 * Compares the stored piggy bank coins with the capacity of the player's step, and picks the text,
 * picture and buy button state from that. Buying moves the coins to the balance, plays the coin
 * effect and refreshes the piggy bank buttons; the effect's callback then closes the popup.
 */
namespace Orvendale.Game;

/// <summary>Shows how full the piggy bank is and, once it is full, pays it out.</summary>
public sealed class PopupOutputPiggyBank : Popup
{
    const string ShortText =
        "You're still a bit short on coins. If you collect just a few more, we'll give you a great deal!";
    const string FullText = "Looks like your piggy bank's all filled up! We'll give you a great deal on coins!";

    /// <summary>
    /// Indexed by PiggyBankStep in parallel with discountRateByStep, so both need the same length:
    /// step 1 fills at 60 coins and shows 70% off. A step outside 0 to 2 throws.
    /// </summary>
    public static readonly int[] AmountToFillCoinsByStep = [30, 60, 110];
    static readonly int[] discountRateByStep = [80, 70, 60];

    public Label TextCurrentCoin = null!;
    public Label TextDesc = null!;
    public Label TextDiscountRate = null!;
    public Button ButtonBuy = null!;
    public Image ImagePiggy = null!;
    public required Picture SpritePiggyNormal;
    public required Picture SpritePiggyFull;

    /// <summary>The coins that fill the bank at the player's step.</summary>
    public static int Capacity => AmountToFillCoinsByStep[Player.PiggyBankStep];
    public static bool IsFull => Player.PiggyBankCoin >= Capacity;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public void OnPressButtonBuy()
    {
        if (!IsFull)
            return;
        SoundSFX.Play(SFXIndex.ButtonClick);
        var before = Player.Coin;
        // Granting and emptying share one write, so that no save holds the coins both paid out and
        // still in the bank. The amount is read before the bank is emptied.
        Player.InOneWrite(() =>
        {
            Player.RewardServerItem(
                ServerItemIndex.Coin,
                Player.PiggyBankCoin,
                AppEventManager.ItemEarnedBy.PiggyBankPack,
                gid: -1
            );
            Player.OutPiggyBankCoin();
        });
        UIManager.holdOnUpdateCoin = true;
        // The effect gets the actual rise in the balance, measured across the write.
        UIManager.Instance.ShowGetCoinEffect(ImagePiggy, Vector2.Zero, CloseIfStillOpen, Player.Coin - before);
        // Buttons under the popup manager still show the amount from before the payout.
        foreach (var icon in PopupManager.Instance.Node.FindAll<IconPiggyBankButton>())
            icon.UpdateCoinTextInfo(updateIconState: true);
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        UIManager.Instance.PutCoinLayerBack();
    }

    protected override void OnStart()
    {
        base.OnStart();
        TextCurrentCoin.Text = $"<color=  white>{Player.PiggyBankCoin}</color>/{Capacity}";
        TextDiscountRate.Text = $"{discountRateByStep[Player.PiggyBankStep]}% off";
        (TextDesc.Text, ImagePiggy.Picture) = IsFull ? (FullText, SpritePiggyFull) : (ShortText, SpritePiggyNormal);
        ButtonBuy.Interactable = IsFull;
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
    }

    /// <summary>
    /// The effect ends later, when the player may have closed the popup already or another may
    /// cover it; then nothing is closed.
    /// </summary>
    void CloseIfStillOpen()
    {
        if (IsOnTop)
            OnEventClose();
    }
}
