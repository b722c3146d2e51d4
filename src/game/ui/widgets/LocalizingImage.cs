namespace Orvendale.Game;

/// <summary>Swaps its image's picture for the one of the same name in the selected language. Layouts hold the English ones.</summary>
public sealed class LocalizingImage : Component
{
    /// <summary>The language of the last refresh.</summary>
    LanguageCode? setLangCode;

    static LanguageCode Selected => XMLStringManager.Instance.SelectedLanguageCode;

    public void Refresh()
    {
        if (Node is Image { Picture: { } picture } image)
            image.Picture = XMLStringManager.Instance.GetSprite(Path.GetFileName(picture.Name));
        setLangCode = Selected;
    }

    protected override void OnEnable()
    {
        if (setLangCode is { } shown && shown != Selected)
            Refresh();
    }

    protected override void OnStart()
    {
        if (Selected != LanguageCode.en)
            Refresh();
    }
}
