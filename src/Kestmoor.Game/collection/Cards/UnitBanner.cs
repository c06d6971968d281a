namespace Kestmoor.Game;

/// <summary>A unit's entry on an upgrade screen: gray until it is owned, with a badge when its fragments buy a star.</summary>
public abstract class UnitBanner : UnitCard
{
    const float BadgeSeconds = 0.1f;

    /// <summary>The badges for a unit that can be unlocked and for one that can evolve.</summary>
    public GameObject newChar = null!, UpdateChar = null!;

    /// <summary>What turns gray, and the padlock over it.</summary>
    public CanvasGroup bannerImage = null!;
    public GameObject padlock = null!;

    public Hero _hero = null!;

    public void ShowBadges()
    {
        bool ready = _hero.CanEvolve;
        (newChar.Active, UpdateChar.Active) = (ready && !_hero.IsOwned, ready && _hero.IsOwned);
    }

    protected void Show(Hero unit, bool owned, Action onTap)
    {
        _hero = unit;
        Show(unit, unit.Evolution, unit.UpgradeLevel);
        bannerImage.Gray = padlock.Active = !owned;
        lvl.GameObject.Active = owned;
        button.Clicked.Clear();
        button.Clicked.Add(onTap, this);
    }

    protected override void OnEnable() => Run(WatchFragments());

    // Real time, since these screens stop the game's; and over and over, since the shop can open in front of them.
    IEnumerable<Wait> WatchFragments()
    {
        while (true)
        {
            yield return Wait.RealSeconds(BadgeSeconds);
            ShowBadges();
        }
    }
}
