/*
 * Reports faults in templates, popups, shots and pictures as lines of text, in three passes whose
 * order matters. Problems spreads the lazy passes one after another, so each is finished before
 * the next begins. PictureProblems comes last because it reads WasAskedFor, which depends on what
 * the earlier passes have built and drawn. FaultOf turns an exception into its message, so one
 * broken item does not hide the rest.
 */
namespace Orvendale.DevTool;

/// <summary>Builds every template and popup and plays every shot; then looks at which pictures were asked for.</summary>
sealed class SceneCheck : IContentCheck
{
    public IEnumerable<string> Problems() => [.. TemplateProblems(), .. ShotProblems(), .. PictureProblems()];

    static IEnumerable<string> TemplateProblems()
    {
        using var game = new TestGame().Boot();
        var asked = SpawnNames<SpawnStringBlockType>(SpawnStringBlock.Get)
            .Concat(SpawnNames<SpawnStringEffectType>(SpawnStringEffect.Get))
            .Concat(SpawnNames<SpawnStringGamePlayingType>(SpawnStringGamePlaying.Get))
            .Concat(SourceText.ArgumentsOf(@"Templates\.Create|Templates\.Build|\.Spawn"));
        foreach (var name in asked.Distinct().Where(name => name != "" && !Templates.Has(name)))
            yield return $"missing template: {name}";

        foreach (var name in Templates.Names)
            if (FaultOf(() => Templates.Build(name)) is { } fault)
                yield return $"template {name} cannot be built: {fault}";

        var popups = PopupLayouts.BuildManager().m_PopupList;
        foreach (var type in popups.listPopupType)
            if (FaultOf(() => popups.GetPopup(type)!()) is { } fault)
                yield return $"popup {type} cannot be built: {fault}";
    }

    static IEnumerable<string> ShotProblems()
    {
        HashSet<PopupType> shown = [];
        foreach (var shot in Shot.All)
            if (FaultOf(() => Play(shot, shown)) is { } fault)
                yield return $"shot {shot.Name} fails: {fault}";
        // The set is complete only now that the loop above has played the shots; a shot that fails
        // before its popups are noted adds none.
        foreach (var type in PopupLayouts.BuildManager().m_PopupList.listPopupType.Except(shown))
            yield return $"popup {type} is in no shot";

        static void Play(Shot shot, HashSet<PopupType> shown)
        {
            using var game = shot.Arrange();
            // Nothing reads this list; the stage is drawn for the faults and picture requests that
            // drawing may bring.
            Stage.Draw(new());
            if (Stage.Root.Find<PopupManager>() is { } popups)
                shown.UnionWith(Enum.GetValues<PopupType>().Where(popups.IsOpendPopupObject));
        }
    }

    static IEnumerable<string> PictureProblems()
    {
        var baked = Picture.All.Where(picture => picture.Place is not null).ToList();
        var folders = baked.Select(picture => picture.Name.Split('/')[0]).ToHashSet();
        // A name counts as a picture's if its first part is a folder of baked pictures and its
        // last part is not empty. With only "ui/coin" baked, "ui/co" passes as a stem and "ui/gem"
        // is reported missing, while "ui/" and "fx/coin" are not looked at.
        var named = SourceText.Names.Where(name =>
            name.Split('/') is [var folder, .., not ""] && folders.Contains(folder)
        );
        // The start of a baked name is taken to be a stem that the code completes.
        var missing = named
            .Where(name => !baked.Exists(picture => picture.Name.StartsWith(name, StringComparison.Ordinal)))
            .Union(Picture.All.Where(picture => !picture.Exists).Select(picture => picture.Name));
        var unused = baked.Where(picture => !picture.WasAskedFor && !SourceText.Mentions(picture.Name));
        return
        [
            .. missing.Select(name => $"missing picture: {name}"),
            .. unused.Select(picture => $"unused picture: {picture}"),
        ];
    }

    static IEnumerable<string> SpawnNames<T>(Func<T, string> nameOf)
        where T : struct, Enum => Enum.GetValues<T>().Select(nameOf);

    /// <summary>
    /// Null means that the action ran to its end.
    /// </summary>
    static string? FaultOf(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception fault)
        {
            return fault.Message;
        }
    }
}
