namespace Orvendale.Game;

/// <summary>One crash report. A field that was never set is written as an empty text.</summary>
public sealed class LogJson
{
    public string AppName = "";
    public string AppVersion = "";
    public string CCID = "";
    public string Device = "";
    public string DeviceUniqueKey = "";
    public string ExceptionLog = "";
    public string OS = "";
    public string UID = "";
    public string UserName = "";
}
