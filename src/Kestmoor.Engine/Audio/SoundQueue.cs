namespace Kestmoor.Engine;

/// <summary>The sound commands of one frame, in the order they were given.</summary>
public sealed class SoundQueue
{
    readonly List<SoundCommand> _commands = new(64);
    int _channels;

    public IReadOnlyList<SoundCommand> Commands => _commands;

    public void Add(SoundCommand command) => _commands.Add(command);

    public void Clear() => _commands.Clear();

    internal int NewChannel() => ++_channels;
}
