namespace Orvendale.Game.Scenes;

/// <summary>What is drawn over what on the board, back to front. Chips are at 0 and blocks at 20.</summary>
static class BoardOrder
{
    public const int Cell = -200;
    public const int Milk = -195;
    public const int Rail = -190;
    public const int Figure = -180;
    public const int Coating = -160;
    public const int RockCandy = -140;
    public const int Flow = -120;
    public const int Frame = -100;
    public const int Gate = -90;
    public const int WrapperRim = 2;
    public const int Wall = 30;
    public const int Mark = 40;
    public const int Highlight = 50;
}
