namespace Orvendale.Game;

/// <summary>What the game asks of the device, answered as far as a desktop can.</summary>
public static class AndroidNativeUtils
{
    // In steps. The desktop does not tell its volume, so it counts as turned up.
    const int FullVolume = 15;

    public static void ShowToast(string message) => Toast.Show(message);

    public static void SetTextToClipboard(string text) => Platform.Host.Clipboard = text;

    public static int GetMediaVolume() => FullVolume;

    public static string GetPackageName() => AppIdentity.PackageName;

    // A desktop needs no setting up, and gets no push messages.
    public static void Initialize() { }

    public static void CheckFBPushOpen() { }

    public static void SendToFacebookPushToken(string token) { }
}
