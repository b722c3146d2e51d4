namespace Orvendale.Game;

/// <summary>How the game is known to stores and services.</summary>
public static class AppIdentity
{
    public const string ProductName = "Orvendale";
    public const string PackageName = "com.halvotek.orvendale";
}
