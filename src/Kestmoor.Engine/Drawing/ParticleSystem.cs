using System.Runtime.InteropServices;

namespace Kestmoor.Engine;

/// <summary>Sprays small pictures, from the moment that it is enabled. Lengths are in its object's units.</summary>
public sealed class ParticleSystem : Renderer
{
    record struct Particle(Vector2 Place, Vector2 Velocity, float Size, float Angle, float Spin, float Life, float Age);

    readonly List<Particle> particles = [];
    float age, owed;
    bool emitting, burstDue;

    public required Sprite Sprite { get; set; }

    /// <summary>Particles let go at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Seconds before the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds in which a particle springs from nothing to its size.</summary>
    public float PopSeconds { get; set; }

    public Spread Lifetime { get; set; } = 0.6f;

    public Spread Speed { get; set; } = 1;

    /// <summary>Degrees counter-clockwise from the x axis.</summary>
    public Spread Direction { get; set; } = (0, 360);

    /// <summary>A particle's width at birth.</summary>
    public Spread Size { get; set; } = 0.3f;

    /// <summary>Its size at death, as a multiple of that at birth.</summary>
    public float Growth { get; set; } = 1;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns each particle's x axis along its flight, before <see cref="Angle"/> is added.</summary>
    public bool FaceAhead { get; set; }

    /// <summary>The box in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public Vector2 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>The tint at death; without one it stays <see cref="Renderer.Color"/>.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The shares of its life in which a particle fades in and out.</summary>
    public (float In, float Out) Fade { get; set; } = (0, 0.4f);

    /// <summary>Leaves particles where they were born when the object moves on, as a trail does.</summary>
    public bool LeavesTrail { get; set; }

    /// <summary>Starts as if it had been running for a lifetime already, as weather should.</summary>
    public bool Prewarm { get; set; }

    public bool Unscaled { get; set; }

    /// <summary>Whether any system on or below an object still emits or shows something.</summary>
    public static bool IsAlive(GameObject root)
    {
        // Walked by index, as effects ask it all through a battle and an enumerator of the lists would be garbage.
        var components = root.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ParticleSystem { Doomed: false, IsPlaying: true }) return true;
        var children = root.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].Active && IsAlive(children[i])) return true;
        return false;
    }

    public bool IsPlaying => emitting || particles.Count > 0;

    public void Play() => (age, owed, emitting, burstDue) = (-Delay, 0, true, true);

    /// <summary>Stops emitting; the particles live out their time.</summary>
    public void Stop() => emitting = burstDue = false;

    /// <summary>
    /// The most particles that it holds at once, which is room made with the effect: its burst, and as many as the stream lets
    /// go in the longest life. Bounded, for a stream that has no end.
    /// </summary>
    int Most
    {
        get
        {
            const float Bound = 1024;
            float most = Burst + MathF.Ceiling(Rate * Lifetime.Max) + 1;
            return float.IsFinite(most) ? (int)Math.Clamp(most, 0, Bound) : (int)Bound;
        }
    }

    private protected override void OnAttached() => particles.Capacity = Most;

    protected override void OnEnable() => Play();

    protected override void OnDisable() => particles.Clear();

    private protected override void OnAnimate()
    {
        const float WarmStep = 0.05f;
        if (Prewarm && burstDue)
            for (float warmed = 0; warmed < Lifetime.Max; warmed += WarmStep) Advance(WarmStep);
        Advance(Unscaled ? Time.RealDelta : Time.Delta);
    }

    void Advance(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + Acceleration * seconds) / (1 + Drag * seconds);
            particle.Place += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (!emitting) return;

        age += seconds;
        if (age < 0) return;
        owed += (burstDue ? Burst : 0) + Rate * seconds;
        (burstDue, emitting) = (false, Rate > 0 && age < Duration);
        for (var random = World.Current.CosmeticRandom; owed >= 1; owed--)
        {
            var place = Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
            var velocity = Maths.Direction(Direction.Draw(random)) * Speed.Draw(random);
            if (LeavesTrail) (place, velocity) = (GameObject.ToWorld(place), Vector2.TransformNormal(velocity, GameObject.Matrix));
            particles.Add(new Particle(place, velocity, Size.Draw(random), Angle.Draw(random), Spin.Draw(random), Lifetime.Draw(random), 0));
        }
    }

    internal override void Draw(DrawList list)
    {
        var box = Sprite.Box;
        var unit = DrawList.Fit(box, Rect.Around(default, box.Size / box.Width));
        var space = LeavesTrail ? Matrix3x2.Identity : GameObject.Matrix;
        float scale = LeavesTrail ? DrawList.ScaleOf(GameObject.Matrix) : 1;
        // One density for the whole spray, so that growing particles do not each ask for a raster of their own.
        float density = Size.Max * MathF.Max(1, Growth) / box.Width * DrawList.ScaleOf(GameObject.Matrix);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float share = particle.Age / particle.Life;
            float alpha = MathF.Min(Fade.In > 0 ? share / Fade.In : 1, Fade.Out > 0 ? (1 - share) / Fade.Out : 1);
            var color = EndColor is { } end ? Color.Lerp(Color, end, share) : Color;
            float pop = PopSeconds > 0 ? Ease.OutBack.Apply(0.15f + particle.Age / PopSeconds) : 1;
            var place = Matrix3x2.CreateScale(pop * scale * particle.Size * float.Lerp(1, Growth, share))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + (FaceAhead ? particle.Velocity.Degrees : 0)));
            place.Translation = particle.Place;
            list.Add(Sprite, box, unit * place * space, color.WithAlpha(color.A * MathF.Min(1, alpha)), Look, density: density);
        }
    }
}
