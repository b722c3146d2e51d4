/*
 * Polls the probe address in an endless routine and sorts each answer into a NetStatus. OnCreate
 * starts Watch only when an address is set; Watch writes LastError and then Status, whose setter
 * raises StatusChanged. Listeners hear of changes only, so the value that holds at the start has
 * to be read from Status.
 */
namespace Orvendale.Game;

/// <summary>What is known about the way to the internet.</summary>
public enum NetStatus
{
    Offline,
    PendingVerification,
    Error,
    Mismatch,
    NetVerified,
}

/// <summary>Keeps asking the probe address. Without one, every service is local and the network counts as verified.</summary>
public sealed class ReachabilityVerifier : Component
{
    const float RecheckSeconds = 30;
    const float RetrySeconds = 5;

    public event Action<NetStatus>? StatusChanged;

    public NetStatus Status
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            StatusChanged?.Invoke(value);
        }
    } = NetStatus.NetVerified;

    public string LastError { get; private set; } = "";

    protected override void OnCreate()
    {
        if (ServiceSettings.ProbeUrl != "")
            StartRoutine(Watch());
    }

    IEnumerator<Wait> Watch()
    {
        Status = NetStatus.PendingVerification;
        while (true)
        {
            var probe = Web.Get(ServiceSettings.ProbeUrl);
            yield return probe.Done;
            // Set before Status, because the setter raises StatusChanged at once and a listener
            // may read the text there. A probe without an error keeps the old text.
            LastError = probe.Error ?? LastError;
            // The order of the cases matters: an unreachable probe also carries an error, so
            // Offline has to be tested before Error.
            Status = probe switch
            {
                { Unreachable: true } => NetStatus.Offline,
                { Error: not null } => NetStatus.Error,
                _ when probe.Text.StartsWith(ServiceSettings.ProbeAnswer, StringComparison.Ordinal) =>
                    NetStatus.NetVerified,
                _ => NetStatus.Mismatch,
            };
            yield return Wait.RealSeconds(Status == NetStatus.NetVerified ? RecheckSeconds : RetrySeconds);
        }
    }
}
