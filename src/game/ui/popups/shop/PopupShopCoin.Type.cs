/*
 * Lists the coin shop's variants; DoubleCoin doubles what an offer shows and pays.
 */
namespace Orvendale.Game;

public partial class PopupShopCoin
{
    public enum CoinShopType
    {
        Regular,
        PushOpened,
        DoubleCoin,
        StepDoubleCoin,
        CoinSaleEvent,
        StepSalePackage,
    }
}
