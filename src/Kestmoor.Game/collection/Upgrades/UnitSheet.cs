namespace Kestmoor.Game;

/// <summary>What the hero screen and the turret page both show of a unit: its figure, numbers, stars, skills and prices.</summary>
public sealed class UnitSheet
{
    static readonly int[] SkillEvolutions = [1, 3, 5];

    /// <summary>Raised with the unit after every refresh.</summary>
    public readonly Signal<Hero> shown = new();

    public GameObject spinePlacement = null!;
    public Text damageText = null!, critRateText = null!, critDamageText = null!, fireRateText = null!, powerText = null!;
    public Text priceText = null!, fragmentText = null!, unlockFragmentText = null!;
    public Image[] heroFragmentIcon = new Image[2], skillIcons = new Image[3];
    public GameObject[] evolutionStars = [];

    /// <summary>By <see cref="HeroRarity"/>.</summary>
    public GameObject[] backgrounds = [];

    public GameObject upgradeButton = null!, evolveButton = null!, unlockButton = null!;

    /// <summary>The card with the shown unit's damage range and kinds of shot.</summary>
    public Template<ArcherInformation> statsCard = null!;

    Hero? unitShown;

    /// <summary>"Cost: " and a price, which is red while the player cannot pay it.</summary>
    public static string Price(int price, CurrencyType currency) => "Cost: " + RedIf(GlobalValue.GetItem(currency) < price, Number(price));

    public static string Number(double number) => MainMenuHomeScene.IconicLettersForNumbers(number);

    public void ShowFigure(Hero unit)
    {
        spinePlacement.DestroyChildren();
        unit.defenderUi?.Instantiate(spinePlacement).Get<CharacterAnimationShow>().LoopAnimations();
    }

    /// <summary>Opens the stats card of the unit on show.</summary>
    public void ShowStats()
    {
        if (unitShown is null) return;
        SoundManager.Click();
        statsCard.Instantiate(MainMenuHomeScene.Instance.GameObject).upgradedCharacterID = unitShown.Numbers;
    }

    public void Show(Hero unit)
    {
        unitShown = unit;
        var numbers = unit.Numbers;
        backgrounds.ShowOnly((int)unit.heroRarity);
        (damageText.Value, powerText.Value, fireRateText.Value) = (Number(numbers.Damage), Number(numbers.Power), Number(numbers.fireRate));
        critRateText.Value = FormattableString.Invariant($"{numbers.criticalRate / 100}");
        critDamageText.Value = "X" + Number(numbers.criticalDamageMultipiler);
        priceText.Value = Price(numbers.UpgradeCost, CurrencyType.Coin);
        unlockFragmentText.Value = $"{RedIf(!unit.CanEvolve, Number(unit.Fragments))}/{Number(unit.EvolutionCost)}";
        fragmentText.Value = unit.Evolution >= UnitProgress.MaxEvolution ? "MAXED" : unlockFragmentText.Value;
        foreach (var icon in heroFragmentIcon) icon.Sprite = unit.heroSprite;

        int stars = unit.IsOwned ? unit.Evolution : 0;
        foreach (var (index, star) in evolutionStars.Index()) star.Active = index < stars;
        foreach (var (icon, needed) in skillIcons.Zip(SkillEvolutions)) icon.Gray = stars < needed;
        upgradeButton.Active = evolveButton.Active = unit.IsOwned;
        unlockButton.Active = !unit.IsOwned;
        shown.Raise(unit);
    }

    static string RedIf(bool lacking, string text) => lacking ? $"<Color=red>{text}</Color>" : text;
}
