/*
 * Brings a level from its map data to the first turn. StartProto makes the map current, builds the
 * board, starts the level's routines through StartSession and opens the start message; closing
 * that message leads through OnMessageStartCompleted to ProcessAfterOnMessageStartCompleted, which
 * sets the board going. Test play and SkipTutorial enter at that last step directly. StartSession
 * stops the routines that are running, so it has to come before the first turn starts its own.
 * Reset is a separate call that empties the pools and zeroes the counters that gates and routines
 * read.
 */
namespace Orvendale.Game;

public partial class GameMain
{
    const float IntroTime = 0.8f;
    const float IntroDelay = 0.1f;
    const float RoadStartDelay = 1;
    const int AdvertMoves = 3;

    /// <summary>
    /// These shortcuts look their object up at each use, so Level follows as soon as StartProto
    /// replaces MapData.main.
    /// </summary>
    static BoardManager Board => BoardManager.main;
    static MapData Level => MapData.main;
    static PlayerDataManager Player => PlayerDataManager.Instance;
    static CPanelGameUI Hud => CPanelGameUI.Instance;
    static PopupManager Popups => PopupManager.Instance;
    static AppEventManager Analytics => AppEventManager.Instance;
    static AppEventTempBox Tally => AppEventManager.m_TempBox;
    static bool IsTestPlay => SceneControlManager.Instance.OldSceneType == SceneType.MapTool;
    static bool IsRoadLevel => Level.target == GoalTarget.Orvendale;

    /// <summary>Reports the start of the level <see cref="MapData.main"/>.</summary>
    public static void CompleteGameStart()
    {
        Tally.sessionGamePlayCount++;
        Analytics.SendAppEventLevelStart(
            Level.gid,
            Tally.prevGamePlayCount,
            Tally.prevGameClearCount,
            Tally.prevGameFailCount,
            Tally.prevGameStar,
            Tally.prevGameBestScore
        );
        NetRequestLevelClearRateLog.RequestLevelStart(Level.gid);
    }

    /// <summary>Clears the controller for a new level. A level's later boards keep all of this.</summary>
    public static void Reset()
    {
        // The pools take their objects back before the slot group is destroyed, because a pooled
        // node still hanging below it would be destroyed too.
        GamePools.PoolGameEffect.ReturnAll();
        GamePools.PoolGameBlocks.ReturnAll();
        Board.slotGroup?.Destroy();
        main.ClearLevelState();
    }

    /// <summary>
    /// A count left over from the old board would keep CanMoveBoard false, and hints and shuffles
    /// would wait for a quiet board that never comes.
    /// </summary>
    public static void ResetBoard() => main.fillingMilkEffectCount = 0;

    public void StartProto(int level) => StartProto(new MapData(level));

    public void StartProto(MapData mapData)
    {
        // This has to be first: StartSession and the first turn read the goal through Level, not
        // through the parameter.
        MapData.main = mapData;
        mapData.currentBoardDataIndex = mapData.currentLineDataIndex = 0;
        isRecvLevelFailBonus = IsEnableBlockFestivalMod = false;
        Tally.InitGamePlay();
        Board.StartBoard();
        StartSession(mapData.target);
        Hud.Reset(0, mapData.moveCount, mapData.scorePoint, mapData.collectBlocks, mapData.gid);
        // Test play has no message to close, so it goes straight to the first turn and passes over
        // the banner and booster steps of OnMessageStartCompleted.
        if (IsTestPlay)
            ProcessAfterOnMessageStartCompleted();
        else
            Popups.Open(
                PopupType.PopupGameMessageStart,
                enableBackCloseButton: true,
                actionCloseEvent: OnMessageStartCompleted,
                enableBlocking: false
            );
        Hud.ShowUITween();
        AnnounceGoal(mapData.target);
        Analytics.SendAppEventTimeSpent(SceneType.Lobby, mapData.gid);
        PlayIntro();
        InitBlockFestivalModSprites();
    }

    public void StartSession(GoalTarget sessionType)
    {
        // Without this a second start would leave two play, hint and match loops running side by
        // side.
        StopLevelRoutines();
        if (Level.target != GoalTarget.Jelly)
            Slot.isFirstJellyComplete = true;
        StartRoutine(GamePlaySession());
        if (sessionType == GoalTarget.Orvendale)
            StartRoutine(OrvendaleRoutine());
        StartRoutine(ShowingHintRoutine());
        SharedRoutines.Run(FindingSolutionsRoutine());
        // ShowHint prefers a move that is already held, so one from the last board must not
        // survive.
        bestMove = null;
        AnimationController.Instance.ProcessAnimation();
    }

    public void OnMessageStartCompleted()
    {
        AdNetworkManager.Instance.HideBanner();
        Hud.UpdateTextBoosterCount();
        ProcessAfterOnMessageStartCompleted();
    }

    /// <summary>Starts the first turn.</summary>
    public void ProcessAfterOnMessageStartCompleted()
    {
        Clock.TargetFrameRate = GlobalSetting.FPS;
        if (Level.target == GoalTarget.Jelly)
        {
            Board.GenerateJellyFirst();
            Board.GenerateEmptyTile();
        }
        if (IsRoadLevel)
            StartRoutine(HoldRoadStart());
        StartRoutine(firstDyanmicBoard(IsRoadLevel ? RoadStartDelay : 0));

        // An index of -1 means that the level has no tutorial; any other value is bound to the
        // variable and handed to the popup.
        if (ServerDataTable.Instance.GetTutorialIndex(Level.gid) is var tutorial and not -1)
            Open<PopupLiteTutorial>(PopupType.PopupLiteTutorial).SetData(tutorial);
        if (rewardMove3ByADStart)
        {
            // The reward is used up here, so the next level start does not show it again.
            rewardMove3ByADStart = false;
            Hud.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, AdvertMoves);
        }
        if (IsEnableBlockFestivalMod)
        {
            StartRoutine(ShowTextEffect(SpawnStringEffectType.TextEffectBlockFestival));
            StartRoutine(RunBlockFestivalMod(showTextEffectBaseDelayTime));
        }
    }

    public void SkipTutorial()
    {
        isPlaying = true;
        ProcessAfterOnMessageStartCompleted();
    }

    public void PlayGameBGM() => Audio.PlayMusic("BGM");

    /// <summary>A stray press beside one of the level's popups must not answer it.</summary>
    static T Open<T>(PopupType type, Action? onClose = null, Action? onOk = null)
        where T : Popup =>
        (T)Popups.Open(type, enableBackCloseButton: false, actionCloseEvent: onClose, actionEvent: onOk)!;

    /// <summary>Keeps the milk back until the first turn gives play back, unless a chip falls: it could not land.</summary>
    IEnumerator<Wait> HoldRoadStart()
    {
        // With isPlaying down, matches are not resolved outside bonus time and ShowHint does
        // nothing.
        isPlaying = false;
        // Two things end the wait: other code raises isPlaying, or a chip starts to fall and
        // gravity leaves 0. Only the second needs the assignment after the loop.
        while (!isPlaying && gravity == 0)
            yield return Wait.Frame;
        isPlaying = true;
    }

    void StopLevelRoutines()
    {
        SharedRoutines.StopAll();
        StopAllRoutines();
    }

    /// <summary>
    /// MoveCount is taken from the map that MapData.main holds at this moment. eventCount returns
    /// to 0 while a running ShowingHintRoutine keeps its old hintOrder, so StartSession has to
    /// restart that routine, or hints would stay away until the count had passed the old value.
    /// </summary>
    void ClearLevelState()
    {
        animate = gravity = matching = rolling = throwingCollectItemCount = 0;
        eventCount = shuffleOrder = lastMovementId = swapEvent = score = shuffleOccurredCount = 0;
        isPlaying = isTurnResultEnd = firstChipGeneration = true;
        isGameResult = isBonusTime = outOfGame = isLockDrop = PauseControl = reachedTheTarget = IsUseBooster = false;
        ResetBoard();
        MoveCount = Level.moveCount;
        CurrentTurn = VSTurn.Player;
        Array.Clear(countOfEachTargetCount);
        Array.Clear(countOfEachTargetCountPreValue);
        Array.Clear(UsedBoosterCountForSync);
        Array.Clear(UsedBoosterCount);
    }

    /// <summary>Plays the goal's fanfare, and the music once that is over.</summary>
    void AnnounceGoal(GoalTarget goal)
    {
        (SFXIndex Sound, float Seconds)? fanfare = goal switch
        {
            GoalTarget.Score => (SFXIndex.GameStartGoalTargetNormal, 3.6f),
            GoalTarget.BringDown => (SFXIndex.GameStartGoalTargetBringDown, 3.6f),
            GoalTarget.Orvendale => (SFXIndex.GameStartGoalTargetOrvendale, 3.6f),
            GoalTarget.RescueVS => (SFXIndex.GameStartGoalTargetVS, 4.366f),
            GoalTarget.RescueGingerMan => (SFXIndex.GameStartGoalTargetGingerman, 4.366f),
            GoalTarget.Jelly => (SFXIndex.GameStartGoalTargetJelly, 2.7f),
            GoalTarget.Digging => (SFXIndex.GameStartGoalTargetDigging, 2.7f),
            _ => null,
        };
        Audio.StopMusic();
        if (fanfare is { Sound: var sound })
            SoundSFX.Play(sound);
        // The music waits for the length given in the table, such as 4.366 seconds for RescueVS; a
        // goal without a fanfare gives null and so a wait of 0.
        After(fanfare?.Seconds ?? 0, PlayGameBGM);
    }

    void PlayIntro()
    {
        // The flag stays up for delay and tween together, 0.1 + 0.8 = 0.9 seconds. Only the
        // board's tween lowers it; the background's runs equally long.
        doingStartCameraTween = true;
        ZoomIn(Board.slotGroup!, from: 0.7f).OnComplete(() => doingStartCameraTween = false);
        ZoomIn(UIGameBG, from: 1.3f);

        static Tween ZoomIn(Node node, float from) =>
            node.Scaled(from).ScaleTo(1, IntroTime).Eased(Ease.OutQuad).Delayed(IntroDelay);
    }
}
