namespace Kestmoor.Engine;

/// <summary>Tweens one after another or side by side, all on the sequence's own time. It always plays forwards.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastStart;
    int shownPass;

    internal Sequence(SceneItem? target) : base(target, 0, null) { }

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Then(Tween tween)
    {
        lastStart = Seconds;
        return Join(tween);
    }

    /// <summary>Plays a tween from the same moment as the one added before it.</summary>
    public Sequence Join(Tween tween)
    {
        tween.InSequence = true;
        steps.Add((lastStart, tween));
        Seconds = MathF.Max(Seconds, lastStart + tween.TotalSeconds);
        return this;
    }

    public Sequence ThenWait(float seconds) => Then(new Tween(null, seconds, null));

    public Sequence ThenCall(Action callback) => Then(new Tween(null, 0, null).OnComplete(callback));

    internal override void Rewind()
    {
        base.Rewind();
        shownPass = 0;
        foreach (var step in steps) step.Tween.Rewind();
    }

    private protected override void Show(float share, int pass)
    {
        for (; shownPass < pass; shownPass++)
        {
            SeekSteps(float.MaxValue);
            foreach (var step in steps) step.Tween.Rewind();
        }
        SeekSteps(share >= 1 ? float.MaxValue : share * Seconds);
    }

    void SeekSteps(float time)
    {
        foreach (var (start, tween) in steps)
            if (time >= start && !tween.IsDone && !IsDone) tween.Seek(MathF.Min(time - start, tween.TotalSeconds + 1));
    }
}
