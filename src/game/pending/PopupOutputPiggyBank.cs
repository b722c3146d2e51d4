/*
 * Lists coin amounts by step from 0, so step 2 gives 110.
 */
namespace Orvendale.Game;

public partial class PopupOutputPiggyBank
{
    public static readonly int[] AmountToFillCoinsByStep = [30, 60, 110];
}
