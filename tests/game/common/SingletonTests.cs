/*
 * Checks that a plain singleton stays one object and that a manager singleton is looked up again
 * when its current holder is destroyed.
 */
namespace Orvendale.Tests;

public sealed class SingletonTests
{
    sealed class Plain : Singleton<Plain>;

    sealed class Manager : MonoSingleton<Manager>;

    [Fact]
    public void APlainSingletonIsMadeOnce() => Assert.Same(Plain.Instance, Plain.Instance);

    [Fact]
    public void AManagerIsTheNewestElseOneOnTheStageElseANewOne()
    {
        using var game = new TestGame();
        // Displaced by the newer one, it must answer again afterwards.
        var made = Manager.Instance;
        var newer = Stage.Add(new Node()).Attach(new Manager());
        Assert.Same(newer, Manager.Instance);
        newer.Node.DestroyNow();
        Assert.Same(made, Manager.Instance);
        made.Node.DestroyNow();
        Assert.True(Manager.Instance.Exists);
    }
}
