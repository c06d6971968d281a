namespace Kestmoor.Game;

/// <summary>A unit's portrait and name in the frame of its rarity, for a prize of its fragments.</summary>
public sealed class FragmentCard : Component
{
    public Image portrait = null!, rays = null!, border = null!;
    public Text unitName = null!;

    /// <summary>By <see cref="HeroRarity"/>.</summary>
    public (Sprite Rays, Sprite Border)[] frames = [];

    public static Hero UnitOf(FragmentType fragment) => HeroDockManager.GetAllDefenders().First(unit => unit.fragmentType == fragment);

    /// <summary>Pays fragments, which may be enough to light the dots of the hero list and the fortress.</summary>
    public static void Grant(FragmentType fragment, int amount)
    {
        GlobalValue.AddItem(fragment, amount);
        PageInisialazation._ins.EvlotionBadge();
        PageInisialazation._ins.Evlotion_Badge();
    }

    public void Show(Hero unit)
    {
        (portrait.Sprite, unitName.Value) = (unit.heroSprite, unit.description);
        (rays.Sprite, border.Sprite) = frames[(int)unit.heroRarity];
    }
}
