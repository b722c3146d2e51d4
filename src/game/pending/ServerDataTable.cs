/*
 * Supplies table values: a fixed level limit of 40, and each text key as its own text.
 */
namespace Orvendale.Game;

public partial class ServerDataTable : MonoSingleton<ServerDataTable>
{
    public int InterstitalGameClearCount = 5;

    public int GetLimitLevel() => 40;

    public string GetLangValue(string key) => key;
}
