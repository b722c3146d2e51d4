/*
 * Looks pools up by name at each access and holds no reference, because SceneControlManager can
 * destroy Blocks and GameEffect between scenes, finding them by the same names as literals.
 */
namespace Orvendale.Game;

/// <summary>The game's three object pools.</summary>
public static class GamePools
{
    public const string Blocks = "Blocks";
    public const string GameEffect = "GameEffect";
    public const string GamePlaying = "GamePlaying";

    public static Pool PoolGameBlocks => Pool.Named(Blocks);
    public static Pool PoolGameEffect => Pool.Named(GameEffect);
    public static Pool PoolGamePlaying => Pool.Named(GamePlaying);
    public static bool IsEnablePoolGameBlocks => Pool.Has(Blocks);
    public static bool IsEnablePoolGameEffect => Pool.Has(GameEffect);
}
