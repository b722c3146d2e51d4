/*
 * Fills the tables from two sources: SetTable takes a server answer, and LoadTableFromLocalFile
 * reads the files of whatever loadedFiles does not name. Coin and option rows of an answer stay in
 * memory until that later load writes them to disk, while TakeOver saves level and map rows at
 * once. InitTable empties loadedFiles, so calling it between the two makes the files replace the
 * answer's rows.
 */
using static Orvendale.Game.LocalDataManager;

namespace Orvendale.Game;

/// <summary>The game tables in memory: coin offers, options and texts. Level and map rows go to <see cref="MapData"/>.</summary>
public sealed partial class ServerDataTable : MonoSingleton<ServerDataTable>
{
    /// <summary>The coin offers by id, in the order of their file.</summary>
    public readonly OrderedDictionary<int, PacketDataSpecCoin> m_dicTableCoin = [];

    /// <summary>
    /// Level and map files enter only through TakeOver; rows read locally leave no mark, so the
    /// next load reads them again.
    /// </summary>
    readonly HashSet<string> loadedFiles = [];
    ResPacketLoadGameTable? lastAnswer;

    /// <summary>Loads every table that is not loaded yet, and saves those that came with the server's last answer.</summary>
    public void LoadTableFromLocalFile()
    {
        // Reading the file here would replace newer rows from the server. Without an answer, or
        // without coin rows in it, Save gets null and writes nothing.
        if (loadedFiles.Contains(FILE_NAME_TABLE_SPEC_COIN))
            Save(FILE_NAME_TABLE_SPEC_COIN, lastAnswer?.m_SPEC_COIN);
        else
            LoadTableSpecCoin(ReadTable(FILE_NAME_TABLE_SPEC_COIN, TableJson.ReadRows<PacketDataSpecCoin>));

        if (loadedFiles.Contains(FILE_NAME_TABLE_OPTION))
            Save(FILE_NAME_TABLE_OPTION, lastAnswer?.m_SPEC_OPTION);
        else
            LoadTableSpecOption();

        if (!loadedFiles.Contains(FILE_NAME_TABLE_LEVEL_DATA))
            LoadGameLevelDataFromLocalFile();
        if (!loadedFiles.Contains(FILE_NAME_TABLE_MAP_DATA))
            LoadGameMapDataFromLocalFile();
        // Dropped once saved, so that a later load does not write the same rows again.
        lastAnswer = null;
    }

    public void SetTable(ResPacketLoadGameTable? res)
    {
        if (res is null)
            return;
        lastAnswer = res;
        LoadTableSpecCoin(res.m_SPEC_COIN);
        LoadTableSpecOption(res.m_SPEC_OPTION);
        LoadTableSpecGameLevelData(res.m_SPEC_GAME);
        LoadTableSpecGameMapData(res.m_SPEC_MAP);
    }

    /// <summary>Has the next load read every table from its file again.</summary>
    public void InitTable() => loadedFiles.Clear();

    public void LoadTableSpecCoin(PacketDataSpecCoin[]? rows)
    {
        if (rows is null)
            return;
        // Null rows keep the old offers, but an empty array gets this far and clears them. Of two
        // rows with the same lid, the first counts.
        m_dicTableCoin.Clear();
        foreach (var row in rows)
            m_dicTableCoin.TryAdd(row.lid, row);
        loadedFiles.Add(FILE_NAME_TABLE_SPEC_COIN);
    }

    public void LoadTableSpecGameLevelData(PacketGameLevelData[]? rows) =>
        TakeOver(FILE_NAME_TABLE_LEVEL_DATA, rows, MapData.ReceiveServerGameData);

    public void LoadTableSpecGameMapData(PacketGameMapData[]? rows) =>
        TakeOver(FILE_NAME_TABLE_MAP_DATA, rows, MapData.ReceiveServerMapData);

    public bool LoadGameLevelDataFromLocalFile() => Load(LevelTables.ReadLevels(), MapData.ReceiveServerGameData);

    public bool LoadGameMapDataFromLocalFile() => Load(LevelTables.ReadPages(), MapData.ReceiveServerMapData);

    protected override void OnCreate()
    {
        base.OnCreate();
        MapData.LoadLevelTable = () => LoadGameLevelDataFromLocalFile();
    }

    static bool Load<TRow>(TRow[]? rows, Action<TRow[]> receive)
        where TRow : class
    {
        if (rows is null)
            return false;
        receive(rows);
        return true;
    }

    void TakeOver<TRow>(string fileName, TRow[]? rows, Action<TRow[]> receive)
    {
        // Null and empty arrays both leave the stored rows and the file as they are.
        if (rows is not [_, ..])
            return;
        // Comes first, so that rows on which the receiver throws are neither saved nor marked as
        // loaded.
        receive(rows);
        Save(fileName, rows);
        loadedFiles.Add(fileName);
    }

    static void Save(string fileName, Array? rows)
    {
        if (rows is not null)
            SaveFile(isResourcesFolder: false, fileName, TableJson.Write(rows));
    }
}
