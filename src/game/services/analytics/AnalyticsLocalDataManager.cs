namespace Orvendale.Game;

/// <summary>The analytics values that outlive a run.</summary>
public sealed class AnalyticsLocalData
{
    public int successiveWinCount;
}

/// <summary>Keeps <see cref="AnalyticsLocalData"/> in the preferences, writing it at most once a frame.</summary>
public sealed class AnalyticsLocalDataManager : MonoSingleton<AnalyticsLocalDataManager>
{
    const string PrefsKey = "Analytics";

    public AnalyticsLocalData Data = new();
    bool dirtyValue;

    protected override void OnCreate()
    {
        base.OnCreate();
        Data = ServiceJson.Read<AnalyticsLocalData>(Prefs.GetString(PrefsKey)) ?? Data;
    }

    public void Save() => dirtyValue = true;

    protected override void LateUpdate()
    {
        if (!dirtyValue)
            return;

        dirtyValue = false;
        Prefs.SetString(PrefsKey, ServiceJson.Write(Data));
    }
}
