namespace Kestmoor.Engine;

/// <summary>The sound commands of one frame, in the order they were given.</summary>
public sealed class SoundQueue
{
    readonly List<SoundCommand> commands = new(64);
    int channels;
    int delivered;

    public IReadOnlyList<SoundCommand> Commands => commands;

    /// <summary>Asked before any source starts a sound that does not loop, so that one switch silences every effect.</summary>
    public Func<bool> EffectsAllowed { get; set; } = static () => true;

    public void Add(SoundCommand command) => commands.Add(command);

    /// <summary>Forgets the last frame's commands. Any given between the two frames go out with this one.</summary>
    internal void BeginFrame() => commands.RemoveRange(0, delivered);

    internal void EndFrame() => delivered = commands.Count;

    internal int NewChannel() => ++channels;
}
