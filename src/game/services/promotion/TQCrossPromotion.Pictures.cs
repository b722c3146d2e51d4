/*
 * Fills the texture table for the promotion, from the cache where possible and otherwise by
 * download. ImageCachingOrDownload runs as a routine, handles the sources one after another and
 * sets IsCompleted at the end, which lets Update call the waiting observers.
 */
namespace Orvendale.Game;

public sealed partial class TQCrossPromotion
{
    const string VersionKey = "TQXPMVer";

    static readonly TQXPMSource[] listEnableSource = [TQXPMSource.Banner, TQXPMSource.Popup];

    readonly Dictionary<TQXPMSource, Picture> textures = [];

    /// <summary>
    /// Null means that no picture was loaded, as for Icon and Message, which are not in
    /// listEnableSource. An undefined value throws.
    /// </summary>
    public Picture? GetTexture(TQXPMSource source) =>
        Enum.IsDefined(source)
            ? textures.GetValueOrDefault(source)
            : throw new ArgumentOutOfRangeException(nameof(source));

    IEnumerator<Wait> ImageCachingOrDownload(TQCPData record)
    {
        var info = record.xpm_image_info;
        // Compared before the next line stores the new version, or the two would always match.
        var isCacheCurrent = Prefs.GetInt(VersionKey) == record.data_version.table_version;
        Prefs.SetInt(VersionKey, record.data_version.table_version);

        // Otherwise an old picture of the same name would pass for the new one after a failed download.
        if (!isCacheCurrent)
            foreach (var source in listEnableSource)
                PromotionCache.Delete(FileName(source));

        foreach (var source in listEnableSource)
        {
            if (PromotionCache.Read(FileName(source)) is { } cached)
                textures[source] = cached;
            else
                yield return Wait.For(downloadImage(info.url, FileName(source), source));
        }
        // Set even when a picture could not be had, so observers must expect GetTexture to return
        // null.
        IsCompleted = true;

        string FileName(TQXPMSource source) =>
            source switch
            {
                TQXPMSource.Icon => info.icon_name,
                TQXPMSource.Banner => info.banner_name,
                TQXPMSource.Popup => info.front_popup_name,
                _ => null,
            } ?? "";
    }

    IEnumerator<Wait> downloadImage(string? url, string fileName, TQXPMSource source)
    {
        var download = Web.Get(url + fileName);
        yield return download.Done;
        // Bytes that are not a recognised picture end the routine before the stored file and its
        // name are touched.
        if (PictureFile.Read(download.Bytes) is not { } picture)
            yield break;

        textures[source] = picture;
        var nameKey = source + "Name";
        // Deletes the previous file before writing, because both may have the same name and a
        // later delete would remove the new picture.
        PromotionCache.Delete(Prefs.GetString(nameKey));
        if (PromotionCache.Write(fileName, download.Bytes))
            Prefs.SetString(nameKey, fileName);
    }
}
