namespace Kestmoor.Game;

/// <summary>The base of a calendar: there is one of each kind, and it goes by the online clock.</summary>
public abstract class DailyRewardsCore<T> : Component where T : Component
{
    /// <summary>Keeps the object through scene loads.</summary>
    public bool isSingleton;

    public readonly Signal onInitialize = new();

    protected static DateTime Now => OnlineTimeScript.Instance.Now;

    public string GetFormattedTime(TimeSpan span) => FormattableString.Invariant($"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}");

    protected override void OnWake()
    {
        if (Scenes.FindAll<T>().Count > 1) GameObject.Destroy();
        else if (isSingleton) Scenes.Persist(GameObject);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) OnlineTimeScript.Instance.GetDateTimeFromCloud();
    }
}
