using System.Reflection;

namespace Orvendale.Game;

/// <summary>The addresses and keys of the outside services. While an address is empty its service is never called.</summary>
public static class ServiceSettings
{
    public static TimeSpan WebTimeout =>
        TimeSpan.FromSeconds(Settings.GetFloat("webTimeoutSeconds", fallback: 20, least: 0.1f, most: 600));

    /// <summary>Relative to the data folder unless it is a full path.</summary>
    public static string CloudFolder => Settings.GetPath("cloudFolder", Platform.DataFolder);

    public static string ProbeUrl => Settings.Get("probeUrl");

    /// <summary>How the probe's answer begins. Any other answer is taken for a network's sign-in page.</summary>
    public static string ProbeAnswer => Settings.Get("probeAnswer");

    public static string CrashReportHost => Settings.Get("crashReportHost");
    public static string CrashReportAppId => Settings.Get("crashReportAppId");
    public static string CrashReportKey => Settings.Get("crashReportKey");
    public static string LogWebhookUrl => Settings.Get("logWebhookUrl");
    public static string StorePagePrefix => Address(Settings.Get("storeHost"), "/store/apps/details?id=");
    public static string SupportMail => Settings.Get("supportMail");
    public static string BundleDevHost => Settings.Get("bundleDevHost");
    public static string BundleReleaseHost => Settings.Get("bundleReleaseHost");
    public static string AdAppId => Settings.Get("adAppId");
    public static string AdBannerId => Settings.Get("adBannerId");
    public static string AdInterstitialId => Settings.Get("adInterstitialId");
    public static string AdVideoId => Settings.Get("adVideoId");

    /// <summary>Where a press on a placeholder advert leads.</summary>
    public static string AdLink => Settings.Get("adLink");

    /// <summary>
    /// Reads each of these settings once, so that what a player's settings.json leaves unused, and what is used in its
    /// place, is told at the start rather than when a service first asks.
    /// </summary>
    public static void ReadEach()
    {
        foreach (var setting in typeof(ServiceSettings).GetProperties(BindingFlags.Public | BindingFlags.Static))
            setting.GetValue(null);
    }

    /// <summary>A value of the remote configuration, for which the settings stand in.</summary>
    public static string Remote(string key) => Settings.Get("remote" + key);

    /// <summary>A path on a host; empty while the host is not set.</summary>
    public static string Address(string host, string path) => host == "" ? "" : host.TrimEnd('/') + path;
}
