/*
 * Builds tweens that read their start on the first step, not when the method is called, and then
 * write the property at each eased share. Single numbers go through Tween.Value, vectors through
 * Travel, while paths, shakes and colours bring functions of their own. The start is taken once
 * and kept, so every loop begins from the same place. Tweens that also pass a distance can be
 * SpeedBased; without one, as in Shake and ColorTo, the seconds stay seconds. Killing, pausing and
 * resuming reach just the tweens that the world's runner holds at that moment.
 */
namespace Kestmoor.Engine;

/// <summary>Starts tweens on objects and components. The receiver is the tween's target.</summary>
public static class Tweens
{
    const int PathSamplesPerLeg = 8;

    extension(SceneItem target)
    {
        // Tweens inside a sequence leave the runner at its next Run; from then on they are stopped
        // through the sequence, found here by its own target.
        public void KillTweens() => World.Current.Tweens.ForTarget(target, static tween => tween.Kill());

        // A paused tween keeps its elapsed time and goes on from there; one started later is not
        // held.
        public void PauseTweens() => World.Current.Tweens.ForTarget(target, static tween => tween.Paused = true);

        public void ResumeTweens() => World.Current.Tweens.ForTarget(target, static tween => tween.Paused = false);
    }

    extension(GameObject item)
    {
        public Tween MoveTo(Vector3 end, float seconds) => Travel(item, () => item.Position, to => item.Position = to, end, seconds);

        public Tween LocalMoveTo(Vector3 end, float seconds) => Travel(item, () => item.LocalPosition, to => item.LocalPosition = to, end, seconds);

        public Tween AnchoredMoveTo(Vector2 end, float seconds) =>
            Travel(item, () => item.AnchoredPosition.WithZ(), to => item.AnchoredPosition = to.XY, end.WithZ(), seconds);

        /// <summary>Moves along x alone, leaving the height to others.</summary>
        public Tween MoveXTo(float x, float seconds) =>
            Tween.Value(item, () => item.Position.X, x, seconds, to => item.Position = item.Position with { X = to });

        // Reads the position anew at each step, so MoveXTo can run beside it.
        public Tween MoveYTo(float y, float seconds) =>
            Tween.Value(item, () => item.Position.Y, y, seconds, to => item.Position = item.Position with { Y = to });

        /// <summary>Moves in arcs that rise by <paramref name="height"/> over the straight way.</summary>
        public Tween JumpTo(Vector3 end, float height, float seconds, int jumps = 1) =>
            Travel(item, () => item.Position, to => item.Position = to, end, seconds, height, jumps).Eased(Ease.Linear);

        // Linear time makes the arcs last equally long; under the default OutQuad the later ones
        // would take longer.
        public Tween LocalJumpTo(Vector3 end, float height, float seconds, int jumps = 1) =>
            Travel(item, () => item.LocalPosition, to => item.LocalPosition = to, end, seconds, height, jumps).Eased(Ease.Linear);

        /// <summary>Turns through the whole angle between the roll now and the one given, however many turns that is.</summary>
        public Tween RotateTo(float degrees, float seconds) => Tween.Value(item, () => item.Roll, degrees, seconds, to => item.Roll = to);

        // Blends plain numbers and seeks no shorter way: from 350 to 10 it turns back through 340
        // degrees.
        public Tween YawTo(float degrees, float seconds) => Tween.Value(item, () => item.Yaw, degrees, seconds, to => item.Yaw = to);

        public Tween ScaleTo(float scale, float seconds) => item.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Travel(item, () => item.Scale.WithZ(), to => item.Scale = to.XY, scale.WithZ(), seconds);

        /// <summary>Moves at an even pace from where it is through world points, in straight legs or in a curve.</summary>
        public Tween FollowPath(IReadOnlyList<Vector3> points, float seconds, bool curved = false, bool faceAhead = false)
        {
            // Runs on the tween's first step, so a change made to points before then still alters
            // the path.
            List<Vector3> Route() => curved ? Curve([item.Position, .. points]) : [item.Position, .. points];
            return new Tween(item, seconds, () =>
            {
                var route = Route();
                float length = LengthOf(route);
                return share =>
                {
                    var next = Along(route, share * length);
                    // Must be taken before the position is set, or it would be zero. Steps of
                    // 0.0001 or less keep the old facing, having no clear direction.
                    var step = (next - item.Position).XY;
                    if (faceAhead && step.LengthSquared() > 1e-8f) item.Right = step;
                    item.Position = next;
                };
            }, () => LengthOf(Route()));
        }

        /// <summary>Trembles and dies down. The tremble is added to whatever else moves the object, and leaves nothing behind.</summary>
        public Tween Shake(float seconds, Vector2 strength, float shakesPerSecond = 18) => new Tween(item, seconds, () =>
        {
            var shown = Vector2.Zero;
            float phase = World.Current.CosmeticRandom.NextSingle() * 2;
            return share =>
            {
                // Two units of turn are one full swing: 0.5 seconds at 18 shakes a second add 18,
                // which is 9 swings.
                float turn = phase + 2 * share * seconds * shakesPerSecond;
                var offset = new Vector2(float.SinPi(turn), float.CosPi(turn * 1.37f)) * strength * (1 - share);
                // Adds only the change since the last step, so other movement is kept; at share 1
                // the offset is zero and the last one is taken back.
                item.AnchoredPosition += offset - shown;
                shown = offset;
            };
        }).Eased(Ease.Linear);
    }

    public static Tween FadeTo(this Renderer renderer, float alpha, float seconds) =>
        Tween.Value(renderer, () => renderer.Alpha, alpha, seconds, to => renderer.Alpha = to);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.Value(group, () => group.Alpha, alpha, seconds, to => group.Alpha = to);

    public static Tween ColorTo(this Renderer renderer, Color color, float seconds) => new(renderer, seconds, () =>
    {
        var start = renderer.Color;
        return share => renderer.Color = Color.Lerp(start, color, share);
    });

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.Value(image, () => image.FillAmount, amount, seconds, to => image.FillAmount = to);

    public static Tween ValueTo(this Slider slider, float value, float seconds) =>
        Tween.Value(slider, () => slider.Value, value, seconds, to => slider.Value = to);

    /// <summary>
    /// The distance for SpeedBased is the straight way to the end, with the arcs' height left out.
    /// </summary>
    static Tween Travel(GameObject item, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds, float height = 0, int jumps = 1) =>
        new(item, seconds, () =>
        {
            var start = get();
            return share =>
            {
                // With 2 jumps, share 0.25 gives hop 0.5 and a lift of 4 * height * 0.25, the full
                // height. At share 1 hop is 0, so the item lands on its end.
                float hop = share * jumps % 1;
                set(Vector3.Lerp(start, end, share) + Vector3.UnitY * (4 * height * hop * (1 - hop)));
            };
        }, () => Vector3.Distance(get(), end));

    /// <summary>
    /// Pairs each point with the next; a lone point gives 0.
    /// </summary>
    static float LengthOf(List<Vector3> route) => route.Zip(route.Skip(1), Vector3.Distance).Sum();

    /// <summary>
    /// With legs of 3 and 4, a distance of 5 leaves 2 for the second leg, half way along it.
    /// </summary>
    static Vector3 Along(List<Vector3> route, float distance)
    {
        for (int i = 1; i < route.Count; i++)
        {
            float leg = Vector3.Distance(route[i - 1], route[i]);
            // Being strict, the comparison passes over a leg of no length at distance 0, which
            // would otherwise divide by zero.
            if (distance < leg) return Vector3.Lerp(route[i - 1], route[i], distance / leg);
            distance -= leg;
        }
        // Reached at the full length, and beyond it when an ease such as OutBack overshoots.
        return route[^1];
    }

    /// <summary>A Catmull-Rom spline through the points, as short straight legs.</summary>
    static List<Vector3> Curve(List<Vector3> points)
    {
        // Three points give 1 + 2 * 8 = 17, since each leg adds its end but not its start.
        List<Vector3> curve = [points[0]];
        for (int i = 0; i + 1 < points.Count; i++)
        {
            // The first and last legs lack an outer neighbour, so the end point is used twice; two
            // points alone give a straight line.
            Vector3 a = points[Math.Max(0, i - 1)], b = points[i], c = points[i + 1], d = points[Math.Min(points.Count - 1, i + 2)];
            for (int sample = 1; sample <= PathSamplesPerLeg; sample++)
            {
                float t = (float)sample / PathSamplesPerLeg;
                // At t = 1 this comes to c, so the next leg joins without a gap.
                curve.Add(b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        return curve;
    }
}
