/*
 * Renders catalogue sounds to raw samples and checks them as numbers, so a recipe that turns
 * silent, too loud or clicky fails without anyone listening. The first test takes the sounds not
 * marked Seamless, the second the three music pieces. Both measure loudness with Level, the root
 * mean square of the samples.
 */
using Kestmoor.Content;
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public sealed class SoundCatalogTests
{
    [Fact]
    public void Every_effect_is_audible_in_range_and_ends_in_silence()
    {
        var effects = SoundCatalog.All.Where(sound => !sound.Seamless).ToList();
        // Assert.All passes on an empty list, so this makes sure that the filter let something
        // through.
        Assert.Contains(Sfx.Click, effects);
        Assert.All(effects, effect =>
        {
            float[] samples = effect.Render();
            Assert.InRange(Level(samples), 0.03, 0.3);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 1);
            Assert.InRange(samples[^2], -0.001f, 0.001f);
        });
    }

    [Fact]
    public void Music_is_long_never_falls_silent_and_loops_without_a_click()
    {
        Assert.All([Music.Game, Music.Boss, Music.Shop], piece =>
        {
            float[] samples = piece.Render();
            Assert.True(piece.Length >= 45);
            Assert.All(samples.Chunk(2 * Sound.SampleRate), second => Assert.InRange(Level(second), 0.005, 0.1));

            // The wave bends no more at the seam than it does just before and after.
            float[] around = [.. samples[^400..], .. samples[..400]];
            // Bend compares a sample with those two and four before it. The first sample after the
            // seam is at 400, so only bends at 400 to 403 reach across it; all the others set the
            // usual limit.
            float Bend(int i) => MathF.Abs(around[i] - 2 * around[i - 2] + around[i - 4]);
            float usual = Enumerable.Range(4, 396).Concat(Enumerable.Range(404, 396)).Max(Bend);
            Assert.InRange(Enumerable.Range(400, 4).Max(Bend), 0, usual);
        });
    }

    static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));
}
