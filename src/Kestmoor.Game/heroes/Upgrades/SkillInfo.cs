namespace Kestmoor.Game;

/// <summary>The tuning of an area-zone skill.</summary>
public sealed class SkillInfo
{
    public float damage;
    public float duration;
    public float zoneSpeed;
}
