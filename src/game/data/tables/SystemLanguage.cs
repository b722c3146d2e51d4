namespace Orvendale.Game;

/// <summary>The device languages that the game tells apart.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Spanish,
    ChineseSimplified,
    ChineseTraditional,
}
