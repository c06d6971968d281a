namespace Kestmoor.Game;

/// <summary>The popup that presents a unit who has just joined.</summary>
public sealed class CharacterUnlock : Menu
{
    public GameObject spinePlacement = null!;
    public Text heroName = null!;

    public override void Toggle() => ToggleCopy();

    protected override void OnWake()
    {
        var hero = CharacterBanner.Current;
        hero.defenderUi?.Instantiate(spinePlacement);
        heroName.Value = hero.description;
    }
}
