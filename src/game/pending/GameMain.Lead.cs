/*
 * Adds the calls that start, continue and leave a level, by number or by map.
 */
namespace Orvendale.Game;

public partial class GameMain
{
    public static void CompleteGameStart() { }

    public void StartProto(int gid) { }

    public void StartProto(MapData map) { }

    public void OnPressButtonExit() { }

    public void SkipGameEndBonus() { }

    public void DoGameContinue() { }

    public void OnEventGameRetry() { }

    public PopupType GetGameOverPoupupType() => PopupType.PopupGameOver;

    /// <summary>
    /// Finishes on its first step, so a caller running it waits for nothing.
    /// </summary>
    public IEnumerator<Wait> playWithBuffItems(int buff)
    {
        yield break;
    }
}
