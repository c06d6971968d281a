namespace Kestmoor.Engine;

/// <summary>Runs a world without a window, as fast as it can, on a manual clock and with a pointer that goes through real hit testing.</summary>
public class HeadlessHost
{
    InputFrame input = new() { Pointer = Screen.Size };

    public HeadlessHost(WorldOptions options)
    {
        World = new World(options);
        World.Failed += (error, where) => Failures.Add(new InvalidOperationException($"{where}: {error.Message}", error));
    }

    public World World { get; }

    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Whether <see cref="Step"/> throws what the frame logged. Otherwise exceptions gather in <see cref="Failures"/>.</summary>
    public bool ThrowOnFailure { get; set; } = true;

    public List<Exception> Failures { get; } = [];

    public event Action? Stepping, Stepped;

    /// <summary>Hears each change of the pointer or the keys before the frame that it goes into.</summary>
    public event Action<InputFrame>? Sending;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            World.Step(FrameSeconds, input);
            input = input with { Wheel = 0, Typed = null };
            Stepped?.Invoke();
            if (!ThrowOnFailure || Failures.Count == 0) continue;
            var failure = Failures[0];
            Failures.Clear();
            throw failure;
        }
    }

    /// <summary>Runs for a span of real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f));

    /// <summary>Runs until the condition holds; false when it still does not after the time given.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (int left = (int)MathF.Ceiling(seconds / FrameSeconds); left > 0 && !condition(); left--) Step();
        return condition();
    }

    public void MoveTo(Vector2 screenPoint) => Send(input with { Pointer = screenPoint });

    public void Press(Vector2 screenPoint) => Send(input with { Pointer = screenPoint, Down = true });

    public void Release() => Send(input with { Down = false });

    public void Click(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        for (int i = 1; i <= frames; i++) MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Step(2);
        Release();
    }

    /// <summary>Turns the wheel over a point; positive notches scroll towards the top.</summary>
    public void Scroll(Vector2 screenPoint, float notches) => Send(input with { Pointer = screenPoint, Wheel = notches });

    /// <summary>Types text; a backspace character deletes.</summary>
    public void Type(string text) => Send(input with { Typed = text });

    public void PressKey(Key key)
    {
        Send(input.With(key));
        Send(input with { Keys = 0 });
    }

    void Send(InputFrame next)
    {
        input = next;
        Sending?.Invoke(next);
        Step();
    }
}
