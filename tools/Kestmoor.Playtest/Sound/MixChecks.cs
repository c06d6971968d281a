using System.Globalization;
using Kestmoor.Content;

namespace Kestmoor.Playtest;

/// <summary>A kind of sound that the game plays at about one level.</summary>
public sealed record SoundClass(string Name, params Sound[] Members)
{
    /// <summary>The median of its members that were played, in dB over the music; none when the run played none of them.</summary>
    public float? Level(IReadOnlyDictionary<Sound, float> played)
    {
        float[] heard = [.. Members.Where(played.ContainsKey).Select(sound => played[sound]).Order()];
        if (heard.Length == 0) return null;
        int middle = heard.Length / 2;
        return heard.Length % 2 == 1 ? heard[middle] : (heard[middle - 1] + heard[middle]) / 2;
    }
}

/// <summary>
/// What a run's mix must be for a player: the battle and the home about as loud as they are today, every sound that the run plays
/// heard over the music, and each class of sound near the next on the ladder from the faint and frequent to the loud and rare.
/// </summary>
public static class MixChecks
{
    /// <summary>A battle and the home, each over the whole of its time in a run (today both near -20.5).</summary>
    public const double QuietestLufs = -23, LoudestLufs = -18;

    /// <summary>A sound whose loudest tenth of a second stays this far under the level of the music is lost under it.</summary>
    public const float Faintest = -10;

    /// <summary>The most that one class may stand from the next on the ladder.</summary>
    public const float LongestStep = 6;

    /// <summary>From the quietest to the loudest. The more often a kind of sound comes, the lower it stands.</summary>
    public static readonly IReadOnlyList<SoundClass> Ladder =
    [
        new("cries of pain", Sfx.ZombieHurt, Sfx.OrcHurt, Sfx.SkeletonHurt, Sfx.BatHurt, Sfx.SoldierHurt),
        new("shots and hits", Sfx.BowDraw, Sfx.Bow, Sfx.Crossbow, Sfx.Cannon, Sfx.Gatling, Sfx.Throw, Sfx.Swing, Sfx.Magic,
            Sfx.ArrowHit, Sfx.MagicHit, Sfx.SwordHit, Sfx.BluntHit),
        new("clicks", Sfx.Click, Sfx.DialogBlip, Sfx.PanelOpen, Sfx.PanelClose, Sfx.Coin, Sfx.WheelTick),
        new("interface notes", Sfx.Error, Sfx.Pause, Sfx.SpeedUp, Sfx.SlowDown, Sfx.PlaceHero, Sfx.Coins, Sfx.Gem, Sfx.Boost),
        new("deaths", Sfx.ZombieDeath, Sfx.OrcDeath, Sfx.SkeletonDeath, Sfx.BatDeath, Sfx.SoldierDeath),
        new("fanfares and rewards", Sfx.BattleStart, Sfx.Victory, Sfx.Defeat, Sfx.Star1, Sfx.Star2, Sfx.Star3, Sfx.SupportHorn,
            Sfx.Revive, Sfx.Reward, Sfx.Upgrade, Sfx.Evolve, Sfx.Unlock, Sfx.ChestOpen, Sfx.TeaseCommon, Sfx.TeaseRare, Sfx.TeaseEpic,
            Sfx.RevealCommon, Sfx.RevealRare, Sfx.RevealEpic),
        new("abilities", Sfx.Charge, Sfx.Frost, Sfx.Fire, Sfx.Zap, Sfx.Thunder, Sfx.Explosion, Sfx.Fuse, Sfx.Poison, Sfx.DragonFire,
            Sfx.DragonFrost, Sfx.Slash, Sfx.Spin, Sfx.Smash, Sfx.Heal, Sfx.Barrage, Sfx.Seek, Sfx.Snipe),
        new("boss's cries", Sfx.BossRoar, Sfx.BossDeath),
    ];

    /// <summary>Less of a place than this is mostly the music fading in, and tells nothing of its loudness.</summary>
    public const double ShortestStay = 60;

    /// <param name="places">The battle and the home: the loudness of each, and how long the run stayed there.</param>
    /// <param name="played">Each sound that the run played, in dB over the music at the loudest that it was played.</param>
    public static List<string> Faults(IEnumerable<(string Place, double Lufs, double Seconds)> places, IReadOnlyDictionary<Sound, float> played)
    {
        var faults = new List<string>();
        foreach (var (place, lufs, seconds) in places)
        {
            if (seconds >= ShortestStay && lufs is < QuietestLufs or > LoudestLufs)
                faults.Add(Say($"The {place} is at {lufs:0.0} LUFS, out of {QuietestLufs} to {LoudestLufs}"));
        }
        foreach (var (sound, over) in played)
        {
            if (!(over >= Faintest)) faults.Add(Say($"{sound.Name} is not heard: {Db(over)} dB against the music, under {Faintest}"));
        }

        var rungs = Ladder.Select(rung => (rung.Name, Level: rung.Level(played))).Where(rung => rung.Level is not null).ToList();
        foreach (var (lower, upper) in rungs.Zip(rungs.Skip(1)))
        {
            float step = upper.Level!.Value - lower.Level!.Value;
            if (!(Math.Abs(step) <= LongestStep))
                faults.Add(Say($"The {upper.Name} stand {step:+0.0;-0.0} dB from the {lower.Name}, more than {LongestStep}"));
        }
        return faults;
    }

    static string Say(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    static string Db(float db) => float.IsNegativeInfinity(db) ? "-inf" : db.ToString("0.0", CultureInfo.InvariantCulture);
}
