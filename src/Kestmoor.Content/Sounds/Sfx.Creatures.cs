/*
 * Defines the hurt and death cries of the fighters, the boss's roar, and the horn and revival of
 * the support group. Each field passes a length, a loudness and a recipe to Dry, Wide or Tuned,
 * which take the field's own name as the sound's name. A recipe layers voices on a Track, each
 * with an optional gain and start time, and the layers are timed to finish within the sound's
 * length.
 */
using Kestmoor.Engine;
using static Kestmoor.Content.Foley;
using static Kestmoor.Engine.Instruments;

namespace Kestmoor.Content;

// The voices of those who fight.
public static partial class Sfx
{
    public static readonly Sound ZombieHurt = Dry(0.26f, Faint, t => t.Add(Cry(0.24f, 125, 100, 520, 0.35f)));

    /// <summary>
    /// The thud starts at 0.45 s, while the 0.6 s cry is still fading, and ends at 0.65 s, inside
    /// the 0.8 s given.
    /// </summary>
    public static readonly Sound ZombieDeath = Dry(0.8f, Soft, t => t
        .Add(Cry(0.6f, 135, 62, 600, 0.45f)).Add(Thud(130, 0.2f), 0.8f, at: 0.45f));

    public static readonly Sound OrcHurt = Dry(0.2f, Faint, t => t.Add(Cry(0.17f, 165, 115, 760, 0.6f)));

    public static readonly Sound OrcDeath = Dry(0.75f, Soft, t => t
        .Add(Cry(0.5f, 190, 78, 850, 0.7f)).Add(Thud(120, 0.22f), 0.9f, at: 0.4f).Add(Metal(700, 0.2f), 0.25f, at: 0.43f));

    public static readonly Sound SkeletonHurt = Dry(0.2f, Faint, t => t.Strew(hz => Wood(hz, 0.05f), 3, 0.1f, (750, 1300)));
    public static readonly Sound SkeletonDeath = Dry(0.65f, Soft, t => t.Add(Snap(1800)).Strew(hz => Wood(hz), 13, 0.5f, (450, 1400)));
    /// <summary>
    /// Half of Faint, 0.07, makes this quieter than the other hurt sounds here.
    /// </summary>
    public static readonly Sound BatHurt = Dry(0.12f, Faint / 2, t => t.Add(Cry(0.1f, 1250, 1600, 1900, 0.2f)));

    public static readonly Sound BatDeath = Dry(0.45f, Faint, t => t
        .Add(Cry(0.3f, 1500, 650, 1900, 0.3f)).Add(Whoosh(0.4f, 900, 400).Tremolo(16, 1)));

    public static readonly Sound SoldierHurt = Dry(0.18f, Faint, t => t
        .Add(Cry(0.14f, 200, 160, 680, 0.1f)).Add(Metal(1050, 0.1f), 0.4f));

    public static readonly Sound SoldierDeath = Dry(0.6f, Soft, t => t
        .Add(Cry(0.35f, 215, 120, 740, 0.15f)).Add(Metal(620, 0.25f), 0.6f, at: 0.3f));

    // The game plays the boss's cries at nearly full volume, so they are two classes below the loudest abilities.
    public static readonly Sound BossRoar = Wide(2, Soft, t => t
        .Add(Cry(1.6f, 105, 58, 720, 0.85f)).Add(Cry(1.4f, 155, 84, 980, 0.6f), 0.5f, at: 0.05f).Add(Rumble(1.8f), 0.6f));

    /// <summary>
    /// Thud and blast share one start, 1.25 s, so they land as a single blow under the end of the
    /// 1.6 s cry. Move them together.
    /// </summary>
    public static readonly Sound BossDeath = Wide(2.6f, Soft, t => t
        .Add(Cry(1.6f, 130, 40, 780, 0.8f)).Add(Thud(95, 0.7f), 1.2f, at: 1.25f).Add(Blast(1.1f, 900), 0.8f, at: 1.25f));

    public static readonly Sound SupportHorn = Tuned(1.8f, Plain * AtFullVolume, t => t.Play(Horn, "D3+D4:2 G3+G4 A3+A4:6", 0.13f));

    public static readonly Sound Revive = Tuned(1.7f, Soft * AtFullVolume, t => t
        .Play(Strings, "F4+C5+A5", 0.8f, 0.5f).Play(Bell, "F5 A5 C6 G6:3", 0.12f, 0.6f, at: 0.15f));
}
