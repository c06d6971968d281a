namespace Kestmoor.Playtest;

/// <summary>The pictures of one area of the game. The shots verb finds every class that has this.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
