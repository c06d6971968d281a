namespace Kestmoor.Game;

/// <summary>The list of every hero and support hero, owned ones first.</summary>
public sealed class CharacterBannerList : Menu
{
    public static CharacterBannerList instance = null!;

    public readonly List<CharacterBanner> banners = [];
    public Template<CharacterBanner> characterBanner = null!;

    /// <summary>Holds the banners and nothing else.</summary>
    public GameObject content = null!;

    public Button Back = null!;

    /// <summary>The shop that the hero screen's counters open, once they have closed that screen.</summary>
    public CurrencyShop Shop = null!;

    public void ResetBannersInfo()
    {
        HeroDockManager.instance.SetBannersOrder();
        foreach (var (index, hero) in HeroDockManager.instance.bannersList.Index())
        {
            if (index == banners.Count) banners.Add(characterBanner.Instantiate(content));
            banners[index].SetBannerInfo(hero);
            banners[index].ShowBadges();
        }
    }

    protected override void OnEnable()
    {
        instance = this;
        ResetBannersInfo();
    }

    // After a defeat the list opens before the hub has handed out the first hero.
    protected override void OnStart() => ResetBannersInfo();

    protected override void OnUpdate()
    {
        if (World.IsDeveloper && Input.KeyHeld(Key.B)) ResetBannersInfo();
    }
}
