/*
 * Reports social sign-ins, permission requests and the opening of remote and local notifications.
 * Several methods take part of their input from m_TempBox instead of arguments: the sign-in type
 * and place, the place a permission was asked for, and how a remote push found the game. Whoever
 * starts such a flow must fill those fields before the event is sent. Local notifications are
 * known by a number, which GetLocalNotiPushID turns into the reported id.
 */
using static Orvendale.Game.AppEventCommonParam.ParamType;

namespace Orvendale.Game;

public partial class AppEventManager
{
    /// <summary>
    /// Indexed from 0 by m_TempBox.loggedInType, so the order is part of the meaning.
    /// </summary>
    static readonly string[] LoggedInTypes =
    [
        "Played as Guest",
        "Never Played Before",
        "Synced with Other FB ID",
        "Existing Account",
    ];

    /// <summary>Where a social sign-in was started.</summary>
    public enum FacebookLoginFromWhere
    {
        Auto_Popup__x__Cleared_Level_,
        Auto_Popup__x__No_More_Lives,
        Title_Screen,
        Message_Center,
        Heart_Request_Popup,
        Bonus_Level_Popup,
        Leader_Board__x__Game_Start_Popup,
        Leader_Board__x__Game_Result_Popup,
        Leader_Board__x__Lobby_Popup,
        Option_Popup,
        Get_Help_Request_Popup,
        ETC,
    }

    /// <summary>What happened to a request for a permission.</summary>
    public enum GetPermissionActionType
    {
        /// <summary>
        /// Members are sent by name as ACTION_TYPE, so renaming one changes the reported value.
        /// </summary>
        Impression,
        Response_Confirm,
        Response_Later,
    }

    /// <summary>Where a permission was asked for.</summary>
    public enum GetPermissionAccessedBy
    {
        AcceptDialog,
        AutomaticPopup,
        InvitePopup,
        LeaderBoard_GameStart,
        LeaderBoard_GameEnd,
        LeaderBoard_LobbyIcon,
        GetHelp,
        AskForLives,
        MessageCenter,
        ETC,
    }

    /// <summary>
    /// Builds a new set on every read, to be nested in the events about something being opened or
    /// asked.
    /// </summary>
    static EventParameters WhenOpened => new() { PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_DAYS_SINCE_INSTALL, TimeStamp };

    /// <summary>
    /// A loggedInType of 0 gives "Played as Guest", while -1 or 4 falls outside the list and is
    /// sent as not applicable. The two account flags mean "exists" only when they are 1; any other
    /// value reports the account as new.
    /// </summary>
    public void SendAppEventLoginWithFacebook() =>
        Send(
            "LOGGED_IN_WITH_FACEBOOK_ACCOUNT_M",
            new()
            {
                {
                    "LOGGED_IN_TYPE",
                    LoggedInTypes.ElementAtOrDefault(m_TempBox.loggedInType) ?? EventParameters.NotApplicable
                },
                { "IS_FACEBOOK_ACCOUNT_NEW", m_TempBox.isExistFacebookAcount != 1 },
                { "IS_PLAYER_ACCOUNT_NEW", m_TempBox.isExistPlayerAccount != 1 },
                { "FROM_WHERE", Display(m_TempBox.fbLoginWhere) },
                PLAYER_LEVEL_HIGHEST_PLAYABLE,
            }
        );

    /// <summary>Has no event name, so its parameters go nowhere.</summary>
    public void SendAppEventGetPermissionFriendList(GetPermissionActionType actionType) =>
        _ = new EventParameters
        {
            { "ACTION_TYPE", actionType.ToString() },
            { "ACCESSED_BY", m_TempBox.permissionAccessedBy.ToString() },
            WhenOpened,
            SESSION_TIME_IN_SECONDS,
        };

    /// <summary>
    /// An impression adds 1 and either response takes 1 away, so the total is the number of
    /// requests left unanswered: 5 shown and 3 answered give 2.
    /// </summary>
    public void SendAppEventGetPermissionPublish(GetPermissionActionType actionType) =>
        Send(
            "FB_API_POPUP_POSTING_M",
            sum: actionType == GetPermissionActionType.Impression ? 1 : -1,
            new()
            {
                { "ACTION_TYPE", actionType.ToString() },
                WhenOpened,
                SESSION_TIME_IN_SECONDS,
            }
        );

    /// <summary>
    /// Reports a remote notification together with its own data; dict may be empty but not null.
    /// </summary>
    public void SendAppEventPushRemoteNoti(
        string? pushId,
        string title,
        string message,
        Dictionary<string, string> dict
    )
    {
        // Filled step by step, because the number of entries depends on the message. A null or
        // empty id is replaced, so PUSH_ID always has a value that can be told from a real one.
        var parameters = new EventParameters
        {
            { "PUSH_ID", string.IsNullOrEmpty(pushId) ? EventParameters.NotApplicable : pushId },
            { "PUSH_TITLE", title },
            { "PUSH_MESSAGE", message },
        };
        // Each data entry becomes a parameter of its own: "level_id" is sent as
        // PUSH_JSON_PARAM_LEVEL_ID. The invariant upper case keeps the names the same under every
        // system language.
        foreach (var (key, value) in dict)
            parameters.Add("PUSH_JSON_PARAM_" + key.ToUpperInvariant(), value);
        parameters.Add("SESSION_STARTED_AS", Display(m_TempBox.remotePushAs));
        // The highest level is added only when the push resumed the game; for any other kind of
        // start the event goes without it.
        if (m_TempBox.remotePushAs == SessionStartedAs.Resumed)
            parameters.Add(PLAYER_LEVEL_HIGHEST_PLAYABLE);
        Send(
            "PUSH_NOTI_GLOBAL_OPENED_M",
            new() { parameters, PLAYER_DAYS_SINCE_INSTALL, TimeStamp, PLATFORM, Absence }
        );
    }

    /// <summary>
    /// An index that GetLocalNotiPushID does not know is still reported, with an empty id.
    /// </summary>
    public void SendAppEventPushNoti(int index, string message) =>
        Send(
            "PUSH_NOTI_LOCAL_OPENED_M",
            new()
            {
                { "PUSH_ID", GetLocalNotiPushID(index) },
                { "PUSH_MESSAGE", message },
                WhenOpened,
                PLATFORM,
                Absence,
            }
        );

    /// <summary>
    /// The two retention ranges join into one run of days: 1 to 4 give RETENTION_D00 to
    /// RETENTION_D03, and 104 to 128 give RETENTION_D04 to RETENTION_D28. Each hundred from 200 to
    /// 499 shares one id. Numbers in the gaps, such as 5 or 150, give an empty text. A new
    /// notification number needs a case here to be recognised in the reports.
    /// </summary>
    public static string GetLocalNotiPushID(int index) =>
        index switch
        {
            >= 1 and <= 4 => $"RETENTION_D{index - 1:D2}",
            6 => "LIFE_RESTORED_1",
            7 => "LIFE_LEFT_INBOX",
            8 => "LIFE_RESTORED_FULL",
            >= 104 and <= 128 => $"RETENTION_D{index - 100:D2}",
            >= 200 and <= 299 => "ENGAGEMENT_LUNCH_TIME",
            >= 300 and <= 399 => "ENGAGEMENT_DINNER_TIME",
            >= 400 and <= 499 => "ENGAGEMENT_BED_TIME",
            _ => "",
        };

    // The studio's own logger takes no events from this game.
    public void SendAppEventToHalvotekGamesLogger(
        string eventName,
        EventParameters dicParam,
        float? valueToSum = null
    ) { }

    public void SendAppEventToHalvotekGamesLogger(Dictionary<string, string> formatForSending) { }
}
