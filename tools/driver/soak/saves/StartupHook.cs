using Orvendale.Driver;

/// <summary>Sets an unchanged executable saving. The runtime calls it by this name, outside any namespace.</summary>
static class StartupHook
{
    public const string KindVariable = "ORVENDALE_KEEP_SAVING";

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(KindVariable) is { } kind)
            Stage.OnReset(() => SharedRoutines.Run(KilledSaves.SaveForEver(kind)));
    }
}
