/*
 * Checks by the order of texts in the draw list that a toast stays above a popup opened after it;
 * later entries are painted over earlier ones.
 */
namespace Orvendale.Tests;

public sealed class ToastTests : IDisposable
{
    readonly TestGame game = new TestGame().Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AToastShownBeforeAPopupStillDrawsOverIt()
    {
        // Relaunching with a saved login brings up the "Login success!" toast.
        PlayCloudDataManager.IsLogin = true;
        Player.SaveAllData();
        game.Relaunch();
        game.RunUntil(() => Toast.Current is not null);
        Popups.Open(PopupType.PopupPeriodEventChristmasPack);
        game.Run(0.6f);

        var list = new DrawList();
        Stage.Draw(list);
        var order = Enumerable.Range(0, list.Count).Select(i => list[i].Text?.Text).ToList();
        Assert.Contains("Get", order);
        Assert.True(
            order.IndexOf("Login success!") > order.LastIndexOf("Get"),
            string.Join(" | ", order.Where(t => t is not null))
        );
    }
}
