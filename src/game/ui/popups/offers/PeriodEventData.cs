namespace Orvendale.Game;

/// <summary>A season that has a pack. Its name is part of a stored key.</summary>
public enum PeriodEvent
{
    None,
    Christmas,
    Max,
}

/// <summary>Knows the seasons, by the local calendar, and opens their packs.</summary>
public static class PeriodEventData
{
    public static DateTime GetPeriodStartDateTime(PeriodEvent p) =>
        p == PeriodEvent.Christmas ? new(Clock.Now.Year, 12, 20) : Clock.Now;

    /// <summary>The first moment after the season.</summary>
    public static DateTime GetPeriodEndDateTime(PeriodEvent p) =>
        p == PeriodEvent.Christmas ? new(Clock.Now.Year, 12, 31) : Clock.Now;

    public static PeriodEvent GetCurrentPeriodEvent() =>
        Clock.Now >= GetPeriodStartDateTime(PeriodEvent.Christmas)
        && Clock.Now < GetPeriodEndDateTime(PeriodEvent.Christmas)
            ? PeriodEvent.Christmas
            : PeriodEvent.None;

    public static bool AlreadyBuyPeriodEventPack(PeriodEvent p) => Prefs.GetInt(TakenKey(p)) == 1;

    public static void SetBuyPeriodEventPack(PeriodEvent p) => Prefs.SetInt(TakenKey(p), 1);

    /// <returns>Whether a season's pack was due.</returns>
    public static bool CheckAndOpenPopup()
    {
        if (GetCurrentPeriodEvent() != PeriodEvent.Christmas || AlreadyBuyPeriodEventPack(PeriodEvent.Christmas))
            return false;
        PopupManager.Instance.Open(PopupType.PopupPeriodEventChristmasPack);
        return true;
    }

    public static void OnEventClosePeriodEventPopup() => PopupStarterPack.OpenWhenDue();

    static string TakenKey(PeriodEvent p) => $"BuyPackage{p}";
}
