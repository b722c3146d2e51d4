namespace Orvendale.Game;

/// <summary>
/// The level editor's server, answered in this process from the table files. A level arrives as its row and then all
/// its pages in order. They are held back until the reload that ends every save, and then stored in one step. The
/// files hold only the levels saved here, each with the built-in level it was taken from.
/// </summary>
static class EditorServer
{
    const int NewPage = 0;

    static readonly Dictionary<int, Draft> drafts = [];

    static EditorSaves? saves;
    static LevelTables? stored;

    static EditorServer() =>
        Stage.OnReset(() =>
        {
            drafts.Clear();
            (saves, stored, SaveFailure) = (null, null, null);
        });

    /// <summary>Why the last save failed, as the log has it; null when it was stored.</summary>
    public static string? SaveFailure { get; private set; }

    static EditorSaves Saves => saves ??= EditorSaves.ReadAny() ?? EditorSaves.None;

    // A save is laid over the files as they stand, which an import may have changed since. A read that fails keeps
    // the saves held here: else the built-in levels would take the place of all the editor's earlier work.
    static EditorSaves FreshSaves() => saves = EditorSaves.ReadAny() ?? Saves;

    static LevelTables Stored => stored ??= LevelTables.BuiltIn().With(Saves.Tables);

    /// <summary>Carries out one exchange. The handler runs before this returns.</summary>
    public static void Send<T>(string subUrl, ReqPacketBase request, WebCommand<T>.NetReqCompleteHandler? handler)
        where T : ResPacketBase
    {
        var command = new WebCommand<T>
        {
            req = request,
            SubUrl = subUrl,
            OnComplete = handler,
        };
        command.MakeParam(subUrl).Pack();
        command.SetResponseStringData(TableJson.Write(Answer(request, command.RequestString!)));
        command.Complete();
    }

    static ResPacketBase Answer(ReqPacketBase request, string text) =>
        request switch
        {
            ReqPacketLoadGameData => LoadLevels(gid: null),
            ReqPacketReloadGameData one => LoadLevels(one.gid),
            ReqPacketLoadMapData => new ResPacketLoadMapData { map = Stored.Pages },
            ReqPacketReloadMapData one => new ResPacketLoadMapData { map = Stored.PagesOf(one.gid) },
            // A save request has its row's keys, so its text reads as that row.
            ReqPacketSaveGameData => SaveLevel(TableJson.Parse<PacketGameLevelData>(text)!),
            ReqPacketSaveMapData => SavePage(TableJson.Parse<PacketGameMapData>(text)!),
            ReqPacketClearAllMapData all => ClearPages(all.gid),
            _ => throw new ArgumentException($"{request.GetType().Name} is not a request of the editor."),
        };

    /// <summary>An answer without rows tells that the save before it has failed.</summary>
    static ResPacketLoadGameData LoadLevels(int? gid) =>
        new() { game = Stores() ? [.. Stored.Levels.Where(row => gid is null || row.gid == gid)] : null };

    static bool Stores()
    {
        var isStored = Log.Attempt(StoreDrafts, out var warning);
        SaveFailure = isStored ? null : warning ?? "The level and map tables could not be written.";
        return isStored;
    }

    static ResPacketSaveGameData SaveLevel(PacketGameLevelData row)
    {
        drafts[row.gid] = new(row, []);
        return new();
    }

    static ResPacketSaveMapData SavePage(PacketGameMapData page)
    {
        if (!drafts.TryGetValue(page.gid, out var draft))
            return new();
        if (page.mid == NewPage)
            page.mid = draft.Pages.Count + 1;
        draft.Pages.Add(page);
        return new() { mid = $"{page.mid}" };
    }

    static ResPacketSaveMapData ClearPages(int gid)
    {
        drafts.GetValueOrDefault(gid)?.Pages.Clear();
        return new();
    }

    static bool StoreDrafts()
    {
        List<Draft> sent = [.. drafts.Values];
        drafts.Clear();
        if (sent.Count == 0)
            return true;
        var changes = new LevelTables([.. sent.Select(draft => draft.Row)], [.. sent.SelectMany(draft => draft.Pages)]);
        var builtIn = LevelTables.BuiltIn();
        var changed = FreshSaves().With(changes, builtIn);
        if (!sent.TrueForAll(draft => draft.Pages.Count == draft.Row.map_count) || !changed.TrySave())
            return false;
        (saves, stored) = (changed, builtIn.With(changed.Tables));
        return true;
    }

    sealed record Draft(PacketGameLevelData Row, List<PacketGameMapData> Pages);
}
