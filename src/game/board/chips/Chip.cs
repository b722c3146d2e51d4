namespace Orvendale.Game;

/// <summary>Base of every movable piece. A chip is bound to a cell first and travels there afterwards.</summary>
public partial class Chip : AnimationObject
{
    public const int NoColor = -1;
    public const string EndOfClickAnimationMethodName = nameof(EndOfClickAnimation);
    const float ClickTime = 0.5f;

    /// <summary>The tint of a teleport's lightning, by colour id.</summary>
    public static readonly Color[] colors =
    [
        new(0.75f, 0.3f, 0.3f),
        new(0.3f, 0.75f, 0.3f),
        new(0.3f, 0.5f, 0.75f),
        new(0.75f, 0.75f, 0.3f),
        new(0.75f, 0.3f, 0.75f),
        new(0.75f, 0.6f, 0.3f),
    ];

    public ChipType chipType;

    /// <summary>The colour id, or <see cref="NoColor"/>.</summary>
    public int id = NoColor;

    /// <summary>Picks the chip's weight for hints; see <see cref="GetPotential(int)"/>.</summary>
    public int powerId;
    public SlotForChip? parentSlot;
    public Animator? aniController;

    /// <summary>The player's move that put the chip here. A match makes its special chip at the newest.</summary>
    public int movementID;
    public bool canMove = true;
    public bool isCandyMix;
    public bool isLockOnCrowMove;
    public MagicalCrow? targetAttakMagicCrow;

    bool isMatching;
    bool isMuteki;
    float mutekiSetTime;
    float mutekiDurationTime;
    bool isPlayingClickAnimation;
    Sprite[] sprites = [];

    /// <summary>Rises when the chip goes back to its pool, so that a routine that outlives one use spares the next.</summary>
    public int Life { get; private set; }

    /// <summary>Every write moves the level's count of matching chips, whatever the flag was before.</summary>
    public bool IsMatching
    {
        get => isMatching;
        set
        {
            GameMain.main.matching = Math.Max(0, GameMain.main.matching + (value ? 1 : -1));
            isMatching = value;
        }
    }

    /// <summary>Invulnerable: crushes pass the chip by and no match starts from it.</summary>
    public bool IsMuteki => isMuteki;

    public static int GetPotential(int i) =>
        i switch
        {
            0 => 1,
            1 => 7,
            2 => 12,
            3 => 5,
            _ => 0,
        };

    public int GetPotential() => GetPotential(powerId);

    public void SetMutekiTime(float sec) => (isMuteki, mutekiSetTime, mutekiDurationTime) = (true, sec, 0);

    /// <summary>While anything falls, only a settled chip with no gap beside it can be matched.</summary>
    public virtual bool IsMatchable()
    {
        if (id < 0 || destroing || isCombineBomb || !canMove || GameMain.main is not { } game)
            return false;
        if (game.gravity == 0)
            return true;
        if (move || velocity != 0 || !StandsOnCell)
            return false;
        foreach (var side in Utils.straightSides)
            if (parentSlot![side] is { slotForChip.chip: null, gravity: true } gap && !gap.GetShadow())
                return false;
        return true;
    }

    public void Swap(Side side)
    {
        if (parentSlot?[side] is { } neighbor)
            AnimationAssistant.main.SwapTwoItem(this, neighbor.GetChip(), side);
    }

    public void ParentRemove()
    {
        if (parentSlot?.chip == this)
            parentSlot.Empty();
        parentSlot = null;
    }

    /// <summary>Hides the chip's own pictures, for a kind to show its creation effect in their place.</summary>
    public virtual void ShowCreateEffect()
    {
        Node.LocalScale = baseScale;
        Utils.DisableAllSpriteRenderer(Node);
    }

    public virtual void OnClick()
    {
        if (aniController is null || isPlayingClickAnimation || PopupManager.Instance.CurrentPopup is not null)
            return;
        aniController.SetTrigger("setClick");
        isPlayingClickAnimation = true;
        GameMain.main.EventCounter();
        GameMain.main.shuffleOrder++;
        After(ClickTime, EndOfClickAnimation);
        SoundSFX.Play(SFXIndex.ClickBlock);
    }

    public void EndOfClickAnimation() => isPlayingClickAnimation = false;

    protected override void OnCreate()
    {
        aniController = Node.Get<Animator>();
        sprites = [.. Node.FindAll<Sprite>()];
    }

    protected override void OnSpawned()
    {
        (movementID, velocity, passed, targetAttakMagicCrow) = (0, 1, 0, null);
        (impulse, impulsParent, bounceEndTime, emergingFrom) = (Vector2.Zero, null, 0, null);
        move = canMove = true;
        isMatching = isMuteki = destroing = isCandyMix = isCombineBomb = false;
        isPlayingClickAnimation = isLockOnCrowMove = false;
        Node.LocalScale = Vector2.One;
        GameMain.main.gravity++;
        ShowSprites();
    }

    protected override void OnDespawned()
    {
        Life++;
        StopBounceEffect();
        ReleaseDropLock();
        ParentRemove();
        if (isMatching)
            IsMatching = false;
        if (move)
            GameMain.main.gravity--;
        move = false;
        Node.LocalScale = baseScale;
        Node.Get<Sprite>()?.Color = Color.White;
    }

    protected override void Update()
    {
        RunDrop();
        if (!isMuteki)
            return;
        if (mutekiDurationTime < mutekiSetTime && !GameMain.main.CanIMatch())
            mutekiDurationTime += Clock.Delta;
        else
            isMuteki = false;
    }

    protected void ShowSprites()
    {
        foreach (var sprite in sprites)
            sprite.Visible = true;
    }
}
