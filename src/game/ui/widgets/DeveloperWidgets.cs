/*
 * Holds components for trying things out by hand: two poll the typed key in Update and act on
 * animators or a label, and one shows a toast when it is called.
 */
namespace Orvendale.Game;

/// <summary>Tries out animators with the keys 1 to 5.</summary>
public sealed class TestAnimator(params Animator[] testAnimators) : Component
{
    public static void SetAnimationClick(Animator animator) => animator.SetTrigger("setClick");

    public static void SetAnimationHint(Animator animator, bool active) => animator.SetFlag("isHint", active);

    public static void SetAnimationBounce(Animator animator) => animator.SetTrigger("setBounce");

    protected override void Update()
    {
        // The typed text has to be exactly one of these strings; for anything else play stays null
        // and the animators are left alone.
        Action<Animator>? play = Keyboard.Typed switch
        {
            "1" => SetAnimationClick,
            "2" => static animator => SetAnimationHint(animator, active: true),
            "3" => SetAnimationBounce,
            "4" => static animator => SetAnimationHint(animator, active: false),
            "5" => static animator => animator.Play("Idle"),
            _ => null,
        };
        if (play is not null)
            Array.ForEach(testAnimators, play);
    }
}

/// <summary>Compares two text styles on a label with the keys 1 and 2.</summary>
public sealed class TestPerformance(Label testLabel, params TextStyle[] test) : Component
{
    protected override void Update()
    {
        // The pattern takes a text of one character, and subtracting '1' makes it an index: "2"
        // gives 1, so test needs two styles.
        if (Keyboard.Typed is ['1' or '2'] key)
            testLabel.Style = test[key[0] - '1'];
    }
}

/// <summary>Tries out the toast.</summary>
public sealed class ToastExample : Component
{
    public void Toast() => Game.Toast.Show("This is a Toast");
}
