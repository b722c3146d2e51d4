/*
 * Damages level rows in memory and table files on disk. LevelRows launches first, since it edits
 * the rows that the game has loaded, and then plays that level. TableFile writes its file before
 * the launch, so that the game starts with it in place, and then looks around.
 */
using halvotek;
using static Orvendale.Game.LocalDataManager;

namespace Orvendale.Driver;

// Level rows and table files.
public sealed partial class DamagedInput
{
    /// <summary>Codes of every family, for boards that have none of them.</summary>
    const string CellCodes =
        "0,E,R,N1,N7,N9,N0,N2H,N3V,N4B,N0B,N0W,N0L,N0R,N0D,N0O,O1,O2.3,O3.2,O4,O5,O6,O6.2.1,O7,O8.H2,O8.H1.B3,O8.G1.T1,"
        + "O9,O10,O11.2.H1,O12,O13.0,O13.2,1,2,G,GS,DU,DL,DRL,J,MK,B2,BDS,BDE,WH,WV,SAFE,TN1,TN2,RB12,RB84,RBN01,"
        + "RBN05.2,YARN,YARN.3,RAIL44,RAIL9901";

    static readonly string[] TableFiles =
    [
        FILE_NAME_TABLE_SPEC_COIN,
        FILE_NAME_TABLE_OPTION,
        FILE_NAME_TABLE_LEVEL_DATA,
        FILE_NAME_TABLE_MAP_DATA,
        FILE_NAME_TABLE_VERSION,
        GetLangFileName(SystemLanguage.English),
    ];

    void LevelRows()
    {
        Launch();
        var gid = damage.Pick([.. MapData.dicServerGameData.Keys]);
        var (row, pages) = (MapData.dicServerGameData[gid], MapData.dicArrayServerMapData[gid]);
        // The first page is taken in 70% of trials; the other draws can land on it too.
        var page = (damage.Chance(0.7) ? pages[0] : damage.Pick(pages))!;
        // Nothing changes until an entry is called. Those that start from the row's own text read
        // it at that moment, so repeated harm piles up.
        Action[] harms =
        [
            () => row.game_mode = damage.Number(),
            () => row.move_count = damage.Number(),
            () => (row.star_point_1, row.star_point_2, row.star_point_3) = (damage.Number(), damage.Number(), 0),
            () => row.collect_data = damage.Text(row.collect_data ?? "", CellCodes),
            () => row.map_mode = damage.Text("ReducingMoveCount:2,KeepShow:3,Prob:1/2/3,ThrowProb:1/2,Direction:1"),
            () => page.road = damage.Text("15:74"),
            () => page.moving = damage.Text("2625:32"),
            () => page.rotation = damage.Text("44:3C"),
            () => page.map_param = damage.Text("Tutorial:3,4,4,4"),
            () => page.drop_block_prob = damage.Text(page.drop_block_prob ?? ""),
            () => DamageDrops(page),
        ];
        if (damage.Chance(0.6))
            page.board_data = damage.Text(page.board_data ?? "", CellCodes);
        // Does at least one harm and goes on with a chance of 0.3, so 30% of trials have two or
        // more and 9% three or more. The same one can come up again.
        do damage.Pick(harms)();
        while (damage.Chance(0.3));
        Play(gid, moves: damage.Chance(0.2) ? 12 : 2);
    }

    void DamageDrops(PacketGameMapData page)
    {
        // Drop items are read only for cells with the matching generator.
        page.board_data = string.Join(',', [.. (page.board_data ?? "").Split(',').Take(72), "R:G", "R:GS", "R:G"]);
        // Starts from a fixed sample instead of the level's own drops, so there is something to
        // damage whatever the level had.
        page.drop = damage.Text("08=N1:0:N2H:0:0:0:0,28=N3:N3,GS|18=N1-30:N2H-10:N0W-5", CellCodes);
    }

    void TableFile()
    {
        var file = damage.Pick(TableFiles);
        // Levels and pages are cut to their first two rows; the other files are used whole.
        var json = file switch
        {
            FILE_NAME_TABLE_LEVEL_DATA => TableJson.Write(LevelTables.Read().Levels[..2]),
            FILE_NAME_TABLE_MAP_DATA => TableJson.Write(LevelTables.Read().Pages[..2]),
            _ => GetFileContents(file),
        };
        Put(
            file,
            damage.Chance(0.1)
                ? damage.Text(DataEncryption.EncryptString(json))
                : DataEncryption.EncryptString(damage.Json(json))
        );
        Launch();
        // Hands the handler a version answer with one default entry directly, without a request.
        GameDataLoadManager.Instance.WaitNetworkCheckTableVersion(new() { m_DATA_VERSION = [new()] });
        LookAround();
    }
}
