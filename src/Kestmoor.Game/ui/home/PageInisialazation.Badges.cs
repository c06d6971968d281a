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

    /// <summary>Lights the map's dot when a star chest can be opened.</summary>
    public void Campaign() => Badge[MapBadge].Active = Array.Exists(CampaignMap.All, map => map.HasReadyChest);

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
