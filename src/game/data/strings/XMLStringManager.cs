/*
 * Keeps the text rows and the pictures of one language and swaps both when another is selected.
 * LoadData replaces the text table at once; only a change of language starts Refresh, which
 * replaces the pictures and then has the texts and images on the stage refresh themselves.
 */
namespace Orvendale.Game;

/// <summary>The XML string table and the localised pictures of the selected language.</summary>
public sealed class XMLStringManager : MonoSingleton<XMLStringManager>
{
    const string TableResource = "Table/StrIndex";

    StringDataTable table = new();
    Dictionary<string, Picture> atlas = [];

    public LanguageCode SelectedLanguageCode { get; private set; } = LanguageCode.en;

    public void LoadData(LanguageCode newLangCode, bool firstLoad = false)
    {
        // Compared before the assignment below, which would make the two equal and keep Refresh
        // from starting. The selection begins as en, so the load in OnCreate counts as no change.
        var hasChanged = newLangCode != SelectedLanguageCode;
        SelectedLanguageCode = newLangCode;
        table = new StringDataTable();
        table.Load(TableResource, newLangCode);
        if (hasChanged)
            StartRoutine(Refresh(newLangCode, firstLoad));
    }

    /// <summary>The text of a key; empty when there is none.</summary>
    public string GetString(string index) => table.LookupData(index, out var row) ? row.m_strData : "";

    public Picture? GetSprite(string imageName) => atlas.GetValueOrDefault(imageName);

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadData(LanguageCode.en, firstLoad: true);
    }

    IEnumerator<Wait> Refresh(LanguageCode language, bool firstLoad)
    {
        if (!firstLoad)
        {
            UIManager.Instance.ShowLoading();
            // Gives the loading display a frame before the work below holds up the routine.
            yield return Wait.Frame;
        }

        var folder = $"AtlasLocalizeImage/AtlasLocalize_{language}/";
        // Keys are names without the folder: "AtlasLocalizeImage/AtlasLocalize_en/title" is found
        // as "title".
        atlas = Picture
            .All.Where(picture => picture.Exists && picture.Name.StartsWithCode(folder))
            .ToDictionary(picture => picture.Name[folder.Length..]);
        if (firstLoad)
            yield break;

        // Comes after the new table and atlas are in place, so that what refreshes here looks up
        // the new language.
        foreach (var text in Stage.Root.FindAll<LocalizingText>())
            text.Refresh();
        foreach (var image in Stage.Root.FindAll<LocalizingImage>())
            image.Refresh();
        UIManager.Instance.HideLoading();
    }
}
