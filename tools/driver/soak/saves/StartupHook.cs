using Orvendale.Driver;

/// <summary>Sets an unchanged executable saving or trading. The runtime calls it by this name, outside any namespace.</summary>
static class StartupHook
{
    public const string KindVariable = "ORVENDALE_KEEP_SAVING";
    public const string TradeVariable = "ORVENDALE_KEEP_TRADING";

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(KindVariable) is { } kind)
            Stage.OnReset(() => SharedRoutines.Run(KilledSaves.SaveForEver(kind)));
        if (int.TryParse(Environment.GetEnvironmentVariable(TradeVariable), out var first))
            Stage.OnReset(() => SharedRoutines.Run(KilledExchanges.TradeForEver(first)));
    }
}
