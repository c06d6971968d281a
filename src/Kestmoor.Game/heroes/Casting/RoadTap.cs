namespace Kestmoor.Game;

/// <summary>The rule that markers, drop points and area zones share.</summary>
static class RoadTap
{
    /// <summary>Whether a press is meant for the road: the level is being played, and no popup or control has taken it.</summary>
    public static bool Counts => GameManager.Instance.State == GameManager.GameState.Playing && !Input.IsOverInterface;
}
