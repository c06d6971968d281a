namespace Kestmoor.Game;

/// <summary>The fortress screen, with a page for the turrets and one for the wall, whose level limits every unit's.</summary>
public sealed partial class TurretBaseUpgrade : TabMenu
{
    public const int TurretTab = 0, WallTab = 1;
    const int UnfinishedTab = 2;
    const int UpgradeClip = 0, WallClip = 1, UnlockClip = 2, EvolveClip = 3;

    public static TurretBaseUpgrade _ins = null!;

    public base_banner Bannerdirect = null!;
    public UpgradeFlash vfxTurret = null!, vfxBase = null!;

    /// <summary>The sounds of a turret's upgrade, the wall's, an unlock and an evolution.</summary>
    public Sound[] Clips = [];

    public float valume = 1;

    (int Coins, int Gems, int Fragments) shownMeans;

    (int, int, int) Means => (GlobalValue.SavedCoins, GlobalValue.SavedGems, turret.Fragments);

    /// <summary>Brings the screen up on the wall's page, from another screen.</summary>
    public static void OpenWallPage()
    {
        GlobalValue.Scenes_ReDirect = RedirectCode.Wall;
        var screen = PageInisialazation._ins.Base!.Get<TurretBaseUpgrade>();
        screen.onfalse();
        screen.ontrue();
    }

    public override void ChangeTab(int index)
    {
        if (index == UnfinishedTab) MainMenuHomeScene.Tell("Coming soon!");
        else base.ChangeTab(index);
    }

    public static void Dailyreward() => DailyRewardsInterface.dailyRewardRef?.Active = false;

    public void Dric()
    {
        ChangeTab(WallTab);
        Bannerdirect.GameObject.Active = false;
    }

    protected override void OnEnable()
    {
        _ins = this;
        Bannerdirect.GameObject.Active = OnskillUI.Active = false;
        SetTurretInfo();
        SetTowerInfo();
        Run(RedirectTab());
    }

    // The shop can open in front of this screen, and each page spends what the other shows a price in.
    protected override void OnUpdate()
    {
        if (shownMeans == Means) return;
        shownMeans = Means;
        sheet.Show(turret);
        SetTowerInfo();
    }

    IEnumerable<Wait> RedirectTab()
    {
        yield return Wait.EndOfFrame;
        ChangeTab(GlobalValue.Scenes_ReDirect == RedirectCode.Wall ? WallTab : TurretTab);
        GlobalValue.Scenes_ReDirect = 0;
    }
}
