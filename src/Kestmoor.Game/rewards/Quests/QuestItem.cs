/*
 * Fills one row from a QuestData, leads the player to where the quest is done, and pays its prize.
 * Quest.FillRows creates the row and calls SetInfo, which must run before Go or Claim because they
 * use the panel and data it stores. Claim stores the claimed state and pays at once, then slides
 * the row and raises Quest.OnClaimQuest, whereupon the screen replaces its rows.
 */
using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>A row of the quest screen, which leads to where its quest is done and pays its prize.</summary>
public sealed class QuestItem : Component
{
    const int PointsPerQuest = 20, WheelAndShopGoLevel = 10;
    const float SlideDistance = 100, SlideSeconds = 0.15f, SinkDelay = 0.09f;

    /// <summary>What slides on a claim; the row itself is held by its list.</summary>
    public GameObject face = null!;

    public Text description = null!, progress = null!, amount = null!;
    public Image barImage = null!, prizeImage = null!, questImage = null!;
    public Button goBtn = null!, claim = null!;
    public GameObject badge = null!;
    public Template<RewardPanel> rewardPanel = null!;
    public Sprite coinRewardSprite = null!, gemRewardSprite = null!;
    public Func<string, Sprite> pictureOfFamily = null!;

    Quest panel = null!;
    QuestData data = null!;

    public void SetInfo(Quest quest, QuestData questData)
    {
        (panel, data) = (quest, questData);
        GameObject.Name = data.questId;
        bool started = data.questState == QuestState.STARTED;
        (description.Value, amount.Value) = (data.description.Trim(), Invariant($"{data.prizeNum:N0}"));
        progress.Value = started ? Invariant($"{data.progress}/{data.required}") : "Completed";
        // The cast keeps the fraction: 2 of 5 fills 0.4, where whole division would give 0.
        barImage.FillAmount = started ? (float)data.progress / data.required : 1;
        prizeImage.Sprite = data.prizeType == CurrencyType.Coin ? coinRewardSprite : gemRewardSprite;
        questImage.Sprite = pictureOfFamily(data.Family);
        goBtn.GameObject.Active = started && Destination(data.questId) is not null;
        claim.GameObject.Active = !started;
        badge.Active = data.IsClaimable;
        // Rows are made in list order, so of two claimable ones the later ends on top.
        if (data.IsClaimable) GameObject.SiblingIndex = 0;
        if (data.questState != QuestState.CLAIMED) return;
        ShowClaimed();
        Run(SetAsLastSibling());
    }

    public void Go()
    {
        // Below that level nothing happens and the screen stays open. The "or" belongs to the
        // pattern, so the level test applies to both ids.
        if (data.questId is Quest.DailySpinQuest or Quest.DailyExchangeQuest && GlobalValue.LevelPass < WheelAndShopGoLevel) return;
        panel.onfalse();
        Destination(data.questId)?.Invoke();
    }

    public void Claim()
    {
        // Reads the stored state, as data keeps the one from when the list was made and would let
        // a second press pay again.
        if (GlobalValue.GetQuestState(data.questId) == (int)QuestState.CLAIMED) return;
        // Everything is paid before the slide, which a second claim or closing the screen can cut short.
        GlobalValue.SetQuestState(data.questId, (int)QuestState.CLAIMED);
        GlobalValue.AddItem(data.prizeType, data.prizeNum);
        if (!data.questId.Contains("Achievement", StringComparison.Ordinal)) panel.GiveQuestPoints(PointsPerQuest);
        Shower.ToPanel(data.prizeType);
        ShowClaimed();
        face.AnchoredMoveTo(new(-SlideDistance, 0), SlideSeconds).InRealTime().OnComplete(() =>
        {
            Quest.OnClaimQuest.Raise();
            RewardPanel.Open(rewardPanel).SetInfor(data.prizeType, data.prizeNum);
        });
    }

    /// <summary>
    /// Gives null for a quest with nowhere to go, such as Daily3StarsQuest, which makes SetInfo
    /// hide the go button.
    /// </summary>
    static Action? Destination(string id) => id switch
    {
        Quest.DailyPlayQuest or Quest.AchievementLevelReached or Quest.AchievementCampaign => () => Press("PlayBtn"),
        Quest.DailySpinQuest => () => Press("LuckySpinBtn"),
        Quest.DailyTreasureQuest => () => Press("LevelsMapBtn"),
        Quest.DailyExchangeQuest => () => CoinGemAndPowerDisplay.ShowShop(CoinGemAndPowerDisplay.CoinTab),
        Quest.AchievementUpgradeBase => TurretBaseUpgrade.OpenWallPage,
        Quest.AchievementUpgradeHero or Quest.AchievementEvolveHero => () => Press("CardsBtn"),
        // The idle chest stands on the home screen itself.
        Quest.DailyIdleChestQuest => SoundManager.Click,
        _ => null,
    };

    /// <summary>
    /// Raises the button's own click, so its handlers run as for a real press; a missing object or
    /// button is skipped.
    /// </summary>
    static void Press(string button) => Scenes.FindObject(button)?.Find<Button>()?.Clicked.Raise();

    void ShowClaimed()
    {
        claim.Interactable = badge.Active = false;
        claim.GameObject.FindInChildren<Text>(includeHidden: true)!.Value = "Claimed";
    }

    IEnumerable<Wait> SetAsLastSibling()
    {
        // The wait lets FillRows add the remaining rows first, so that the claimed one goes below
        // them.
        yield return Wait.RealSeconds(SinkDelay);
        GameObject.BringToFront();
    }
}
