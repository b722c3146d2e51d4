namespace Orvendale.Game;

/// <summary>Asks after a festival level whether the player liked it.</summary>
public sealed class PopupBlockFestivalVote : Popup
{
    bool voted;

    public void OnPressButtonLike(Node obj) => voted = true;

    public override void OnEventClose()
    {
        AppEventManager.Instance.SendAppEventBlockFestivalVoteConversionRate(voted, targetGameName: "");
        base.OnEventClose();
        GameMain.main.OnEventCloseBonusLevelClearReward();
    }
}
