/*
 * Runs the score count and the star show as two separate routines, both started by
 * SetPopupLevelSuccess. A new star show replaces the one still running. Disabling the popup stops
 * both and clears the stars and the looping sound.
 */
namespace Orvendale.Game;

public sealed partial class PopupGameClearNew
{
    /// <summary>The share of the score that is counted per second.</summary>
    const float CountSpeed = 0.8f;
    const float StarInterval = 0.5f;
    const float StarSoundDelay = 0.25f;
    const float StarSettleTime = 0.667f;
    const float IdleDelay = 0.1f;

    static readonly SFXIndex[] StarSounds =
    [
        SFXIndex.GameClearPopupStar1,
        SFXIndex.GameClearPopupStar2,
        SFXIndex.GameClearPopupStar3,
    ];

    public required Func<Node> PrefabGetStarEffect;
    public required Func<Node> PrefabStarIdleEffect;
    public Label TextScore = null!;
    public Image[] ObjsStar = [];

    Sound? GameClearLoopSound;
    Routine? stars;

    protected override void Update()
    {
        if (Keyboard.Typed is "y" or "Y")
            ShowStars(ObjsStar.Length);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        HideStars();
        // A stopped count never reaches its own StopCountSound, so the loop is silenced here.
        StopCountSound();
    }

    IEnumerator<Wait> CountScore(int score)
    {
        GameClearLoopSound = SoundSFX.Play(SFXIndex.GameClearPopupScoreCountLoop, loop: true);
        // Any score above zero takes 1 / 0.8 = 1.25 seconds. The cap on t makes the count end on
        // the exact score: of 1000, t = 0.5 shows 500 and t = 1.02 shows 1000.
        for (var (current, t) = (0, 0.0); current < score; t += CountSpeed * Clock.Delta)
        {
            current = (int)(score * Math.Min(t, 1));
            TextScore.Text = Utils.GetCurrencyNumberString(current);
            yield return Wait.Frame;
        }
        StopCountSound();
        SoundSFX.Play(SFXIndex.GameClearPopupScoreCountEnd);
    }

    void ShowStars(int starCount)
    {
        stars?.Stop();
        stars = StartRoutine(PopStars(ObjsStar[..Math.Clamp(starCount, 0, ObjsStar.Length)]));
    }

    /// <summary>
    /// With three stars the effects start at 0.5, 1.0 and 1.5 seconds, the star images replace them
    /// at about 2.67 and the idle effects follow at about 2.77.
    /// </summary>
    IEnumerator<Wait> PopStars(Image[] reached)
    {
        yield return Wait.Seconds(StarInterval);
        HideStars();
        foreach (var (star, sound) in reached.Zip(StarSounds))
        {
            // HideStars only deactivates a star, so effects of an earlier show can still hang
            // under it.
            star.DestroyChildrenNow();
            (star.Active, star.Visible) = (true, false);
            star.Add(PrefabGetStarEffect());
            SoundSFX.Play(sound, delay: StarSoundDelay);
            yield return Wait.Seconds(StarInterval);
        }

        yield return Wait.Seconds(StarSettleTime);
        foreach (var star in reached)
        {
            star.DestroyChildrenNow();
            star.Visible = true;
        }

        yield return Wait.Seconds(IdleDelay);
        foreach (var star in reached)
            star.Add(PrefabStarIdleEffect());
    }

    void HideStars() => Array.ForEach(ObjsStar, star => star.Active = false);

    void StopCountSound()
    {
        GameClearLoopSound?.Stop();
        GameClearLoopSound = null;
    }
}
