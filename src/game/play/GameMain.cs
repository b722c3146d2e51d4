namespace Orvendale.Game;

/// <summary>Runs one level from its goal message to its result, and holds all of its state.</summary>
public partial class GameMain : Component
{
    public const float BounceTweenTime = 0.3f;
    public const float BlockDropDelayTime = 0.15f;
    public const Layer DefaultSortingLayerID = Layer.World;
    public const Layer GameEffectSortingLayerID = Layer.WorldEffect;

    const int ExtraMoves = 5;

    /// <summary>The controller of the game scene. Outside that scene, ask <c>IsAlive()</c> first.</summary>
    public static GameMain main = null!;

    /// <summary>An advert was watched for three more moves in the next level.</summary>
    public static bool rewardMove3ByADStart;
    public static bool IsEnableBlockFestivalMod;

    public Node UIGameBG = null!;
    public Picture SpriteFilledMilk = null!;

    // Template names.
    public string PrefabTutorialOutlineEffect = "TutorialOutlineEffect";
    public string PrefabTutorialGuideCursor = "TutorialGuideCursor";

    /// <summary>Input, boosters, the match resolver and the road search work only while this holds.</summary>
    public bool isPlaying;
    public bool isBonusTime;

    /// <summary>The level is won, lost or quit; a continue takes a loss back.</summary>
    public bool isGameResult;

    /// <summary>The last turn has settled and the next move may start.</summary>
    public bool isTurnResultEnd = true;

    /// <summary>The result popups have begun.</summary>
    public bool outOfGame;
    public bool waitContinue;
    public bool doingStartCameraTween;
    public bool isFirstBoardSetting;
    public bool firstChipGeneration;
    public bool IsMovingNextMap;
    public bool PauseControl;

    /// <summary>Rises with every change of the board. Hints, shuffles and hits on blocks happen once per value.</summary>
    public int eventCount;
    public int lastMovementId;
    public int swapEvent;

    public int score;
    public int StarPoint;
    public int remainMoveCount;
    public int shuffleOccurredCount;

    /// <summary>The <see cref="eventCount"/> at which the board was last checked for a move.</summary>
    public int shuffleOrder;
    public GameFailResultReason failReason;
    public bool isClearedNewStage;

    /// <summary>The win dropped a coin towards the piggy bank, which its button has yet to show.</summary>
    public bool piggyBankCoinDropped;

    /// <summary>The dropped coin found room in the bank.</summary>
    public bool piggyBankCoinAdded;
    public bool alredyGetMoveByAD;

    public readonly int[] UsedBoosterCount = new int[(int)Booster.BoosterType.Max];
    public readonly int[] UsedBoosterCountForSync = new int[(int)Booster.BoosterType.Max];
    public bool IsUseBooster;
    public bool IsGettingItem;

    // Goals, indexed by CollectBlockType. The second array already leaves out the items still flying to their panel.
    public readonly int[] countOfEachTargetCount = new int[(int)CollectBlockType.Max];
    public readonly int[] countOfEachTargetCountPreValue = new int[(int)CollectBlockType.Max];
    public bool isCollectMode;
    public bool reachedTheTarget;

    public int targetBringDownCount;
    public int createdBringDownCount;
    public int targetBringDownRemainCount;
    public int targetOreoMilkHeight;
    public int curOreoMilkHeight = -1;
    public bool canMakeOreoCracker;

    /// <summary>The milk has reached the exit and nobody is left to rescue on this board.</summary>
    public bool isConnectedOrvendale;

    /// <summary>The milk has reached the exit, whoever is left to rescue.</summary>
    public bool isConnectedOnlyOrvendale;

    public int magicalCrowHitCount;
    public int chameleonColorChanged;
    public bool canMakeChocolateJail;
    public bool canBombCandyFactory;
    public bool completeBombCandyFactory = true;

    /// <summary>The time of one step of the digging scroll.</summary>
    public float movingSlotTime = BoardManager.MOVING_SLOT_TIME;
    public Ease movingSlotEase = Ease.Linear;

    public bool soundBlockCrushCap;
    public bool soundBlockDropCap;

    public Move? bestMove;
    int moveCount;

    static GameMain() =>
        Stage.OnReset(() =>
        {
            main = null!;
            rewardMove3ByADStart = IsEnableBlockFestivalMod = false;
        });

    /// <summary>Final once the result popups begin: what a skipped bonus time still fires adds nothing.</summary>
    public int Score
    {
        get => score;
        set
        {
            if (!outOfGame)
                CPanelGameUI.Instance.SetTargetScore(score = value);
        }
    }

    public int MoveCount
    {
        get => moveCount;
        set => CPanelGameUI.Instance.SetMoveCount(moveCount = Math.Max(0, value));
    }

    /// <summary>Matches resolved since the turn started.</summary>
    public int ComboCount { get; set; }
    public VSTurn CurrentTurn { get; private set; }

    public void EventCounter() => eventCount++;

    /// <summary>A match makes its special chip where the chip with the highest of these ids stands.</summary>
    public int GetMovementID() => ++lastMovementId;

    public void SetBestMovesNull() => bestMove = null;

    public void StartCombo() => ComboCount = 0;

    public void IncreaseMoveCount(int count) => MoveCount += count;

    public void AddExtraMoves()
    {
        if (!isPlaying)
            return;
        MoveCount += ExtraMoves;
        waitContinue = false;
    }

    public void Continue()
    {
        waitContinue = false;
        isPlaying = true;
        isGameResult = false;
    }

    public void PlaySoundBlockRemove() => PlayOnceAFrame(SFXIndex.BlockRemove, ref soundBlockCrushCap);

    public void PlaySoundBlockDrop() => PlayOnceAFrame(SFXIndex.BlockDrop, ref soundBlockDropCap);

    protected override void OnCreate() => main = this;

    // The next scene must not keep this board alive.
    protected override void OnDestroy() => main = main == this ? null! : main;

    protected override void Update()
    {
        soundBlockCrushCap = soundBlockDropCap = false;
        boardWasStirred |= !MayShuffle;
    }

    static void PlayOnceAFrame(SFXIndex sound, ref bool played)
    {
        if (!played)
            SoundSFX.PlayCap(sound);
        played = true;
    }
}
