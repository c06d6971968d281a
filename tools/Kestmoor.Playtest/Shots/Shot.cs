namespace Kestmoor.Playtest;

/// <summary>One picture of the game, or a sequence of them where things move.</summary>
/// <param name="Name">The file's name, without its extension.</param>
/// <param name="Stage">Builds a fresh run and plays it to the moment to picture.</param>
public sealed record Shot(string Name, Func<HeadlessHost> Stage)
{
    /// <summary>How many pictures are taken, each after <see cref="Every"/> seconds more of play; each is judged on its own.</summary>
    public int Frames { get; init; } = 1;

    public float Every { get; init; } = 1.5f;

    /// <summary>The same shot judged over eight frames, 1.5 s apart.</summary>
    public Shot Moving(int frames = 8, float every = 1.5f) => this with { Frames = frames, Every = every };
}
