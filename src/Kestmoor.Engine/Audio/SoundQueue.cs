namespace Kestmoor.Engine;

/// <summary>The sound commands of one frame, in the order they were given.</summary>
public sealed class SoundQueue
{
    readonly List<SoundCommand> _commands = new(64);
    int _channels;
    int _delivered;

    public IReadOnlyList<SoundCommand> Commands => _commands;

    /// <summary>Asked before any source starts a sound that does not loop, so that one switch silences every effect.</summary>
    public Func<bool> EffectsAllowed { get; set; } = static () => true;

    public void Add(SoundCommand command) => _commands.Add(command);

    /// <summary>Forgets the last frame's commands. Any given between the two frames go out with this one.</summary>
    internal void BeginFrame() => _commands.RemoveRange(0, _delivered);

    internal void EndFrame() => _delivered = _commands.Count;

    internal int NewChannel() => ++_channels;
}
