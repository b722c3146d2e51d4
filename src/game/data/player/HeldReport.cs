namespace Orvendale.Game;

/// <summary>
/// The earned event of a grant that is stored at once and reported later, when the screen shows it. It goes out once,
/// however many of the screen's ways out ask for it.
/// </summary>
public sealed class HeldReport(Action send)
{
    public static HeldReport Nothing => new(() => { });

    bool sent;

    public void Send()
    {
        if (sent)
            return;
        sent = true;
        send();
    }
}
