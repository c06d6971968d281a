using System.Collections.Concurrent;

namespace Kestmoor.Engine;

/// <summary>Renders each sound once, in the background, and keeps its samples at 16 bits.</summary>
public sealed class SoundBank(Action<Sound, Exception> onFailure)
{
    readonly ConcurrentDictionary<Sound, Lazy<short[]>> recordings = new();

    /// <summary>Renders sounds one after another, leaving the other processors to the game.</summary>
    public Task Preload(IEnumerable<Sound> sounds) => Task.Run(() =>
    {
        foreach (var sound in sounds)
            _ = Entry(sound).Value;
    });

    /// <summary>The sound's samples, whose rendering is begun at once if they are not there yet.</summary>
    internal Lazy<short[]> Request(Sound sound)
    {
        var samples = Entry(sound);
        if (!samples.IsValueCreated) ThreadPool.QueueUserWorkItem(static pending => _ = pending.Value, samples, preferLocal: false);
        return samples;
    }

    Lazy<short[]> Entry(Sound sound) => recordings.GetOrAdd(sound, static (key, bank) => new(() => bank.Render(key)), this);

    short[] Render(Sound sound)
    {
        try
        {
            return Array.ConvertAll(sound.Render(), static sample => (short)(sample * short.MaxValue));
        }
        catch (Exception error)
        {
            onFailure(sound, error);
            return [];
        }
    }
}
