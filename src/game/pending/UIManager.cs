/*
 * Offers loading calls on the instance and a static flag about coin updates.
 */
namespace Orvendale.Game;

public partial class UIManager : MonoSingleton<UIManager>
{
    public void ShowLoading() { }

    public void HideLoading() { }

    public static bool holdOnUpdateCoin;
}
