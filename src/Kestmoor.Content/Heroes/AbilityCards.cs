/*
 * Builds the ability cards of a battle and the row that holds them. The builder of `Card` hands
 * its images, texts and bar to the `AffectZoneDragButton`, and adds an `AbilityCardLook` for the
 * colour and the countdown. `Row` makes only the empty holders, with the heroes' panel inside the
 * outer row.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The row of ability cards at the bottom of a battle.</summary>
public static class AbilityCards
{
    const float Width = 104, Height = 110;

    /// <summary>
    /// The flip narrows the card to 5% of its width at 0.15 seconds and springs back by 0.35, which
    /// looks like a turn. It can start only from "Rest", and it moves the child named "Face", so
    /// that name must stay the same in `Card`.
    /// </summary>
    static readonly StateMachine Flipping = new StateMachine("AbilityCard",
            new Clip("Rest", 1),
            new Clip("Flip", 0.35f).Node("Face", Channel.ScaleX, (0, 1), (0.15f, 0.05f), (0.35f, 1, Ease.OutBack)))
        .OnTrigger("Rest", "Flip", "Flip")
        .AtEnd("Flip", "Rest");

    public static readonly Template<AffectZoneDragButton> Card = new("AbilityCard", card =>
    {
        (card.normalScale, card.onReadyScale, card.onUseScale) = (0.95f, 1, 1.08f);
        (card.dragSprite, card.pointerSprite) = (Sprite.Named("icons/target"), Sprite.Named("icons/bolt"));
        // This is the card's picture, one layer inside the sheet named "Face". The sweep comes
        // after the portrait so that it dims it.
        var face = Kit.Card(Tone.Gold, Width, Height,
            Kit.Picture(null, 76, 76).At(0, 2).Out(out card.innerImage),
            Kit.Sheet("Sweep")
                .With(new Image { Color = Palette.Dim.WithAlpha(0.45f), Fill = FillMode.Anticlockwise }, out card.cooldownImage))
            .With(new CanvasGroup(), out card.Boarder);
        var cost = Kit.Plate(66, 30, Kit.Icon("mana", 34).Pinned(Anchor.Left, 5, 2), Kit.Label("", 21, 42).At(9, 0).Out(out card.manaCost));

        // The cancel sheet lies outside "Face", so it covers the whole card without turning with
        // it. `seconds` is created among these children and used by the look further down, so the
        // children have to come first.
        return Kit.Box(Width, Height, Kit.Sheet("Face",
                Kit.Halo().Out(out card.skillBorder),
                face,
                Kit.Bar(Tone.Go, 70, 12).Pinned(Anchor.Top, 0, -6).Out(out card.cooldownSlider),
                Kit.Label("", 32).At(0, 6).Out(out Text seconds),
                Kit.Picture("effects/spark", 34, 34).Pinned(Anchor.TopRight, -4, -4).Pulsing(1.4f).Out(out card.skillBorder2),
                Kit.Picture(null, 30, 30).Pinned(Anchor.TopLeft, 9, -9).Out(out card.dragPointerImage),
                cost.Pinned(Anchor.Bottom, 0, 10)),
                Kit.Sheet("Cancel", Kit.Icon("cancel", 64).Pulsing()).Covering().OnTap(card.CancelAbility).Hidden().Out(out card.Cancel))
            .Tagged(AffectZoneDragButton.Tag).Solid()
            .With(new CanvasGroup(), new Animator(Flipping) { Unscaled = true },
                new AbilityCardLook(card, face.Child("Rays").Get<Image>(), seconds));
    });

    /// <summary>The heroes' cards come first, and the turret's last.</summary>
    public static GameObject Row()
    {
        // The heroes' panel is the first child of the outer row, so a card added to the outer row
        // itself lands after all the heroes.
        var holder = new AffectZonePanelHolder { dragPanel = Kit.Row().Spaced(6).Named("Heroes") };
        return Kit.Row(holder.dragPanel).Spaced(6).Named("Cards").With(holder);
    }
}
