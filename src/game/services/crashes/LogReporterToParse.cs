using System.Text;

namespace Orvendale.Game;

/// <summary>Posts every logged exception to the crash-report service, when its address is set.</summary>
public sealed class LogReporterToParse : Component
{
    const string ClassPath = "/1/classes/CrashReport";

    static LogReporterToParse? s_instance;

    static LogReporterToParse() => Stage.OnReset(() => s_instance = null);

    readonly OrderedDictionary<string, string> headers = [];
    readonly LogJson logJson = new();
    readonly string parseAPIKey = ServiceSettings.CrashReportKey;
    readonly string parseAppID = ServiceSettings.CrashReportAppId;
    readonly string postURL = ServiceSettings.Address(ServiceSettings.CrashReportHost, ClassPath);

    /// <summary>Set while a report is being started, so that a fault in sending one is never itself reported.</summary>
    bool isSending;

    public static LogReporterToParse instance =>
        s_instance.IsAlive() ? s_instance : Stage.Add(new Node("LogReport")).Attach(new LogReporterToParse());

    protected override void OnCreate()
    {
        s_instance = this;
        Log.Listen(entry => CaptureLog(entry.Message, entry.StackTrace, entry.Level));
        headers["X-Parse-Application-Id"] = parseAppID;
        headers["X-Parse-REST-API-Key"] = parseAPIKey;
        headers["Content-Type"] = "application/json";
        logJson.AppName = AppIdentity.ProductName;
        logJson.DeviceUniqueKey = PlayerDataManager.GetDeviceID();
        logJson.Device = $"{DeviceInfo.Model}:{DeviceInfo.Name}";
        logJson.OS = DeviceInfo.OperatingSystem;
    }

    public void SetUserInfo(string uid, string userName) => (logJson.UID, logJson.UserName) = (uid, userName);

    public void SetUserInfo_Guest(string ccid) => logJson.CCID = ccid;

    public void CaptureLog(string condition, string stacktrace, LogLevel type)
    {
        if (type != LogLevel.Exception || postURL == "" || isSending)
            return;

        // The reporter is created before the boot scene has read the version.
        logJson.AppVersion = GlobalSetting.ConfigData.AppVersion;
        logJson.ExceptionLog = $"Exception {condition}\n{stacktrace}";
        isSending = true;
        try
        {
            StartRoutine(SendDebugToServer());
        }
        finally
        {
            isSending = false;
        }
    }

    // Kept for callers of the reporter; neither has anything to do.
    public void CreateObject() { }

    public void SomethingReallyBadHappened() { }

    IEnumerator<Wait> SendDebugToServer()
    {
        yield return Web.Post(postURL, Encoding.ASCII.GetBytes(ServiceJson.Write(logJson)), headers).Done;
    }
}
