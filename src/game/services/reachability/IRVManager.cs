namespace Orvendale.Game;

/// <summary>Answers whether the internet can be reached, and logs every change.</summary>
public sealed class IRVManager : MonoSingleton<IRVManager>
{
    public ReachabilityVerifier Verifier { get; } = new();

    public NetStatus CurrentNetStatus => Verifier.Status;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Attach(Verifier);
    }

    protected override void OnStart() => Verifier.StatusChanged += netStatusChanged;

    void netStatusChanged(NetStatus newStatus)
    {
        Log.Info(newStatus.ToString());
        if (newStatus == NetStatus.Error)
            Log.Info(Verifier.LastError);
        CheckCurrentNetStatus();
    }

    /// <summary>Does nothing: screens ask for the status when they need it.</summary>
    public void CheckCurrentNetStatus() { }
}
