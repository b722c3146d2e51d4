namespace Orvendale.Game;

/// <summary>The calls of the phone's plug-in, answered by the desktop where it has a counterpart.</summary>
public static class AndroidNativeUtils
{
    // The phone's volume steps. The desktop does not tell its own, so it counts as turned up.
    const int FullVolume = 15;

    public static void ShowToast(string message) => Toast.Show(message);

    public static void SetTextToClipboard(string text) => Platform.Host.Clipboard = text;

    public static int GetMediaVolume() => FullVolume;

    public static string GetPackageName() => AppIdentity.PackageName;

    // The plug-in needs no setting up, and there are no push messages off the phone.
    public static void Initialize() { }

    public static void CheckFBPushOpen() { }

    public static void SendToFacebookPushToken(string token) { }
}
