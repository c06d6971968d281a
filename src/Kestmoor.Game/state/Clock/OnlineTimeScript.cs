using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>The clock behind every timer that outlasts a run. A server sets it, so winding the device's clock gains nothing.</summary>
public sealed class OnlineTimeScript : Component
{
    public const string NoConnectionText = "Check Your Internet Connection and Try Again";

    public static OnlineTimeScript Instance = null!;

    /// <summary>True once a server has given the time.</summary>
    public bool isInitialized;

    /// <summary>The time in UTC; year 1 until <see cref="isInitialized"/>.</summary>
    public DateTime Now;

    bool asking;

    public DateTime OnlineTime => Now;

    /// <summary>
    /// Asks for the time; a failure changes nothing. Some timers ask on every step while offline, so a request that is still
    /// on its way serves them all.
    /// </summary>
    public void GetDateTimeFromCloud()
    {
        if (asking) return;
        World.When(World.Service<ITimeService>().GetUtcNowAsync(), Receive);
        asking = true;
    }

    /// <summary>True when the time is known. Otherwise tells the player and asks again.</summary>
    public bool CheckForInitialazation()
    {
        if (isInitialized) return true;
        MainMenuHomeScene.Tell(NoConnectionText);
        GetDateTimeFromCloud();
        return false;
    }

    protected override void OnWake() => Singleton.KeepFirst(this, ref Instance);

    protected override void OnStart() => GetDateTimeFromCloud();

    protected override void OnUpdate()
    {
        if (isInitialized) Now = Now.AddSeconds(Time.RealDelta);
    }

    void Receive(Task<DateTime> answered)
    {
        asking = false;
        if (!answered.IsCompletedSuccessfully) return;
        Now = DateTime.SpecifyKind(answered.GetAwaiter().GetResult(), DateTimeKind.Utc);
        isInitialized = true;
    }
}
