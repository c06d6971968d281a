namespace Kestmoor.Game;

/// <summary>An ability's effect, which lives for so many passes of its animation.</summary>
public sealed class AbilitySpinePlayer : Component
{
    /// <summary>Effects that have played, hidden, by what they were made from: a battle shows the same few again and again.</summary>
    static readonly Dictionary<Template, List<AbilitySpinePlayer>> Spent = [];

    public TrackPlayer skeletonAnimation = null!;
    public AudioSource? Auido;

    Template? madeFrom;
    (Vector2 Scale, float Roll, float Yaw) madeAs;
    bool shownAgain;
    long wentIn = long.MinValue;

    /// <summary>Plays an effect once and returns its life in seconds. One that has played before is shown again as a new one.</summary>
    public static float Show(Template effect, Vector3 place)
    {
        var shown = ShownAgain(effect, place) ?? effect.Instantiate(place).Get<AbilitySpinePlayer>();
        shown.madeFrom = effect;
        shown.Get<AutoDestroy>().onlyDisactive = true;
        return shown.Init(1);
    }

    public float Init(int playTimes)
    {
        var clip = skeletonAnimation.Set(skeletonAnimation.Clips[0].Name, loop: playTimes > 1);
        return Get<AutoDestroy>().destroyAfterTime = clip.Length * playTimes / skeletonAnimation.Speed;
    }

    static AbilitySpinePlayer? ShownAgain(Template effect, Vector3 place)
    {
        if (!Spent.TryGetValue(effect, out var spent)) return null;
        // One that went in this frame still holds its places in the frame's steps, where a new one would come last; it waits a frame.
        for (int i = spent.Count - 1; i >= 0; i--)
        {
            var played = spent[i];
            if (played.Exists && !played.GameObject.Active && played.wentIn >= Time.Frame) continue;
            spent.RemoveAt(i);
            if (!played.Exists || played.GameObject.Active) continue;
            var item = played.GameObject;
            item.SetParent(null);
            (item.Scale, item.Roll, item.Yaw) = played.madeAs;
            item.Position = place;
            played.shownAgain = true;
            item.Active = true;
            return played;
        }
        return null;
    }

    protected override void OnWake()
    {
        var item = GameObject;
        madeAs = (item.Scale, item.Roll, item.Yaw);
    }

    protected override void OnEnable()
    {
        if (!shownAgain) return;
        shownAgain = false;
        Sound();
    }

    protected override void OnStart() => Sound();

    protected override void OnDisable()
    {
        if (madeFrom is not { } made || !this.Exists) return;
        if (!Spent.TryGetValue(made, out var spent)) Spent[made] = spent = new();
        wentIn = Time.Frame;
        spent.Add(this);
    }

    void Sound()
    {
        if (Scenes.ActiveName != "Menu") Auido?.Play();
    }
}
