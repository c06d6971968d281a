namespace Kestmoor.Engine;

/// <summary>One sound being played. Its gain glides, so stopping, pausing and changing the volume never click.</summary>
sealed class MixerVoice
{
    const float GlidePerFrame = 1f / (0.03f * Sound.SampleRate);

    // An effect that comes later than this no longer belongs to what the player saw.
    const int LongestWait = Sound.SampleRate / 4;

    Lazy<short[]>? _samples;
    double _position;
    float _gain;
    float _scale;
    float _speed;

    public float Volume;
    public bool Paused;
    public bool Stopping;

    /// <summary>Null while the voice is free.</summary>
    public Sound? Sound { get; private set; }
    public SoundAction Kind { get; private set; }
    public int Channel { get; private set; }

    /// <summary>Sample frames since the voice was started.</summary>
    public long Age { get; private set; }

    public void Start(in SoundCommand command, Lazy<short[]> samples, float speed)
    {
        (Sound, Kind, Channel) = (command.Sound, command.Action, command.Channel);
        (Volume, _scale, _gain) = (command.Volume, command.Scale, command.EffectiveVolume);
        (_samples, _speed, _position, Age) = (samples, speed, 0, 0);
        Paused = Stopping = false;
    }

    public void AddTo(Span<float> output)
    {
        Age += output.Length / 2;
        if (_samples is { IsValueCreated: true }) Play(_samples.Value, output);
        else if (Stopping || (Kind != SoundAction.Loop && Age > LongestWait)) Sound = null;
    }

    void Play(short[] samples, Span<float> output)
    {
        int frames = samples.Length / 2;
        float target = Paused || Stopping ? 0 : Volume * _scale;
        for (int i = 0; i < output.Length; i += 2)
        {
            if (_position >= frames && Kind == SoundAction.Loop) _position -= frames;
            if (_position >= frames || (Stopping && _gain == 0))
            {
                Sound = null;
                return;
            }
            if (Paused && _gain == 0) return;

            _gain += Math.Clamp(target - _gain, -GlidePerFrame, GlidePerFrame);
            float gain = _gain / short.MaxValue;
            int here = (int)_position;
            int next = here + 1 < frames ? here + 1 : 0;
            float between = (float)(_position - here);
            output[i] += gain * float.Lerp(samples[2 * here], samples[2 * next], between);
            output[i + 1] += gain * float.Lerp(samples[2 * here + 1], samples[2 * next + 1], between);
            _position += _speed;
        }
    }
}
