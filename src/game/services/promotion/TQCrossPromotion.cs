namespace Orvendale.Game;

/// <summary>A place that shows a promotion picture.</summary>
public enum TQXPMSource
{
    Icon,
    Banner,
    Popup,
    Message,
}

/// <summary>A widget that waits for the promotion's pictures.</summary>
public interface ITQCrossPromotionObserver
{
    void SetImage();
}

/// <summary>The codes by which the promotion service knows this game.</summary>
public static class VantleGameSettings
{
    public const string TQCrossPromotionAppID = "RJ";
}

/// <summary>Promotes another app: reads the promotion record, fetches its pictures and opens its link.</summary>
public sealed partial class TQCrossPromotion : MonoSingleton<TQCrossPromotion>
{
    const string APP_KEY = VantleGameSettings.TQCrossPromotionAppID;

    public bool IsEnable;
    public bool IsCompleted;

    readonly List<ITQCrossPromotionObserver> listObserver = [];
    TQCPData? data = new();

    public void LoadData() => OnRequestFinishedXPMInfo(ServiceSettings.Remote("Moregame"));

    public void OnRequestFinishedXPMInfo(string text)
    {
        data = ServiceJson.Read<TQCPData>(text);
        IsEnable = data is { show_on: 1 };
        if (IsEnable)
            StartRoutine(ImageCachingOrDownload(data!));
        else
            IsCompleted = true;
    }

    public void AddObserver(ITQCrossPromotionObserver observer)
    {
        if (!listObserver.Contains(observer))
            listObserver.Add(observer);
    }

    public void OnPressBanner(TQXPMSource xpmSource)
    {
        var tag = xpmSource switch
        {
            TQXPMSource.Icon => "icon",
            TQXPMSource.Banner => "banner",
            TQXPMSource.Popup => "front_popup",
            TQXPMSource.Message => "message",
            _ => throw new ArgumentOutOfRangeException(nameof(xpmSource)),
        };
        if (data?.xpm_url is { Length: > 0 } link)
            Web.OpenPage($"{link}&c={APP_KEY}&af_adset={tag}");
    }

    protected override void Update()
    {
        if (!IsEnable || !IsCompleted || listObserver.Count == 0)
            return;

        var waiting = listObserver.ToArray();
        listObserver.Clear();
        foreach (var observer in waiting)
            // A widget may have gone with its scene while the pictures were on their way.
            if (observer is not Component { Exists: false })
                observer.SetImage();
    }
}
