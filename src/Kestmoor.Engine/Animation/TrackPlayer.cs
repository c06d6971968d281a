namespace Kestmoor.Engine;

/// <summary>Plays clips by name, one now and others queued behind it, for effects and display figures that need no state machine.</summary>
public sealed class TrackPlayer(params IReadOnlyList<Clip> clips) : ClipPlayer
{
    readonly Queue<(Clip Clip, bool Loop)> queue = new();

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>Starts the first clip, looping if it is a loop, each time that the player is enabled.</summary>
    public bool AutoPlay { get; init; }

    public float FadeSeconds { get; set; }

    /// <summary>Raised at the end of every pass.</summary>
    public Signal<Clip> Completed { get; } = new();

    /// <summary>Raised with the name of each event of the clips.</summary>
    public Signal<string> Event { get; } = new();

    /// <summary>Plays a clip now and drops the queue.</summary>
    public Clip Set(string name, bool loop = false)
    {
        queue.Clear();
        Begin(Find(name), loop, FadeSeconds);
        return Clip!;
    }

    /// <summary>Plays a clip after the current pass and after those already queued.</summary>
    public void Queue(string name, bool loop = false)
    {
        if (Clip is null || HasEnded) Set(name, loop);
        else queue.Enqueue((Find(name), loop));
    }

    public Clip Find(string name)
    {
        for (int i = 0; i < clips.Count; i++)
            if (clips[i].Name == name) return clips[i];
        throw new AssetException($"There is no clip \"{name}\" among {string.Join(", ", clips.Select(clip => clip.Name))}.");
    }

    protected override void OnEnable()
    {
        if (AutoPlay) Set(clips[0].Name, clips[0].Loops);
    }

    private protected override void OnEvent(string name) => Event.Raise(name);

    private protected override void OnPassEnd()
    {
        var finished = Clip!;
        if (queue.TryDequeue(out var next)) Begin(next.Clip, next.Loop, FadeSeconds);
        Completed.Raise(finished);
    }
}
