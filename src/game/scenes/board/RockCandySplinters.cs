/*
 * Compares the candy's level with the one last drawn and plays a burst of particles when it has
 * dropped.
 */
namespace Orvendale.Game.Scenes;

/// <summary>Throws splinters whenever its cell's rock candy loses a layer.</summary>
sealed class RockCandySplinters : Component
{
    static readonly Color Ice = Color.Hex(0xb8f2ff);

    RockCandy candy = null!;
    Particles splinters = null!;
    int shownLevel;

    protected override void OnCreate()
    {
        candy = Node.Require<RockCandy>();
        splinters = Recipes.Sparkles(Ice, count: 9, reach: 56).OnLayer(Layer.WorldEffect);
        splinters.PlayWhenShown = false;
        Node.Add(splinters);
    }

    protected override void OnDraw()
    {
        // The shown level starts at 0, so a candy first drawn at level 3 sets nothing off; going
        // to 2 does.
        if (candy.Level < shownLevel)
            splinters.Play();
        shownLevel = candy.Level;
    }
}
