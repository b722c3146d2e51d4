namespace Orvendale.Game;

/// <summary>The settings of the game's server. Nothing is sent to it.</summary>
public sealed class NetworkManager : MonoSingleton<NetworkManager>
{
    public URLList ConnectURL = URLList.Dev;
    public string URL = Settings.Get("serverHost");
    public string PacketKey = "";
    public bool IsCustomizeTimeOut;

    /// <summary>In seconds.</summary>
    public float CustomizeTimeOut = 30;
    public WebCommandBase? LastCommand;
    public bool EncryptOn;
    public bool IsConnecting;

    public enum URLList
    {
        Dev,
        Release,
    }
}
