namespace Orvendale.Game;

/// <summary>
/// The source of adverts of a designer's tool run, the editor and its test plays: none ever loads, so every advert is
/// unavailable and nothing that offers one is shown.
/// </summary>
public sealed class NoAdProvider : IAdProvider
{
    public void Initialize(string appId) { }

    public IAdvert Create(AdFormat format, string unitId, AdCallbacks callbacks) => new Unloaded();

    sealed class Unloaded : IAdvert
    {
        public bool IsLoaded => false;

        public void Load(AdRequest request) { }

        public void Show() { }

        public void Hide() { }

        public void Destroy() { }
    }
}
