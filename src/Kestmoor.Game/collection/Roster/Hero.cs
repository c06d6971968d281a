namespace Kestmoor.Game;

/// <summary>A hero, turret, support hero or support group of the roster; also a line-up slot, which copies the hero it holds.</summary>
public sealed class Hero
{
    /// <summary>The prefix of the unit's stored keys; empty in an empty slot.</summary>
    public string uniqueId = "";

    /// <summary>A hero stands in a slot, a slot is occupied, or a support group is the chosen one.</summary>
    public bool selected;

    public Sprite? heroSprite;

    /// <summary>What the battle fields.</summary>
    public Template? defender;

    /// <summary>The numbers that <see cref="defender"/> gives the unit, made apart so that they are read without building it.</summary>
    public UpgradedCharacterParameter? numbers;

    /// <summary>The figure that the menus show.</summary>
    public Template? defenderUi;

    /// <summary>The display name.</summary>
    public string description = "";

    /// <summary>For a support group, that of the support hero who carries its levels.</summary>
    public FragmentType fragmentType;

    public HeroRarity heroRarity;

    /// <summary>The hero list shows smaller numbers first.</summary>
    public int index;

    /// <summary>The fields that a slot takes from the hero it holds.</summary>
    internal (string Id, bool Selected, Sprite? Portrait, Template? Defender, Template? Figure) Occupant
    {
        get => (uniqueId, selected, heroSprite, defender, defenderUi);
        set => (uniqueId, selected, heroSprite, defender, defenderUi) = value;
    }
}
