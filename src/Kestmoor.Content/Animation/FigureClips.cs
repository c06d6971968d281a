using System.Collections.Concurrent;

namespace Kestmoor.Content;

/// <summary>The moves of a figure, shared by every figure of the same body plan and attack style.</summary>
public sealed partial class FigureClips
{
    /// <summary>The share of an attack or an ability at which the blow lands or the missile leaves.</summary>
    public const float Release = 0.55f;

    static readonly ConcurrentDictionary<string, FigureClips> ByStyle = new();

    readonly Figure sample;

    FigureClips(string style, Figure figure)
    {
        (Style, sample) = (style, figure);
        Idle = Breathe();
        Walk = Gait("walk", style == "golem" ? 1.1f : 0.8f, stride: 26, lean: -3, bounce: 5);
        Run = Gait("run", 0.46f, stride: 34, lean: -8, bounce: 10);
        Attack = Strike();
        Ability = Cast();
        Hit = Flinch();
        Stun = Reel();
        Die = Fall();
        Revive = GetUp();
        Victory = Cheer();
        Frozen = Loop("frozen", 1, (0, new(Torso: 6, Head: 5, Arm: 12, OffArm: -12, Stride: 14)));
        Shocked = Loop("shocked", 0.12f, (0, Jolt(-1)), (0.5f, Jolt(1)));
        Detonate = Swell();
        Spawn = Once("spawn", 1, (0, new(Squash: 0.95f, Gone: true)), (0.5f, new(Squash: -0.15f, Hop: 14, Arm: 35)),
            (0.75f, new(Squash: 0.1f)), (1, Stance.Rest));
        Display = [Idle, Walk, Run, Attack, Ability, Hit, Stun, Die, Revive, Victory];
    }

    /// <summary>A biped's attack style, or else the body plan.</summary>
    public string Style { get; }

    public Clip Idle { get; }
    public Clip Walk { get; }
    public Clip Run { get; }
    public Clip Attack { get; }
    public Clip Ability { get; }
    public Clip Hit { get; }
    public Clip Stun { get; }
    public Clip Die { get; }
    public Clip Revive { get; }
    public Clip Victory { get; }
    public Clip Frozen { get; }
    public Clip Shocked { get; }
    public Clip Detonate { get; }
    public Clip Spawn { get; }

    /// <summary>
    /// For a <see cref="TrackPlayer"/> in a menu, without events: "idle" first, then "walk", "run", "attack", "ability", "hit",
    /// "stun", "die", "revive" and "victory".
    /// </summary>
    public IReadOnlyList<Clip> Display { get; }

    public static FigureClips Of(Figure figure)
    {
        string? style = figure.Attribute("plan") is "biped" ? figure.Attribute("attack") : figure.Attribute("plan");
        return ByStyle.GetOrAdd(
            style ?? throw new AssetException($"The figure \"{figure.Name}\" names no body plan or attack style."),
            static (key, first) => new FigureClips(key, first), figure);
    }

    /// <summary>A figure that idles on a screen, in real time, with its feet on the object and its box this many units high.</summary>
    public static GameObject Showcase(Figure figure, float height, bool facesRight = true) => new GameObject("Figure").With(
        new Rig { Figure = figure, PixelsPerUnit = 256 / height, FacesRight = facesRight },
        new TrackPlayer(Of(figure).Display) { AutoPlay = true, Unscaled = true, FadeSeconds = 0.1f });

    /// <summary>A turret's moves under the names by which its abilities play them.</summary>
    public Clip[] TurretTracks() =>
        [Idle, Attack, Attack.Retimed("ability", 0.2f, looping: true), Attack.Retimed("ability2", 0.16f, looping: true)];

    Clip Once(string name, float length, params (float At, Stance Stance)[] keys) => Stance.Clip(name, length, false, sample, keys);

    /// <summary>Comes back to its first stance.</summary>
    Clip Loop(string name, float length, params (float At, Stance Stance)[] keys) =>
        Stance.Clip(name, length, true, sample, [.. keys, (1, keys[0].Stance)]);
}
