namespace Kestmoor.Engine;

/// <summary>A requested load. The scene changes at the start of a frame, never inside a callback.</summary>
public sealed class SceneLoad
{
    const float ReadyProgress = 0.9f;

    readonly float step;

    internal SceneLoad(SceneDefinition definition, bool additive, int frames) =>
        (Definition, Additive, step) = (definition, additive, ReadyProgress / frames);

    /// <summary>Rises to 0.9 while the scene is prepared, and is 1 once it is in.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <summary>While false, the load holds at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    internal SceneDefinition Definition { get; }

    internal bool Additive { get; }

    internal bool Advance()
    {
        Progress = Math.Min(ReadyProgress, Progress + step + 1e-6f);
        if (Progress >= ReadyProgress && AllowActivation) Progress = 1;
        return IsDone;
    }
}
