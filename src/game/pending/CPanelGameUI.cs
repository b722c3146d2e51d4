/*
 * Receives the score and move count from GameMain's Score and MoveCount setters.
 */
namespace Orvendale.Game;

public partial class CPanelGameUI : MonoSingleton<CPanelGameUI>
{
    public void SetTargetScore(int targetScore) { }

    public void SetMoveCount(int moveCount) { }

    public void UpdateTextBoosterCount() { }
}
