using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>
/// Where each feature joins the home scene: it places the panels that are shown in place, and says what its buttons open.
/// A panel that opens as a copy needs no placing: <c>OpenX = () => Template.Prototype.Toggle()</c>.
/// </summary>
sealed class HomePanels(MainMenuHomeScene hub, PageInisialazation page)
{
    /// <summary>What the bottom bar opens. Each is called while its feature is locked too, to tell the player what unlocks it.</summary>
    public Action? OpenMap { get; set; }
    public Action? OpenDaily { get; set; }
    public Action? OpenHeroes { get; set; }
    public Action? OpenShop { get; set; }
    public Action? OpenFortress { get; set; }
    public Action? OpenQuests { get; set; }
    public Action? OpenWheel { get; set; }

    /// <summary>What the side menu opens.</summary>
    public Action? OpenLeaderboard { get; set; }
    public Action? OpenInventory { get; set; }
    public Action? OpenOffers { get; set; }
    public Action? OpenChallenges { get; set; }

    public PageInisialazation Page => page;

    CharacterBannerList heroList = null!;

    /// <summary>Further top objects of the scene, such as a feature's managers. They wake after the hub.</summary>
    public List<GameObject> Roots { get; } = [];

    public void AddAll()
    {
        AddHub();
        AddCollection();
        AddRewards();
        AddShop();
        AddOnline();
        AddTutorial();
    }

    /// <summary>Puts a panel under the hub, hidden until something shows it.</summary>
    public T Place<T>(Template<T> panel) where T : Component, new()
    {
        var root = panel.Build().Hidden();
        hub.GameObject.Holding(root);
        return root.Get<T>();
    }

    void AddHub()
    {
        OpenMap = () => MapScreen.Map.Prototype.Toggle();
        OpenInventory = () => InventoryScreen.Panel.Prototype.Toggle();
        OpenChallenges = Place(MapScreen.Board).Toggle;
        Page.Rate = Place(SettingsScreens.Rate).GameObject;
    }

    void AddCollection()
    {
        var (heroes, fortress) = (heroList = Place(HeroScreens.List), Place(FortressScreen.Panel));
        (Page.heroDock, Page.Heroes, Page.Base) = (LineUpScreen.Panel.Prototype, heroes.GameObject, fortress.GameObject);
        (OpenHeroes, OpenFortress) = (Kit.Clicking(heroes.ontrue), Kit.Clicking(fortress.ontrue));
    }

    void AddRewards()
    {
        var calendar = CalendarScreen.Build();
        Roots.Add(calendar.GameObject);
        OpenDaily = calendar.OpenDailyReward;
        OpenQuests = Place(QuestScreen.Panel).Toggling;
        OpenWheel = Place(WheelScreen.Panel).Toggle;
        hub.GameObject.Holding(IdleRewardScreen.Build());
    }

    void AddShop()
    {
        var shop = Place(ShopScreen.Panel);
        OpenShop = shop.Toggle;
        heroList.Shop = Page.Shop = shop;
        OpenOffers = Kit.Clicking(Place(OfferScreens.Panel).ontrue);
        hub.GameObject.Holding(Page.SpecialOffer = OfferScreens.Limited(out var offerCard));
        hub.home.Holding(offerCard);
    }

    void AddOnline()
    {
        hub.GameObject.Holding(AccountScreens.Account(out var cloudButton));
        hub.home.Child("Tools").Holding(cloudButton);
        Roots.Add(OnlineScene.Store());
        OpenLeaderboard = () => LeaderboardScreen.Panel.Prototype.Toggle();
    }

    void AddTutorial()
    {
        Roots.AddRange(HomeLessons.Build(hub));
    }
}
