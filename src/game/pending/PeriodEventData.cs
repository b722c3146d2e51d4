/*
 * Answers false on every check and opens no popup.
 */
namespace Orvendale.Game;

public static class PeriodEventData
{
    public static bool CheckAndOpenPopup() => false;
}
