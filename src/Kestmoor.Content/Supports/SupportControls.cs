using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The support group's button and the points where it can be dropped.</summary>
public static class SupportControls
{
    const float Size = 122;

    /// <summary>
    /// The rings lie on the ground, under the units and every flag, so that no ring hides the cloth of a nearer flag; a flag is
    /// half as wide and stands at the ring's middle.
    /// </summary>
    const float RingWidth = 1.7f;

    /// <summary>From the near lane to the far one, stepping out along the wall's slant so that no flag hides the next.</summary>
    static readonly (int Index, float X, float Y)[] Points = [(-4, -5.9f, 7), (0, -4.9f, 8.1f), (4, -3.9f, 9.2f)];

    public static GameObject[] DropPoints() =>
        [.. Points.Select(point => new GameObject($"DropPoint {point.Index}").At(point.X, point.Y).OnLayer(Layers.Zone).Hidden()
        .With(new CharacterSpawnPoint { spawnPointIndex = point.Index }, new BoxCollider { Size = new(2, 1.05f), Offset = new(0, 0.1f) })
        .Holding(new GameObject("Mark").At(0, 0.48f).Pulsing(1.08f, 0.8f).Holding(
            Sparks.Picture("effects/drop-ring", RingWidth, order: Battlefield.GroundOrder).At(0, -0.48f),
            Sparks.Picture("effects/drop-flag", RingWidth / 2).At(0.32f, 0.15f))))];

    public static GameObject Button()
    {
        var group = Roster.Groups.First(group => group.Id == "ArthurKing");
        var button = new BuyCharacterBtn { character = SupportGroups.Group(group.Id), normalScale = 0.95f, onUseScale = 1.1f };
        var face = Kit.Card(Tone.Danger, Size, Size,
            Kit.Picture(group.Leader.Portrait, Size - 16, Size - 16).Out(out button.innerImage),
            Kit.Sheet("Sweep")
                .With(new Image { Color = Palette.Dim.WithAlpha(0.45f), Fill = FillMode.Anticlockwise }, out button.cooldownImage))
            .With(new CanvasGroup(), out button.border);
        var special = Kit.Button(Tone.Gold, null, 92, 98, Kit.Icon("sword", 46).At(0, 9), Kit.Label("Special", Kit.Tiny).At(0, -26))
            .Named("Special").Out(out button.abilityBtn).Pulsing();

        return Kit.Box(240, 150,
            special.Docked(Anchor.BottomLeft, 6, 12),
            Kit.Box(Size, Size,
                Kit.Halo().Out(out button.skillBorder),
                face,
                Kit.Picture("effects/spark", 34, 34).Pinned(Anchor.TopLeft, 4, -4).Pulsing(1.4f).Out(out button.skillBorder2),
                Kit.Icon("poison", 30).Pinned(Anchor.Left, 14).Out(out button.poisonFX),
                Kit.Icon("flake", 30).Pinned(Anchor.Left, 14).Out(out button.freezeFX),
                Kit.Plate(64, 30, Kit.Label("", 21, 54).Out(out button.numberTxt)).Pinned(Anchor.Top, 0, 22),
                Kit.Bar(Tone.Go, Size - 14, 16).Pinned(Anchor.Top, 0, -2).Out(out button.healthSlider),
                Kit.Plate(72, 30, Kit.Icon("mana", 34).Pinned(Anchor.Left, 5, 2), Kit.Label("", 21).At(9, 0).Out(out button.priceTxt))
                    .Pinned(Anchor.Bottom, 0, 10))
                .Named("Support").Pinned(Anchor.BottomRight, -Size / 2 - 10, Size / 2 + 12).OnTap().Out(out button.ownBtn)
                .With(new CanvasGroup(), out button.canvasGroup))
            .Named("SupportGroup").Docked(Anchor.BottomRight).With(button);
    }
}
