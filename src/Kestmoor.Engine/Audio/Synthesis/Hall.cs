namespace Kestmoor.Engine;

/// <summary>A small reverb: four echoes of unrelated lengths that feed one another and lose their treble at each pass.</summary>
sealed class Hall
{
    const float Feedback = 0.8f;
    const float Brightness = 0.45f;

    readonly Echo _a = new(1447), _b = new(1871), _c = new(2311), _d = new(2903);
    readonly Echo _nearScatter = new(223), _farScatter = new(587);

    /// <summary>Takes the next dry sample and gives what the walls return.</summary>
    public (float Left, float Right) Reflect(float dry)
    {
        // The tiny offset keeps a dying tail out of the subnormal range, where arithmetic is very slow.
        dry = _farScatter.Scatter(_nearScatter.Scatter(dry + 1e-12f));
        float a = _a.Dulled(), b = _b.Dulled(), c = _c.Dulled(), d = _d.Dulled();
        _a.Write(dry + Feedback / 2 * (a + b + c + d));
        _b.Write(dry + Feedback / 2 * (a - b + c - d));
        _c.Write(dry + Feedback / 2 * (a + b - c - d));
        _d.Write(dry + Feedback / 2 * (a - b - c + d));
        return ((a + d) / 2, (b + c) / 2);
    }

    sealed class Echo(int length)
    {
        readonly float[] _line = new float[length];
        int _at;
        float _dulled;

        public float Dulled() => _dulled += Brightness * (_line[_at] - _dulled);

        public void Write(float sample)
        {
            _line[_at] = sample;
            if (++_at == _line.Length) _at = 0;
        }

        public float Scatter(float sample)
        {
            float delayed = _line[_at], fed = sample + 0.6f * delayed;
            Write(fed);
            return delayed - 0.6f * fed;
        }
    }
}
