/*
 * Builds the zones on which an ability can be aimed and gives them to one `AbilityManager`: a
 * field for circles, nine strips across the road, a marker for each lane, and an area for
 * cancelling. `Marker` gives the field, strips and lanes a trigger area, a visible patch and a
 * hidden preview. Everything under the manager starts hidden. Positions are in battlefield units,
 * and kit pieces are brought down to them by `KitScale`.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The markers at which an armed ability is aimed. All of them stay clear of the HUD's controls.</summary>
public static class AbilityMarkers
{
    /// <summary>Over the units, so that a crowd does not hide them.</summary>
    const int Order = 9;

    /// <summary>
    /// The road runs from x = -6.9 to 8.7 and from y = 6.6 to 10.1. The cancel area ends at x =
    /// -7.4, which leaves 0.5 between it and the field.
    /// </summary>
    const float RoadY = 8.35f, RoadHeight = 3.5f, RoadLeft = -6.9f, RoadWidth = 15.6f, StripWidth = 1.5f, LaneHeight = 0.6f;

    /// <summary>The battlefield's units to the interface's, for kit pieces that stand in the world.</summary>
    const float KitScale = Battlefield.ViewHeight / Screen.Height;

    static readonly Color Offered = Color.Hex(0xd6f6ff), Pointed = Palette.Gold.WithAlpha(0.55f);

    public static GameObject Build()
    {
        // The strips' middles run from -5.6 to 6.4 in steps of one strip width, so they meet edge
        // to edge and cover x from -6.35 to 7.15.
        var manager = new AbilityManager
        {
            circleAffectZone = [Field()],
            affectZoneHorizontalline = [.. Enumerable.Range(0, 9).Select(strip => Strip(-5.6f + strip * StripWidth))],
            forwardAffectZone = [.. Battlefield.LaneHeights.Select(Lane)],
            circleTarget = Ring().With(new CanvasGroup()).Hidden(),
            cancelArea = new GameObject("CancelArea").At(-9.2f, 9.4f).OnLayer(Layers.Zone).Hidden()
                .With(new BoxCollider { Size = new(3.6f, 5.6f) }, new CancelAbility(), new SortingGroup { Order = Order })
                .Holding(Kit.Slab(Tone.Danger, 170, 62, Kit.Label("Cancel", 26)).At(0, -2.3f).Scaled(KitScale)),
        };
        // Holds the very objects listed in the manager, so a new kind of marker has to be added in
        // both places.
        return new GameObject("AbilityManager").With(manager)
            .Holding([.. manager.circleAffectZone, .. manager.affectZoneHorizontalline, .. manager.forwardAffectZone, manager.circleTarget,
                manager.cancelArea]);
    }

    /// <summary>A patch of colour on the road: clear with a rim, or filled.</summary>
    public static GameObject Patch(float width, float height, Color color, bool filled = false) => new GameObject("Patch")
        .Sized(width - 0.06f, height - 0.06f)
        .With(new Image { Sprite = filled ? "ui/round" : "ui/patch", BorderScale = 1.4f * KitScale, KeepAspect = false, Color = color });

    static GameObject Field()
    {
        // Previews with a ring rather than a filled patch, since the target is a point on the
        // field and not the whole of it.
        var point = new AbilitySpawnPoint { isCircle = true, Circle = "effects/marker-circle", preview = Ring().Hidden() };
        return Marker("CircleMarker", point, new(RoadWidth, RoadHeight), 0).At(RoadLeft + RoadWidth / 2, RoadY);
    }

    static GameObject Strip(float x) => Marker("StripMarker", Highlighted(StripWidth, RoadHeight, 0), new(StripWidth, RoadHeight), 0)
        .At(x, RoadY).Holding(Kit.Picture("effects/crosshair", 0.8f, 0.8f).With(new RotateAround()));

    /// <summary>A lane's marker stands at the wall, where its cast begins.</summary>
    static GameObject Lane(float y)
    {
        // The patch is centred 6.6 ahead of the marker and is 14 long, so it reaches from 0.4
        // behind the marker to 13.6 ahead: x from -6.4 to 7.6. The arrows stand at 0.6, 3.2, 5.8,
        // 8.4 and 11 from the marker.
        const float Start = -6, Length = 14, Middle = Length / 2 - 0.4f;
        return Marker("LaneMarker", Highlighted(Length, LaneHeight, Middle), new(Length, LaneHeight), Middle).At(Start, y)
            .Holding(Enumerable.Range(0, 5)
                .Select(arrow => Kit.Picture("effects/marker-arrow", 0.5f, 0.5f).Rolled(90).At(0.6f + 2.6f * arrow, 0)));
    }

    static AbilitySpawnPoint Highlighted(float width, float height, float middle) =>
        new() { preview = Patch(width, height, Pointed, filled: true).At(middle, 0).Hidden() };

    /// <summary>
    /// `middle` shifts the collider and the patch but not the object, whose own position stays free
    /// to mark where a cast begins. The patch is drawn 0.06 smaller than the collider, so
    /// neighbours look separate though their colliders meet. The point must come with its preview
    /// already set.
    /// </summary>
    static GameObject Marker(string name, AbilitySpawnPoint point, Vector2 size, float middle) =>
        new GameObject(name).OnLayer(Layers.Zone).Hidden()
        .With(point, new BoxCollider { Size = size, Offset = new(middle, 0) }, new CanvasGroup(), new SortingGroup { Order = Order })
        .Holding(Patch(size.X, size.Y, Offered).At(middle, 0).Out(out point.sprite), point.preview!);

    /// <summary>
    /// Wider than it is high, so that the circle seems to lie on the ground; keeping the picture's
    /// aspect would undo that.
    /// </summary>
    static GameObject Ring() =>
        new GameObject("Ring").Sized(3.6f, 2.2f).With(new Image { Sprite = "effects/marker-circle", KeepAspect = false, Order = Order });
}
