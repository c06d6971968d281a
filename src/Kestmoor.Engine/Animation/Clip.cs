namespace Kestmoor.Engine;

/// <summary>Keyed movement of bones and objects, with named events. A clip holds no state, so every unit of a body plan shares it.</summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    /// <summary>The bone above all others, which turns about the figure's feet.</summary>
    public const string Root = "root";

    public string Name => name;

    public float Length { get; } = length > 0 ? length : throw new AssetException($"The clip \"{name}\" has no length.");

    public bool Loops => loops;

    public IReadOnlyList<(float Time, string Name)> Events => EventList;

    internal List<(float Time, string Name)> EventList { get; } = [];

    internal List<ClipTrack> BoneTracks { get; } = [];

    internal List<ClipTrack> ObjectTracks { get; } = [];

    /// <summary>Moves a bone of the rig. A figure may lack it: not everyone wears a cape.</summary>
    public Clip Bone(string bone, Channel channel, params Keyframe[] keys)
    {
        BoneTracks.Add(new ClipTrack(bone, channel, keys));
        return this;
    }

    public Clip Turn(string bone, params Keyframe[] degrees) => Bone(bone, Channel.Angle, degrees);

    /// <summary>Moves the object of that name below the player's own, or for "" the player's own.</summary>
    public Clip Node(string objectName, Channel channel, params Keyframe[] keys)
    {
        ObjectTracks.Add(new ClipTrack(objectName, channel, keys));
        return this;
    }

    /// <summary>Raises an event exactly once each pass, at any frame rate.</summary>
    public Clip Event(float time, string eventName)
    {
        time = MathF.Min(time, Length);
        EventList.Insert(EventList.Count(other => other.Time <= time), (time, eventName));
        return this;
    }

    /// <summary>The same movement under another name and at another length, without the events.</summary>
    public Clip Retimed(string newName, float newLength, bool looping = false)
    {
        ClipTrack Stretch(ClipTrack track) => track with { Keys = [.. track.Keys.Select(key => key with { Time = key.Time * newLength / Length })] };
        var copy = new Clip(newName, newLength, looping);
        copy.BoneTracks.AddRange(BoneTracks.Select(Stretch));
        copy.ObjectTracks.AddRange(ObjectTracks.Select(Stretch));
        return copy;
    }
}
