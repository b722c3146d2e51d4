/*
 * Pictures the shops, packs, prizes and options, in the lobby or in level 2. InLobby and InLevel
 * bring the game to its place, and Show opens the popup, runs the follow-up step and waits 1.4 s.
 * What a popup must find when it opens is set in the step before, and what is done to the open
 * popup goes in the step after. The steps change static state such as Player, GameMain.main and
 * CM_main.instance, so they need the running game.
 */
namespace Orvendale.DevTool;

/// <summary>The shops, packs, prizes and options.</summary>
sealed class ShopShots : IShots
{
    const int PiggyBankLevel = 100;

    public IEnumerable<Shot> Shots =>
        [
            InLobby("wheel", PopupType.PopupEventDailySpinReward),
            InLobby("wheel-prize", PopupType.PopupEventDailySpinReward, then: game => Press(game, "Free spin!", 7.4f)),
            InLobby("wheel-paid", PopupType.PopupEventDailySpinReward, _ => Player.SetDailyBonusReceived()),
            InLobby("rewards", PopupType.PopupRewardItems, then: _ => FillRewards()),
            InLobby("coins", PopupType.PopupShopCoin),
            InLobby("bundles", PopupType.PopupShopCoin, then: _ => ScrollToBundles()),
            InLevel("coins-level", PopupType.PopupShopCoin),
            InLobby("double-coins", PopupType.PopupCoinDoubleShop),
            InLobby("pack-starter", PopupType.PopupStarterPack),
            InLobby("pack-no-ads", PopupType.PopupNoAdsPack),
            InLobby(
                "pack-christmas",
                PopupType.PopupPeriodEventChristmasPack,
                game => game.Host.Now = new(2026, 12, 24)
            ),
            InLobby("pack-candy-2", PopupType.PopupBoosterPackCandyPack2),
            InLevel("pack-candy", PopupType.PopupBoosterPackCandyPack),
            InLevel("pack-hammer", PopupType.PopupBoosterPackHammer),
            InLevel("pack-row", PopupType.PopupBoosterPackHBomb),
            InLevel("pack-column", PopupType.PopupBoosterPackVBomb),
            InLobby("piggy-bank", PopupType.PopupPiggyBank, _ => FillPiggyBank(18)),
            InLobby("piggy-bank-full", PopupType.PopupPiggyBank, _ => FillPiggyBank(30)),
            InLobby("piggy-level-start", PopupType.PopupGameStart, _ => FillPiggyBank(30), _ => NameLevel()),
            InLevel("piggy-level-clear", PopupType.PopupGameClearNew, DropPiggyCoin),
            InLevel("boxes", PopupType.PopupBonusLevelClearReward),
            InLevel("boxes-opened", PopupType.PopupBonusLevelClearReward, game => Press(game, "1", 1)),
            InLevel("boxes-opening", PopupType.PopupBonusLevelClearReward, game => Press(game, "1", 0)) with
            {
                Frames = 8,
                Crop = Rect.Around(new(0, 50), new(260, 440)),
            },
            InLevel("festival-vote", PopupType.PopupBlockFestivalVote),
            InLobby("options", PopupType.PopupNone, then: game => Press(game, "Options", 0)),
            InLevel("options-level", PopupType.PopupNone, MuteMusic),
            InLobby("options-load", PopupType.PopupNone, then: AskToLoad),
            InLobby("app-quit", PopupType.PopupAppQuit),
            InLobby("app-quit-promotion", PopupType.PopupAppQuitCrossPromotion, then: _ => ShowPartingPromotion()),
            InLobby("promotion", PopupType.PopupHalvotekCrossPromotion, _ => LoadPromotion()),
        ];

    /// <summary>
    /// Valid only after Show has opened the popup, hence only in follow-up steps. A current popup
    /// of another class fails the cast.
    /// </summary>
    static T Top<T>()
        where T : Popup => (T)Popups.CurrentPopup!;

    /// <summary>
    /// A third argument given by position is the step before the popup opens; in InLevel the same
    /// place is the step after, so moving a shot between the two can change when its step runs.
    /// </summary>
    static Shot InLobby(string name, PopupType type, Action<TestGame>? first = null, Action<TestGame>? then = null) =>
        new(
            $"shops/{name}",
            game =>
            {
                game.BootToLobby();
                first?.Invoke(game);
                Show(game, type, then);
            }
        );

    static Shot InLevel(string name, PopupType type, Action<TestGame>? then = null) =>
        new(
            $"shops/{name}",
            game =>
            {
                game.BootToLobby().EnterLevel(2).Run(8);
                // Entering a level opens popups of its own, which would otherwise lie in the
                // picture.
                Popups.CloseAllPopup();
                Show(game, type, then);
            }
        );

    static void Show(TestGame game, PopupType type, Action<TestGame>? then)
    {
        Popups.Open(type);
        then?.Invoke(game);
        game.Run(1.4f);
    }

    /// <summary>
    /// The second before the press gives the button's popup time to open. For the wheel's prize, 1
    /// + 7.4 + 1.4 = 9.8 s pass in all.
    /// </summary>
    static void Press(TestGame game, string button, float wait)
    {
        game.Run(1);
        game.Press(button);
        game.Run(wait);
    }

    static void AskToLoad(TestGame game)
    {
        Press(game, "Options", 0);
        Player.SetCoin(120);
        game.Press("Save");
        // The toast marks the answer to the save. Changing the progress earlier could let the new
        // values be the ones saved.
        game.RunUntil(() => Toast.Current is not null);
        (Player.CurrentLevelNo, Player.Coin) = (14, 365);
        game.Press("Load");
        game.RunUntilOpen(PopupType.PopupCommonYesNo);
    }

    static void MuteMusic(TestGame game)
    {
        // Pressed without the helper, as the level has already run for 8 s; the helper's second
        // then lets the options open before Music is pressed.
        game.Press("Options");
        Press(game, "Music", 0);
    }

    static void FillRewards() =>
        Top<PopupRewardItems>()
            .SetData([
                new(ServerItemIndex.BoosterHammer, 2),
                new(ServerItemIndex.Coin, 50),
                new(ServerItemIndex.BoosterVBomb, 1),
            ]);

    static void ScrollToBundles() => Top<Popup>().Node.Find<ScrollView>()!.Offset = new(0, 900);

    /// <summary>
    /// Sets the level along with the coins, because the piggy bank's shots are all staged at
    /// PiggyBankLevel.
    /// </summary>
    static void FillPiggyBank(int coins) => (Player.CurrentLevelNo, Player.PiggyBankCoin) = (PiggyBankLevel, coins);

    static void NameLevel() => Top<PopupGameStart>().SetPopupLevelStart(PiggyBankLevel);

    static void DropPiggyCoin(TestGame game)
    {
        // The bank and the flag are set before SetPopupLevelSuccess fills the popup, so that both
        // are in place when it does.
        FillPiggyBank(12);
        GameMain.main.isClearedNewStage = true;
        Top<PopupGameClearNew>().SetPopupLevelSuccess(128450, PiggyBankLevel, 3);
    }

    static void LoadPromotion() =>
        (CM_main.instance.isCrossPromotionSuceess, CM_main.instance.CM_LageBanner) = (true, "adverts/teapot");

    /// <summary>
    /// The picture belongs to the popup itself, so it can be set only once that is open, unlike
    /// LoadPromotion, which runs before.
    /// </summary>
    static void ShowPartingPromotion() =>
        Top<PopupAppQuitCrossPromotion>().ImageCrossPromotion.Picture = "adverts/teapot";
}
