namespace Orvendale.Game;

/// <summary>Every hit raises the board's milk by a row; when it reaches the exits, all cartons go.</summary>
public sealed class MilkCarton : Obstacle
{
    public override bool EnableBoosterHammer => true;
    public override bool EnableBoosterCandyPack => true;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (destroying)
            return;
        Board.GenerateMilkTileRow(++Game.curOreoMilkHeight);
        Trigger("Pour");
        ShowCrushEffect();
        if (Game.curOreoMilkHeight < Game.targetOreoMilkHeight)
            return;
        Game.canMakeOreoCracker = true;
        Board.listCowBell.ForEach(bell => bell.Destroy());
        Board.listCowBell.Clear();
        Board.listMilkCarton.ForEach(carton => carton.RemoveFromBoard());
        Board.listMilkCarton.Clear();
    }
}
