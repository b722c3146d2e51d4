namespace Orvendale.Tests;

public class SingletonTests
{
    sealed class Helper : Singleton<Helper>;

    sealed class Manager : MonoSingleton<Manager>;

    [Fact]
    public void A_plain_singleton_is_made_once() => Assert.Same(Helper.Instance, Helper.Instance);

    [Fact]
    public void A_manager_is_the_newest_else_one_on_the_stage_else_a_new_one()
    {
        using var game = new TestGame();
        var made = Manager.Instance;
        var newer = Stage.Add(new Node()).Attach(new Manager());
        Assert.Same(newer, Manager.Instance);
        newer.Node.DestroyNow();
        Assert.Same(made, Manager.Instance);
        made.Node.DestroyNow();
        Assert.True(Manager.Instance.Exists);
    }
}
