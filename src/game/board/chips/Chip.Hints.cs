namespace Orvendale.Game;

public partial class Chip
{
    const float HintScale = 1.3f;
    const float HintZoomTime = 0.3f;
    const float HintTilt = 15;
    const float HintReach = 14;

    bool holdsDropLock;
    Tween? shake;

    /// <summary>Glints until the board changes from <paramref name="eventCount"/>.</summary>
    public void Flashing(int eventCount)
    {
        if (aniController is not { } flashing)
            return;
        flashing.SetFlag("isHint", true);
        SharedRoutines.Run(UntilBoardChanges(eventCount, () => flashing.SetFlag("isHint", false)));
    }

    /// <summary>Swells and waggles until the board changes.</summary>
    public void LookAtMe(int eventCount)
    {
        var (scale, rotation) = (Node.LocalScale, Node.LocalRotation);
        var motion = new Sequence(Node)
            .Then(Node.ScaleTo(HintScale, HintZoomTime))
            .Then(Node.RotateTo(-HintTilt, 0.1f))
            .Then(Node.RotateTo(HintTilt, 0.2f).Looped(8, backAndForth: true))
            .Then(Node.RotateTo(0, 0.1f))
            .Then(Node.ScaleTo(scale, HintZoomTime));
        SharedRoutines.Run(UntilBoardChanges(eventCount, Stop));

        void Stop()
        {
            motion.Kill();
            (Node.LocalScale, Node.LocalRotation) = (scale, rotation);
        }
    }

    /// <summary>Swells and nudges towards its partner until the board changes. Nothing falls meanwhile.</summary>
    public void CloseToYou(int eventCount, Vector2 dir)
    {
        var (scale, rotation, place, holder) = (Node.LocalScale, Node.LocalRotation, Node.LocalPosition, parentSlot);
        GameMain.main.isLockDrop = holdsDropLock = true;
        var motion = new Sequence(Node)
            .Then(Node.ScaleTo(HintScale, HintZoomTime))
            .Then(Node.MoveLocalTo(place + dir * HintReach, 0.5f).Looped(6, backAndForth: true))
            .Then(Node.ScaleTo(scale, HintZoomTime));
        StartRoutine(UntilBoardChanges(eventCount, Stop));

        void Stop()
        {
            motion.Kill();
            ReleaseDropLock();
            (Node.LocalScale, Node.LocalRotation) = (scale, rotation);
            // Left to fall back, the chip would make the board busy and so cancel the very drag that ended the hint.
            if (parentSlot == holder)
                Node.LocalPosition = place;
        }
    }

    /// <summary>Shakes its head, from the start if it was at it already.</summary>
    internal void Shake()
    {
        const float Tilt = 10;
        shake?.Kill();
        shake = new Sequence(Node)
            .Then(Node.RotateTo(-Tilt, 0.05f))
            .Then(Node.RotateTo(Tilt, 0.06f).Looped(7, backAndForth: true))
            .Then(Node.RotateTo(0, 0.05f));
    }

    IEnumerator<Wait> UntilBoardChanges(int eventCount, Action stop)
    {
        var life = Life;
        while (GameMain.main.eventCount == eventCount)
            yield return Wait.Frame;
        if (life == Life)
            stop();
    }

    void ReleaseDropLock()
    {
        if (holdsDropLock)
            GameMain.main.isLockDrop = holdsDropLock = false;
    }
}
