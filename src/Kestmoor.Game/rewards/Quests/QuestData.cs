namespace Kestmoor.Game;

/// <summary>A quest or an achievement tier, as it stood when its list was made.</summary>
public sealed class QuestData(string questId, int required, CurrencyType prizeType, int prizeNum, string description, int progress)
{
    public readonly string questId = questId, description = description;
    public readonly int required = required, prizeNum = prizeNum, progress = progress;
    public readonly CurrencyType prizeType = prizeType;

    /// <summary>Being completed is never stored: it follows from the progress.</summary>
    public readonly QuestState questState = GlobalValue.GetQuestState(questId) == (int)QuestState.CLAIMED ? QuestState.CLAIMED
        : progress >= required ? QuestState.COMPLETED : QuestState.STARTED;

    public bool IsClaimable => questState == QuestState.COMPLETED;

    /// <summary>The id without its tier.</summary>
    public string Family => questId.Split('_')[0];
}
