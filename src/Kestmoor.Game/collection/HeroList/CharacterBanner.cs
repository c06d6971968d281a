namespace Kestmoor.Game;

/// <summary>A unit's entry in the hero list. A tap opens its details.</summary>
public sealed class CharacterBanner : UnitBanner
{
    /// <summary>The unit that the detail screen shows, as an index into <see cref="HeroDockManager.bannersList"/>.</summary>
    public static int CurrentBanner;

    public Template<CharacterLevelInfo> characterLevelInfo = null!;

    public static Hero Current => HeroDockManager.instance.bannersList[CurrentBanner];

    public void SetBannerInfo(Hero hero) => Show(hero, hero.IsOwned, () =>
    {
        CurrentBanner = GameObject.SiblingIndex;
        characterLevelInfo.Prototype.Toggle();
    });
}
