/*
 * Covers the screen with a copy of the backdrop that has a clear hole over the board.
 * EnableGameCameraMasking takes the mask stored in UIManager, or has InitGameCameraMasking build
 * and store one from ClearArea, then gives ImageGameMaskBG that hole and the look of ImageGameBG.
 * A stored mask is told apart by kind and screen size alone, so when the board moves,
 * InitGameCameraMasking has to run again before the mask is enabled.
 */
namespace Orvendale.Game;

/// <summary>The part of the screen that stays clear while a copy of the backdrop hides pages that slide in and out.</summary>
public sealed record BoardMask(CPanelGameUI.GameCameraMaskingType Kind, Vector2 ScreenSize, Rect Clear);

public sealed partial class CPanelGameUI
{
    /// <summary>Half the side of a digging board's clear square, in world units.</summary>
    public const float MaskBoardOffsetValue = 312;

    public required Backdrop ImageGameBG;
    public required Backdrop ImageGameMaskBG;

    public enum GameCameraMaskingType
    {
        Orvendale,
        Digging,
    }

    public BoardMask InitGameCameraMasking(GameCameraMaskingType type) =>
        UIManager.Instance.spriteBGMaskPortrait = new(type, Screen.Size, ClearArea(type));

    public void EnableGameCameraMasking(GameCameraMaskingType type)
    {
        var stored = UIManager.Instance.spriteBGMaskPortrait;
        // With nothing stored, the kind compares as null and matches no type, so a mask is built.
        var mask = stored?.Kind == type && stored.ScreenSize == Screen.Size ? stored : InitGameCameraMasking(type);
        ImageGameMaskBG.Hole = mask.Clear;
        (ImageGameMaskBG.Picture, ImageGameMaskBG.Match) = (ImageGameBG.Picture, ImageGameBG.Match);
        ImageGameMaskBG.Active = true;
    }

    public void DisableGameCameraMasking() => ImageGameMaskBG.Active = false;

    /// <summary>
    /// A screen of 640 by 960 gives 1, and 960 by 640 gives about 0.44. The mask copies this value
    /// only when it is enabled, so set it before that.
    /// </summary>
    public void SetBGCanvasScalar() => ImageGameBG.Match = Math.Clamp(Screen.Height / Screen.Width / 1.5f, 0, 1);

    Rect ClearArea(GameCameraMaskingType type)
    {
        var camera = Camera.Main;
        var board = BoardManager.main.slotGroup?.Position ?? GetBoardPosition();
        // The digging square reaches from 312 below the board's position to 311 above it on both
        // axes. The guarded portrait case has to come before the plain one, which serves landscape
        // and square screens with a square as high as the screen, centred on the board's X.
        return type switch
        {
            GameCameraMaskingType.Digging => new(
                camera.WorldToScreen(board - new Vector2(MaskBoardOffsetValue)),
                camera.WorldToScreen(board + new Vector2(MaskBoardOffsetValue - 1))
            ),
            GameCameraMaskingType.Orvendale when Screen.Width < Screen.Height => new(
                new(-Screen.Width / 2, varPortrait.AnchorBoardPositionBottom.Position.Y),
                new(Screen.Width / 2, varPortrait.AnchorBoardPositionTop.Position.Y)
            ),
            GameCameraMaskingType.Orvendale => Rect.Around(new(camera.WorldToScreen(board).X, 0), new(Screen.Height)),
            _ => default,
        };
    }
}
