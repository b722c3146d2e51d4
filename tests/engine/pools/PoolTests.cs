/*
 * Checks that a pool hands a returned node out again in a fresh state, and that nothing begun in
 * one use reaches the next. The Gem template carries a Probe that notes its hooks in the heard
 * list.
 */
namespace Orvendale.Tests;

public sealed class PoolTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> heard = [];
    readonly Pool pool = Stage.Add(new Node()).Attach(new Pool("Test"));

    public PoolTests() => Templates.Add("Gem", () => new Node { new Probe(heard) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHandlersRunOnEveryUseAndASecondReturnDoesNothing()
    {
        var gem = pool.Spawn("Gem").Scaled(3);
        Pool.Return(gem);
        Pool.Return(gem);

        Assert.Same(gem, pool.Spawn("Gem"));
        Assert.Equal(["create", "spawned", "despawned", "spawned"], heard);
        Assert.Equal(Vector2.One, gem.LocalScale);
        // Had the second return stored the gem twice, this spawn would hand out the same node
        // again.
        Assert.NotSame(gem, pool.Spawn("Gem"));
    }

    [Fact]
    public void ADelayedReturnAndATweenBelongToOneUse()
    {
        var gem = pool.Spawn("Gem");
        Pool.Return(gem, delay: 0.5f);
        gem.MoveTo(new(99, 99), 0.5f);
        Pool.Return(gem);
        // This spawn takes the same gem again. The old return and tween, both due at 0.5, must not
        // touch it, so after one second it is still out at zero, and its own return ends it at
        // two.
        Pool.Return(pool.Spawn("Gem"), delay: 2);

        game.Run(1);
        Assert.Equal((true, Vector2.Zero), (pool.IsSpawned(gem), gem.Position));
        game.Run(1);
        Assert.Empty(pool.Spawned);
    }

    [Fact]
    public void WhatRidesOnAReturnedNodeGoesHomeAndADestroyedOneIsForgotten()
    {
        var bomb = pool.Spawn("Gem");
        var glow = pool.Spawn("Gem", parent: bomb);
        pool.Spawn("Gem").DestroyNow();
        Pool.Return(bomb);

        Assert.Empty(pool.Spawned);
        // The glow was a child of the bomb, so it has to be moved back under the pool's node.
        Assert.Same(pool.Node, glow.Parent);
    }

    [Fact]
    public void AnUnknownTemplateIsAFaultThatNamesIt() =>
        Assert.Contains("Pebble", Assert.Throws<KeyNotFoundException>(() => pool.Spawn("Pebble")).Message);
}
