namespace Orvendale.Game;

/// <summary>Marks where the piggy bank's button stands once the player has one.</summary>
public sealed class PosIconPiggyBankButton : Component
{
    public required Func<Node> PrefabIconButton;

    protected override void OnStart()
    {
        if (IconPiggyBankButton.IsUnlocked)
            Node.Add(PrefabIconButton());
    }
}
