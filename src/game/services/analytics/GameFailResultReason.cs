/*
 * Lists level outcomes; SendAppEventMISCUnMatchedMove reports values other than Clear and
 * UserManualQuitButton as "Failed".
 */
namespace Orvendale.Game;

/// <summary>Why a level ended.</summary>
public enum GameFailResultReason
{
    None,
    Clear,
    UserManualQuitButton,
    ScoreNoStar,
    MissionFailed,
    NoMoreMoveCount,
    ShuffleLimit,
    NotMoveBlock,
    Other,
}
