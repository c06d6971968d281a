namespace Kestmoor.Game;

/// <summary>A unit's portrait in the frame of its rarity, with its name, stars and level.</summary>
public abstract class UnitCard : Component
{
    public string uniqueId = "";
    public Image image = null!;
    public Button button = null!;
    public Text title = null!, lvl = null!;

    /// <summary>The frames, by <see cref="HeroRarity"/>.</summary>
    public GameObject[] Rarity = [];

    public Image[] Stars = [];

    protected void Show(Hero unit, int evolution, int upgrade)
    {
        (uniqueId, image.Sprite, title.Value) = (unit.uniqueId, unit.heroSprite, unit.description);
        GameObject.Name = "Card " + uniqueId;
        Rarity.ShowOnly((int)unit.heroRarity);
        foreach (var (index, star) in Stars.Index()) (star.Gray, star.Color) = index < evolution ? (false, Color.White) : (true, Color.Gray);
        lvl.Value = FormattableString.Invariant($"Lvl {upgrade + 1}");
    }
}
