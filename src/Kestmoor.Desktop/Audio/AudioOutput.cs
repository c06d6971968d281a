using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kestmoor.Content;
using Kestmoor.Engine;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using Sound = Kestmoor.Engine.Sound;

namespace Kestmoor.Desktop;

/// <summary>Plays the mixer on the default audio device. With no device it does nothing, and the game runs in silence.</summary>
public sealed class AudioOutput : IDisposable
{
    const int Channels = 2;
    const int BitsPerSample = 32;

    // The device pulls samples on its own thread, so a slow frame cannot starve it. Its callback carries no state: hence a static.
    static volatile Mixer? playing;

    readonly AudioStream stream;
    Mixer? mixer;

    public unsafe AudioOutput(ILogger log)
    {
        using (AlsaHush.Begin()) Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            const string Silent = "No audio device was found, so the game is silent";
            log.LogWarning(Silent);
            Console.Error.WriteLine(Silent);
            return;
        }

        var bank = new SoundBank((sound, error) => log.LogError(error, "The sound {Sound} could not be rendered", sound.Name));
        _ = bank.Preload(SoundCatalog.All);
        playing = mixer = new Mixer(bank);
        stream = Raylib.LoadAudioStream(Sound.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>While true, nothing is heard and every sound keeps its place.</summary>
    public bool Suspended
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (mixer is null) return;
            if (value) Raylib.PauseAudioStream(stream);
            else Raylib.ResumeAudioStream(stream);
        }
    }

    /// <summary>Takes one frame's commands. Call it once after each frame.</summary>
    public void Submit(SoundQueue queue) => mixer?.Submit(queue);

    public void Dispose()
    {
        if (mixer is null) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        playing = mixer = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames) => playing?.Mix(new Span<float>(buffer, (int)frames * Channels));
}
