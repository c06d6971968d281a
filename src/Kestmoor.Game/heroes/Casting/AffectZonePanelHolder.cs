namespace Kestmoor.Game;

/// <summary>The row of ability cards: the turret's goes straight under it, the heroes' into its panel.</summary>
public sealed class AffectZonePanelHolder : Component
{
    public GameObject dragPanel = null!;
}
