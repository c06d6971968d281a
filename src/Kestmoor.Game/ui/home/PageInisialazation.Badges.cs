namespace Kestmoor.Game;

// The dots on the bottom bar.
public sealed partial class PageInisialazation
{
    public const int DailyBadge = 0, MapBadge = 1, ShopBadge = 2, HeroesBadge = 3, QuestBadge = 4, TurretBadge = 5, WheelBadge = 7;

    /// <summary>Eight dots, by the indexes above; 6 is spare.</summary>
    public GameObject[] Badge = [];

    /// <summary>Whether a prize of the daily points bar is earned and unclaimed.</summary>
    public static bool QuestBarCheck() => Enumerable.Range(0, BarPrize.All.Length).Any(BarPrize.IsReady);

    /// <summary>Lights the heroes' dot when any unit can be unlocked or evolved.</summary>
    public void EvlotionBadge() => Badge[HeroesBadge].Active = HeroDockManager.GetAllDefenders().Exists(unit => unit.CanEvolve);

    /// <summary>Lights the fortress's dot when a turret can be unlocked or evolved.</summary>
    public void Evlotion_Badge() => Badge[TurretBadge].Active = HeroDockManager.instance.allTurrets.Exists(unit => unit.CanEvolve);

    /// <summary>The stars that the last chest of the map looked at needs; kept for the levels that have no target of their own.</summary>
    public int MapScore = 90;

    /// <summary>
    /// Lights the map's dot when the stars of every level won reach a chest of the map of the level being played. It goes
    /// by targets of its own, not by the map screen's.
    /// </summary>
    public void Campaign()
    {
        int map;
        (map, MapScore) = GlobalValue.levelPlaying switch
        {
            < 30 => (0, 90),
            < 80 => (1, 150),
            < 150 => (2, 210),
            < 250 => (3, 300),
            < 300 => (4, MapScore),
            _ => (0, 90),
        };
        int stars = Enumerable.Range(0, Math.Max(0, GlobalValue.LevelPass + 1)).Sum(GlobalValue.LevelStar);
        bool Ready(int chest, int target) => stars >= target && GlobalValue.GetMissionChestProgress(map, chest) != 1;
        Badge[MapBadge].Active = Ready(1, MapScore / 3) || Ready(2, 2 * MapScore / 3) || Ready(3, MapScore);
    }

    public void CheckQuestBadge()
    {
        if (GlobalValue.QuestIsUnlocked != 1) return;
        Badge[QuestBadge].Active = QuestBarCheck() || Quest.HasClaimable();
    }

    void LightBadges()
    {
        foreach (var badge in Badge) badge.Active = false;
        Badge[DailyBadge].Active = DailyRewardsInterface.IsReady && GlobalValue.DailyRewardIsUnlocked == 1;
        Badge[WheelBadge].Active = GlobalValue.SpinedinDay >= PickerWheel.DailyAdSpins && GlobalValue.LuckySpinIsUnlocked == 1;
        CurrencyShop.RefreshHomeBadge();
        EvlotionBadge();
        Evlotion_Badge();
        Campaign();
        Every(4, 2, CheckQuestBadge);
    }
}
