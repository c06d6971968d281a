/*
 * Sets the card's ray colour once at the start, then follows its cooldown every frame.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>Colours an ability card by its ability, and shows the seconds of its cooldown.</summary>
sealed class AbilityCardLook(AffectZoneDragButton card, Image rays, Text seconds) : Component
{
    /// <summary>
    /// The number now on the card. It starts at 0, which stands for a blank label.
    /// </summary>
    int shown;

    /// <summary>
    /// The card must have its hero by now, as the ability type is read only here. Types not listed
    /// get the `Go` tone.
    /// </summary>
    protected override void OnStart() => rays.Sprite = Kit.Toned("rays", card.currentHero.Ability.type switch
    {
        AbilityType.ColdArrow or AbilityType.IceWall or AbilityType.FrostBreath or AbilityType.IceBlast => Tone.Info,
        AbilityType.RedArrow or AbilityType.Fire or AbilityType.DragonBreath or AbilityType.BombCannon or AbilityType.Dynamite =>
            Tone.Danger,
        AbilityType.Thunder or AbilityType.LightningBolt or AbilityType.Seek or AbilityType.Cocktail or AbilityType.ShockWave => Tone.Magic,
        _ => Tone.Go,
    });

    protected override void OnLateUpdate()
    {
        // Rounds up, so 2.1 seconds show as 3 and 0.2 as 1, and the label clears only when the
        // cooldown is over.
        int left = (int)MathF.Ceiling(card.CooldownLeft);
        card.cooldownSlider.GameObject.Active = left > 0;
        // Writes the text only when the whole second changes, not on every frame.
        if (left != shown) seconds.Value = (shown = left) > 0 ? $"{left}s" : "";
    }
}
