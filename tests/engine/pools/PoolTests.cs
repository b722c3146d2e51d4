namespace Orvendale.Tests;

public sealed class PoolTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> heard = [];
    readonly Pool pool = Stage.Add(new Node()).Attach(new Pool("Test"));

    public PoolTests() => Templates.Add("Gem", () => new Node { new Probe(heard) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_handlers_run_on_every_use_and_a_second_return_does_nothing()
    {
        var gem = pool.Spawn("Gem").Scaled(3);
        Pool.Return(gem);
        Pool.Return(gem);

        Assert.Same(gem, pool.Spawn("Gem"));
        Assert.Equal(["create", "spawned", "despawned", "spawned"], heard);
        Assert.Equal(Vector2.One, gem.LocalScale);
        Assert.NotSame(gem, pool.Spawn("Gem"));
    }

    [Fact]
    public void A_delayed_return_and_a_tween_belong_to_one_use()
    {
        var gem = pool.Spawn("Gem");
        Pool.Return(gem, delay: 0.5f);
        gem.MoveTo(new(99, 99), 0.5f);
        Pool.Return(gem);
        Pool.Return(pool.Spawn("Gem"), delay: 2);

        game.Run(1);
        Assert.Equal((true, Vector2.Zero), (pool.IsSpawned(gem), gem.Position));
        game.Run(1);
        Assert.Empty(pool.Spawned);
    }

    [Fact]
    public void What_rides_on_a_returned_node_goes_home_and_a_destroyed_one_is_forgotten()
    {
        var bomb = pool.Spawn("Gem");
        var glow = pool.Spawn("Gem", parent: bomb);
        pool.Spawn("Gem").DestroyNow();
        Pool.Return(bomb);

        Assert.Empty(pool.Spawned);
        Assert.Same(pool.Node, glow.Parent);
    }

    [Fact]
    public void An_unknown_template_is_a_fault_that_names_it() =>
        Assert.Contains("Pebble", Assert.Throws<KeyNotFoundException>(() => pool.Spawn("Pebble")).Message);
}
