namespace Orvendale.Game;

/// <summary>A source of adverts.</summary>
public interface IAdProvider
{
    void Initialize(string appId);

    IAdvert Create(AdFormat format, string unitId, AdCallbacks callbacks);
}

/// <summary>One place for an advert. A full-screen advert has to be loaded again after each showing.</summary>
public interface IAdvert
{
    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>The shapes that an advert comes in.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    RewardedVideo,
}

/// <summary>A request for an advert. The game asks for no targeting.</summary>
public sealed record AdRequest;

/// <summary>What an advert reports. Only a rewarded video starts and rewards.</summary>
public sealed record AdCallbacks(
    Action Loaded,
    Action<string> FailedToLoad,
    Action Opening,
    Action Closed,
    Action LeavingApplication,
    Action? Started = null,
    Action? Rewarded = null
);
