namespace Orvendale.Game;

/// <summary>The frame rates, the store and the version of this build.</summary>
public static class GlobalSetting
{
    /// <summary>While something moves, and in menus.</summary>
    public const int FPS = 50;

    /// <summary>While the board is at rest.</summary>
    public const int LOW_FPS = 30;

    public const string ConfigResource = "config.json.android";

    public static readonly StoreMarket storeMarket = StoreMarket.GooglePlay;

    static GlobalSetting() => Stage.OnReset(() => ConfigData = new());

    public static ConfigJson ConfigData { get; private set; } = new();

    public static SystemLanguage GetSystemLanguage() =>
        Enum.TryParse<SystemLanguage>(Platform.Host.Language, out var language) ? language : SystemLanguage.Unknown;

    public static void LoadConfigData()
    {
        if (TableJson.Read<ConfigJson>(BuiltIn.Text(ConfigResource)) is not { } config)
            return;
        var parts = new int[3];
        CodeText.ReadNumbers(config.AppVersion, '.', parts);
        config.AppVersionCode = parts[0] * 100000;
        config.AppVersionNumber = config.AppVersionCode + parts[1] * 100 + parts[2];
        config.AppContentVersion = $"{parts[0]}.{parts[1]}";
        ConfigData = config;
    }
}

/// <summary>The built-in configuration. All but <see cref="AppVersion"/> is worked out from it.</summary>
public sealed class ConfigJson
{
    public string AppContentVersion = "1.0.0";
    public string AppVersion = "1.0.0";
    public int AppVersionCode;
    public int AppVersionNumber = 100000;
}
