/*
 * Records the object's place, scale and roll on enabling, and tweens between that pose and the
 * target fields. OnStart may start a routine that loops or plays once, and other code can call
 * DoAnimation and DoAnimationBackward directly. Both end in Play, where animationType decides
 * which tweens start, except that a forward jump goes through Jump.
 */
namespace Tolvane.Animations;

/// <summary>Moves, turns, scales or throws its object to a target and back. Hiding the object puts it back where it was.</summary>
public sealed class TweenActions : Component
{
    const int HighestJump = 100;

    /// <summary>
    /// OnEnable overwrites the three inital values, so whatever is set in them beforehand is lost.
    /// </summary>
    public Vector3 initalLocation, targetLocation;
    public Vector2 initalSize, targetSize = Vector2.One;
    public float initalRotation, targetRotation;

    public AnimationType animationType;
    public Ease animationEase = Ease.Linear;
    public float animationDuration;

    /// <summary>The delay of the single play on the first frame.</summary>
    public float WaitFor;

    /// <summary>The pause after each half of a loop.</summary>
    public float loopDelay;
    public bool doOnStart, oneLoop, infiniteLoop;

    public void DoAnimation()
    {
        if (animationType == AnimationType.Jump) Jump();
        else Play(targetLocation, targetSize, targetRotation, realTime: animationType == AnimationType.Move);
    }

    /// <summary>
    /// Play has no branch for Jump, so for that type this starts no tween.
    /// </summary>
    public void DoAnimationBackward() => Play(initalLocation, initalSize, initalRotation,
        realTime: animationType is AnimationType.Move or AnimationType.Rotate or AnimationType.Scale);

    protected override void OnEnable() =>
        (initalLocation, initalSize, initalRotation) = (GameObject.LocalPosition, GameObject.Scale, GameObject.Roll);

    protected override void OnDisable()
    {
        // The tweens go first, since one still running could move the object off the restored
        // pose, which the next OnEnable records.
        GameObject.KillTweens();
        (GameObject.LocalPosition, GameObject.Scale, GameObject.Roll) = (initalLocation, initalSize, initalRotation);
    }

    protected override void OnStart()
    {
        if (!doOnStart) return;
        if (infiniteLoop) Run(InfiniteLoop());
        if (oneLoop) Run(ThereAndBack(Wait.Seconds));
        if (!infiniteLoop && !oneLoop) Run(PlayOnce());
    }

    IEnumerable<Wait> InfiniteLoop()
    {
        while (true) yield return Wait.For(ThereAndBack(Wait.RealSeconds));
    }

    /// <summary>
    /// Each wait covers the tween and the pause: with a duration of 0.5 and a loopDelay of 0.2, the
    /// way back starts at 0.7 seconds and the routine ends at 1.4. The caller picks the clock.
    /// </summary>
    IEnumerable<Wait> ThereAndBack(Func<float, Wait> wait)
    {
        DoAnimation();
        yield return wait(animationDuration + loopDelay);
        DoAnimationBackward();
        yield return wait(animationDuration + loopDelay);
    }

    IEnumerable<Wait> PlayOnce()
    {
        yield return Wait.Frame;
        // Rewards are claimed in panels that stop time, where their coins would otherwise hang in the air.
        yield return animationType == AnimationType.Jump ? Wait.RealSeconds(WaitFor) : Wait.Seconds(WaitFor);
        DoAnimation();
    }

    void Play(Vector3 location, Vector2 size, float rotation, bool realTime)
    {
        var item = GameObject;
        if (animationType is AnimationType.Move or AnimationType.MoveAndScale or AnimationType.MoveAndRotate)
            Pace(item.LocalMoveTo(location, animationDuration), realTime);
        if (animationType is AnimationType.Scale or AnimationType.MoveAndScale or AnimationType.ScaleAndRotate)
            Pace(item.ScaleTo(size, animationDuration), realTime);
        // The end angle is counted from the present roll, so going from 350 to 10 tweens to 370, a
        // turn of 20 degrees, and not back through 340.
        if (animationType is AnimationType.Rotate or AnimationType.MoveAndRotate or AnimationType.ScaleAndRotate)
            Pace(item.RotateTo(item.Roll + Maths.DeltaAngle(item.Roll, rotation), animationDuration), realTime);
    }

    void Jump() => Pace(GameObject.LocalJumpTo(targetLocation, Rng.Range(-HighestJump, HighestJump), animationDuration), realTime: true)
        .OnComplete(() =>
        {
            // Matched by part of the object's name, so renaming these objects would leave them
            // lying at the target.
            if (GameObject.Name.Contains("Coin-ui") || GameObject.Name.Contains("Gem-ui")) GameObject.Destroy();
        });

    Tween Pace(Tween tween, bool realTime) => tween.Eased(animationEase).InRealTime(realTime);
}
