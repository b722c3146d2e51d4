/*
 * Holds ParamType arrays that an initialiser takes as one entry, through the Add overload that
 * calls SetCommonParamList. They store keys and no values, so facts are asked for per event. The
 * arrays are shared, so changing an element would affect each event using it.
 */
using Orvendale.Game.AppEventCommonParam;
using static Orvendale.Game.AppEventCommonParam.ParamType;

namespace Orvendale.Game;

// Runs of common facts that several families of events write in the same order.
public partial class AppEventManager
{
    static readonly ParamType[] TimeStamp = [TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY];
    static readonly ParamType[] Progress = [PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE];
    static readonly ParamType[] Seniority =
    [
        PLAYER_DAYS_SINCE_INSTALL,
        PLAYER_DAYS_SINCE_LAST_LOGIN,
        PLAYER_LEVEL_HIGHEST_PLAYABLE,
    ];
    static readonly ParamType[] SessionSoFar =
    [
        SESSION_TIME_IN_SECONDS,
        SESSION_COUNT_PLAY,
        SESSION_COUNT_CLEAR,
        SESSION_COUNT_FAIL,
    ];
    static readonly ParamType[] Absence = [PLAYER_HOURS_SINCE_LAST_SESSION_END, PLAYER_DAYS_SINCE_LAST_SESSION_END];
}
