namespace Kestmoor.Engine;

/// <summary>
/// A change over time. It takes its start value on its first step, runs in scaled time with an out-quad ease unless told
/// otherwise, and dies with its target. Of two tweens on one value, the later one shows.
/// </summary>
public class Tween
{
    readonly Func<Action<float>>? begin;
    readonly Func<float>? distance;
    Action<float>? apply;
    Action? onUpdate, onComplete;
    Ease ease = Ease.OutQuad;
    float elapsed, delay;
    int loops = 1;
    bool yoyo, realTime, speedBased, begun;

    /// <summary>Starts a tween. <paramref name="begin"/> runs on the first step and returns the function that shows an eased share.</summary>
    internal Tween(SceneItem? target, float seconds, Func<Action<float>>? begin, Func<float>? distance = null)
    {
        (Target, Seconds, this.begin, this.distance) = (target, seconds, begin, distance);
        World.Current.Tweens.Add(this);
    }

    /// <summary>Finished, killed, or without its target.</summary>
    public bool IsDone { get => field || Target is { Doomed: true }; private set; }

    public bool Paused { get; set; }

    internal SceneItem? Target { get; }

    internal float Seconds { get; private protected set; }

    internal float TotalSeconds => delay + Seconds * Math.Max(1, loops);

    internal bool InSequence { get; set; }

    /// <summary>Tweens any number. With no target it ends only by itself or by <see cref="Kill"/>.</summary>
    public static Tween Value(SceneItem? target, float from, float to, float seconds, Action<float> set) =>
        Value(target, () => from, to, seconds, set);

    public static Tween Value(SceneItem? target, Func<float> from, float to, float seconds, Action<float> set) => new(target, seconds, () =>
    {
        float start = from();
        return share => set(float.Lerp(start, to, share));
    }, () => MathF.Abs(to - from()));

    public static Sequence Sequence(SceneItem? target) => new(target);

    public Tween Eased(Ease curve) => Set(ref ease, curve);

    public Tween InRealTime(bool real = true) => Set(ref realTime, real);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    /// <summary>Reads the duration that was given as a speed, in units a second.</summary>
    public Tween SpeedBased() => Set(ref speedBased, true);

    /// <summary>Plays a number of times, or for ever; with <paramref name="backAndForth"/> every second pass runs backwards.</summary>
    public Tween Looped(int times = -1, bool backAndForth = false) => Set(ref loops, times).Set(ref yoyo, backAndForth);

    public Tween OnUpdate(Action callback) => Set(ref onUpdate, onUpdate + callback);

    /// <summary>Not called for a tween that is killed.</summary>
    public Tween OnComplete(Action callback) => Set(ref onComplete, onComplete + callback);

    public void Kill() => IsDone = true;

    internal void Advance(Clock clock)
    {
        if (IsDone || Paused || InSequence) return;
        try
        {
            Seek(elapsed + (realTime ? clock.RealDelta : clock.Delta));
        }
        catch (Exception error)
        {
            Kill();
            Log.Exception(error, $"tween of {Target}");
        }
    }

    internal void Seek(float time)
    {
        bool still = time == elapsed;
        elapsed = time;
        time -= delay;
        if (time < 0 || (still && Seconds > 0)) return;
        if (!begun)
        {
            begun = true;
            if (speedBased && distance is not null) Seconds = distance() / Seconds;
            apply = begin?.Invoke();
        }

        float passes = Seconds > 0 ? time / Seconds : float.MaxValue;
        bool finished = Seconds <= 0 || (loops >= 0 && passes >= loops - 1e-5f);
        int pass = finished ? Math.Max(0, loops - 1) : (int)passes;
        float share = finished ? 1 : passes - pass;
        Show(yoyo && pass % 2 == 1 ? 1 - share : share, pass);
        onUpdate?.Invoke();
        if (!finished || IsDone) return;
        IsDone = true;
        onComplete?.Invoke();
    }

    internal virtual void Rewind() => (elapsed, IsDone) = (0, false);

    private protected virtual void Show(float share, int pass) => apply?.Invoke(ease.Apply(share));

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
