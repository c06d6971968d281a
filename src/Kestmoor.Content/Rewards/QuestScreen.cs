/*
 * Builds the quest screen from two templates: Panel makes the tabs, pages and points bar for a
 * Quest, and Row makes the line for one QuestItem. The builders only create widgets and store them
 * in the component's fields, and button presses go back to its methods. Panel hands Row to the
 * Quest as questItem, so the lists start empty here. Tabs, badges and pages are matched by index:
 * 0 is daily, 1 is achievements.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The quest screen, its rows and its points bar.</summary>
public static class QuestScreen
{
    const float RowWidth = Kit.PanelRoomWidth - 20, BarWidth = 950;

    public static readonly Template<QuestItem> Row = new("QuestRow", row =>
    {
        (row.rewardPanel, row.coinRewardSprite, row.gemRewardSprite) = (RewardPopups.Reward, "icons/coin", "icons/gem");
        row.pictureOfFamily = PictureOf;
        // Built ahead of the row because its slider's fill image is also stored in barImage, apart
        // from the slider itself in progress.
        var bar = Kit.Bar(Tone.Go, 560, 30).Docked(Anchor.Left, 112, -19).Out(out row.progress);
        row.barImage = bar.Get<Slider>().FillImage!;
        // Go and Claim have the same size and dock at the same spot, so the row must show one at a
        // time. The badge is held by Claim and goes with it.
        return Kit.Box(RowWidth, 100, Kit.Paper(RowWidth, 100,
            Kit.Picture(null, 76, 76).Pinned(Anchor.Left, 58, 2).Out(out row.questImage),
            Kit.Heading("", 27, 600).Aligned(Anchor.Left).Docked(Anchor.Left, 114, 21).Out(out row.description),
            bar,
            Kit.Plate(190, 52, Kit.Label("", 28).Stretched(40, 0, 10, 0).Out(out row.amount),
                Kit.Picture(null, 66, 66).Pinned(Anchor.Left, 8).Out(out row.prizeImage)).Docked(Anchor.Right, -250, 2),
            Kit.Button("Go", Tone.Info, row.Go, 196, 72).Docked(Anchor.Right, -22).Out(out row.goBtn),
            Kit.Button("Claim", Tone.Go, row.Claim, 196, 72).Docked(Anchor.Right, -22).Out(out row.claim)
                .Holding(Kit.Badge().Out(out row.badge))).Out(out row.face));
    });

    public static readonly Template<Quest> Panel = new("Quests", quest =>
    {
        quest.questItem = Row;
        quest.Badges = [Kit.Badge(), Kit.Badge()];
        GameObject[] tabs = [Kit.Tab("Daily", 230, icon: "quest"), Kit.Tab("Achievements", 290, icon: "trophy")];
        // The badges must already exist, since each tab takes the one at its own index before its
        // Button is stored.
        quest.tabs = [.. tabs.Select((tab, index) => tab.Holding(quest.Badges[index]).Get<Button>())];
        quest.tabs[0].GameObject.Named("DailyTab");
        quest.pages =
        [
            Kit.Sheet("DailyPage",
                Kit.Row(Kit.Body("New quests in"), Kit.Counter("clock", out quest.remainingTimeText, 220)).Spaced(34).Docked(Anchor.TopRight, -20, -16),
                PointsBar(quest).Docked(Anchor.TopLeft, 0, -78),
                List(396, out quest.dailyRect)),
            Kit.Sheet("AchievementsPage", List(540, out quest.achievementRect)),
        ];
        return Kit.Panel("Quests", quest.Close, [Kit.Row(tabs).Docked(Anchor.TopLeft, 0, -4), .. quest.pages])
            .Holding(Balances.ForPanel()).Teaching(new Quest_Tuto());
    });

    /// <summary>
    /// The daily list is 396 high against 540 for achievements; the 144 between them makes room for
    /// the points bar, whose well is 138 high.
    /// </summary>
    static GameObject List(float height, out ScrollView view) =>
        Kit.ScrollList(RowWidth, height, Kit.Column().Spaced(6)).Docked(Anchor.BottomLeft).Out(out view);

    static GameObject PointsBar(Quest quest)
    {
        var bar = Kit.Bar(Tone.Gold, BarWidth, 30).At(24, 12);
        quest.fillBar = bar.Get<Slider>().FillImage!;
        // The prizes are held by the bar itself, not the well, so their offsets are measured along
        // its width.
        return Kit.Well(RowWidth, 138,
            bar.Holding(Kit.Sheet("Prizes", RewardPopups.BarPrizes.Select(Milestone)).Out(out quest.prizesContent)),
            Kit.Icon("star", 116).Pinned(Anchor.Left, 92, 16).Holding(Kit.Label("", 34).At(0, -5).Out(out quest.pointsText)),
            Kit.Heading("Points", Kit.Small).Pinned(Anchor.Left, 92, -50));
    }

    /// <summary>
    /// Places prize number index along the bar at BarWidth * (index + 1) / count. With five prizes
    /// the first stands at 950 * 1 / 5 = 190 and the last at 950, the bar's end. BarPrize.All needs
    /// an entry for each picture in RewardPopups.BarPrizes, or the lookup of its text throws.
    /// </summary>
    static GameObject Milestone(Sprite picture, int index)
    {
        var prize = new QuestBarPrize { prizeIndex = index, rewardPanel = RewardPopups.Reward };
        // Makes a fresh card on each call, because the three looks below each need their own.
        GameObject Face(Tone tone) => Kit.Card(tone, 96, 100, Kit.Picture(picture, 56, 56).At(0, 10),
            Kit.Label(BarPrize.All[index].Text, Kit.Tiny).Pinned(Anchor.Bottom, 0, 12));
        return Kit.Box(96, 100,
                Kit.Sheet("Looks",
                    Face(Tone.Info),
                    Face(Tone.Plain).Holding(Kit.Icon("check", 68).Covering()),
                    Kit.Box(96, 100, Kit.Halo(), Face(Tone.Gold)).Pulsing()).Out(out prize.prizeObject),
                Kit.Heading(FormattableString.Invariant($"{BarPrize.PointsApart * (index + 1)}"), Kit.Small).At(0, -64),
                Kit.Badge().Out(out prize.Badge))
            .Named(FormattableString.Invariant($"BarPrize{index}")).Pinned(Anchor.Left, BarWidth * (index + 1) / BarPrize.All.Length)
            .Solid().With(new Button(prize.Claim) { GraysOut = false }, out prize.claimButton).With(prize);
    }

    /// <summary>
    /// Matches the family string exactly; a family with no case here gets the flag.
    /// </summary>
    static Sprite PictureOf(string family) => family switch
    {
        Quest.DailyPlayQuest => "icons/sword",
        Quest.DailySpinQuest => "icons/wheel",
        Quest.DailyTreasureQuest => "pictures/chest-gold",
        Quest.DailyIdleChestQuest => "pictures/idle-chest-2",
        Quest.DailyExchangeQuest => "icons/shop",
        Quest.Daily3StarsQuest => "icons/star",
        Quest.AchievementLevelReached => "icons/xp",
        Quest.AchievementUpgradeBase => "icons/fort",
        Quest.AchievementUpgradeHero => "icons/helm",
        Quest.AchievementEvolveHero => "icons/shard",
        Quest.AchievementCampaign => "icons/map",
        _ => "icons/flag",
    };
}
