namespace Kestmoor.Engine;

/// <summary>Plays one clip at a time on the first rig and on the objects at or below its own, and raises the clip's events.</summary>
public abstract class ClipPlayer : Component
{
    /// <summary>An animated object as it stood when a clip first touched it.</summary>
    sealed record RestPose(GameObject Item, Vector2 Place, float Roll, Vector2 Scale);

    Dictionary<string, RestPose>? rests;
    Rig? rig;
    Clip? fading;
    float fadingTime, fadeLeft, fadeSeconds;
    int nextEvent, generation;
    bool looping, ended;

    public float Speed { get; set; } = 1;

    /// <summary>Runs in real time, so that it moves while the game is paused or slowed.</summary>
    public bool Unscaled { get; set; }

    public Clip? Clip { get; private set; }

    /// <summary>Seconds into the current pass of the clip.</summary>
    public float ClipTime { get; private set; }

    private protected void Begin(Clip clip, bool loop, float fade)
    {
        if (Clip is { } old) ShowObjects(old, rest: true);
        (fading, fadingTime, fadeLeft, fadeSeconds) = (Clip, ClipTime, fade, fade);
        (Clip, ClipTime, nextEvent, looping, ended) = (clip, 0, 0, loop, false);
        generation++;
        if (clip.BoneTracks.Count > 0 && (rig ??= GameObject.FindInChildren<Rig>(includeHidden: true)) is { } posed) posed.Player = this;
        ShowObjects(clip, rest: false);
    }

    private protected abstract void OnEvent(string name);

    /// <summary>A pass of the clip has ended; the player may begin another clip, which then gets the rest of the frame.</summary>
    private protected abstract void OnPassEnd();

    private protected override void OnAnimate()
    {
        float seconds = (Unscaled ? Time.RealDelta : Time.Delta) * Speed;
        fadeLeft -= seconds;
        while (seconds > 0 && Clip is { } clip && !ended && IsActive)
        {
            // Time moves from stop to stop, so that a handler that changes the clip ends the old one's later events.
            bool eventNext = nextEvent < clip.EventList.Count;
            float gap = (eventNext ? clip.EventList[nextEvent].Time : clip.Length) - ClipTime;
            if (gap > seconds + (float)Clock.Slack)
            {
                ClipTime += seconds;
                break;
            }
            ClipTime += gap;
            seconds = MathF.Max(seconds - gap, float.Epsilon);
            if (eventNext)
            {
                OnEvent(clip.EventList[nextEvent++].Name);
                continue;
            }
            int playing = generation;
            ended = !looping;
            OnPassEnd();
            if (playing == generation && looping) (ClipTime, nextEvent) = (0, 0);
        }
        if (Clip is { ObjectTracks.Count: > 0 } shown) ShowObjects(shown, rest: false);
    }

    private protected bool HasEnded => ended;

    internal void PoseBones(Figure figure, Span<Pose> poses)
    {
        Sample(figure, Clip, ClipTime, poses);
        if (fading is null || fadeLeft <= 0) return;
        Span<Pose> before = stackalloc Pose[poses.Length];
        before.Fill(Pose.Rest);
        Sample(figure, fading, fadingTime, before);
        for (int i = 0; i < poses.Length; i++) poses[i] = Pose.Lerp(poses[i], before[i], fadeLeft / fadeSeconds);
    }

    static void Sample(Figure figure, Clip? clip, float time, Span<Pose> poses)
    {
        if (clip is null) return;
        int[] bones = figure.Bind(clip);
        for (int i = 0; i < bones.Length; i++)
            if (bones[i] >= 0) poses[bones[i]].Set(clip.BoneTracks[i].Channel, clip.BoneTracks[i].Sample(time));
    }

    void ShowObjects(Clip clip, bool rest)
    {
        foreach (var track in clip.ObjectTracks)
        {
            var (item, place, roll, scale) = RestOf(track.Target);
            float value = !rest ? track.Sample(ClipTime) : track.Channel <= Channel.Y ? 0 : 1;
            switch (track.Channel)
            {
                case Channel.Angle: item.Roll = roll + value; break;
                case Channel.X: item.AnchoredPosition = item.AnchoredPosition with { X = place.X + value }; break;
                case Channel.Y: item.AnchoredPosition = item.AnchoredPosition with { Y = place.Y + value }; break;
                case Channel.ScaleX: item.Scale = item.Scale with { X = scale.X * value }; break;
                case Channel.ScaleY: item.Scale = item.Scale with { Y = scale.Y * value }; break;
                case Channel.Scale: item.Scale = scale * value; break;
                case Channel.Alpha when item.TryGet(out CanvasGroup? group): group.Alpha = value; break;
                case Channel.Alpha: item.Get<Renderer>().Alpha = value; break;
            }
        }
    }

    RestPose RestOf(string name)
    {
        if ((rests ??= []).TryGetValue(name, out var rest)) return rest;
        var item = name == "" ? GameObject : GameObject.Child(name);
        return rests[name] = new RestPose(item, item.AnchoredPosition, item.Roll, item.Scale);
    }
}
