/*
 * Maps the running system to the folder name under which BundleManager looks for the manifest and
 * the bundles. GetPlatformName joins the system's name to a fixed suffix, so macOS gives
 * OSX_V_5_5.
 */
namespace Orvendale.Game.AssetBundles;

/// <summary>The systems that bundles are built for.</summary>
public enum BundlePlatform
{
    Other,
    Android,
    IPhone,
    WebGL,
    Windows,
    MacOS,
}

/// <summary>Names the folder that holds the running platform's bundles.</summary>
public static class Utility
{
    static BundlePlatform Running =>
        OperatingSystem.IsAndroid() ? BundlePlatform.Android
        : OperatingSystem.IsIOS() ? BundlePlatform.IPhone
        : OperatingSystem.IsBrowser() ? BundlePlatform.WebGL
        : OperatingSystem.IsWindows() ? BundlePlatform.Windows
        : OperatingSystem.IsMacOS() ? BundlePlatform.MacOS
        : BundlePlatform.Other;

    /// <summary>
    /// A system without a case of its own, such as Linux, has a null name, which joins as empty
    /// text and leaves only _V_5_5.
    /// </summary>
    public static string GetPlatformName() => GetPlatformForAssetBundles(Running) + "_V_5_5";

    public static string? GetPlatformForAssetBundles(BundlePlatform platform) =>
        platform switch
        {
            BundlePlatform.Android => "Android",
            BundlePlatform.IPhone => "iOS",
            BundlePlatform.WebGL => "WebGL",
            BundlePlatform.Windows => "Windows",
            BundlePlatform.MacOS => "OSX",
            _ => null,
        };
}
