namespace Kestmoor.Game;

/// <summary>The stored state of a quest or achievement.</summary>
public enum QuestState
{
    STARTED = 0,
    COMPLETED = 1,
    CLAIMED = 2,
}
