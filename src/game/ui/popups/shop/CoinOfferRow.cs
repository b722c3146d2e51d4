/*
 * Fills one row of the coin shop from an offer: the coin amount, then either the doubled amount or
 * the rate, and last the badges for the offer's mark.
 */
using System.Globalization;

namespace Orvendale.Game;

/// <summary>Shows one offer of the coin table.</summary>
public sealed class CoinOfferRow : Component
{
    const int NoMark = 0;
    const int MostPopular = 1;
    const int BestValue = 2;

    public required Label Text_Price2;
    public required Node GroupRateMore;
    public required Label Text_RatePercent;
    public required Node ListBg_MostPopular;
    public required Node Img_MostPopular;
    public required Node ListBg_BestValue;
    public required Node Img_BestValue;

    /// <summary>The doubled amount, which only the double-coin shop's rows have.</summary>
    public Label? Text_X2;

    public void Show(PacketDataSpecCoin offer, bool doubled)
    {
        Text_Price2.Text = $"{offer.coin}";
        if (doubled)
            Text_X2?.Text = $"{2 * offer.coin}";
        else
            ShowRate(offer.rate);
        // An unknown mark leaves the badges as they were, while NoMark goes on and hides both.
        if (offer.mark is not (NoMark or MostPopular or BestValue))
            return;
        ListBg_MostPopular.Active = Img_MostPopular.Active = offer.mark == MostPopular;
        ListBg_BestValue.Active = Img_BestValue.Active = offer.mark == BestValue;
    }

    void ShowRate(float rate)
    {
        GroupRateMore.Active = rate != 0;
        // The invariant culture keeps the decimal point, so 12.5 reads "12.5%" whatever the
        // player's locale.
        Text_RatePercent.Text = string.Create(CultureInfo.InvariantCulture, $"{rate}%");
    }
}
