namespace Orvendale.Game;

// What the server answers. The field names are the JSON keys.

/// <summary>An answer that can report a failure.</summary>
public interface IPacketBaseError
{
    bool IsError();
}

/// <summary>A part of an answer with a result of its own.</summary>
public class PacketDataBase
{
    public string? result;
    public int error;

    public bool IsError() => result != "success";
}

/// <summary>The texts of one language.</summary>
public sealed class PacketDataLanguage : PacketDataBase
{
    public PacketDataLanguageData[]? mobile_lang;
}

/// <summary>The answer with the texts of a language.</summary>
public sealed class ResPacketLanguage : ResPacketBase, IPacketBaseError
{
    public PacketDataLanguage? m_SPEC_LANG;

    public bool IsError() => m_SPEC_LANG?.IsError() ?? true;
}

/// <summary>The answer with the table versions; also the content of the version file.</summary>
public sealed class ResPacketCheckTableVersion : ResPacketBase
{
    public PacketDataTableVersion[]? m_DATA_VERSION;
}

/// <summary>The answer with the tables that were asked for.</summary>
public sealed class ResPacketLoadGameTable : ResPacketBase
{
    public PacketDataSpecCoin[]? m_SPEC_COIN;
    public PacketGameLevelData[]? m_SPEC_GAME;
    public PacketGameMapData[]? m_SPEC_MAP;
    public PacketDataOption[]? m_SPEC_OPTION;
}

/// <summary>The answer to storing a level's row.</summary>
public sealed class ResPacketSaveGameData : ResPacketBase
{
    public string? mid;
}

/// <summary>The answer to storing a board page.</summary>
public sealed class ResPacketSaveMapData : ResPacketBase
{
    public string? mid;
}
