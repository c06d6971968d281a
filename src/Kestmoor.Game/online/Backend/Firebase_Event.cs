/*
 * Acts once, in OnStart, on the Event number set for its object. A win stores its score first,
 * then all events need the backend to be available before anything is sent.
 */
namespace Kestmoor.Game;

/// <summary>Reports a level's start, win or loss when its object first shows. A win also goes to the cloud.</summary>
public sealed class Firebase_Event : Component
{
    public const int Started = 1, Won = 2, Lost = 3;

    public int Event;

    protected override void OnStart()
    {
        if (Event == Won)
        {
            // Done ahead of the availability test, so a win's score is stored even when no event
            // can be sent.
            NakamaController.GetScoreAndSubscore(out int score, out _);
            GlobalValue.LeaderboardScore = score;
        }

        if (!FireBaseManager.isAvailable) return;
        switch (Event)
        {
            case Started:
                Send("Level_Started_", GlobalValue.levelPlaying);
                break;
            case Won:
                Send("Level_Win=", GlobalValue.LevelPass);
                GPGManager.FireStoreSaveMethod();
                break;
            case Lost:
                Send("Level_Lost_", GlobalValue.levelPlaying);
                break;
        }
    }

    static void Send(string prefix, int level)
    {
        // The level becomes part of the event's name: level 7 gives Level_Started_7.
        string name = FormattableString.Invariant($"{prefix}{level}");
        FireBaseManager.LogEvent(name);
        Log.Info(name);
    }
}
