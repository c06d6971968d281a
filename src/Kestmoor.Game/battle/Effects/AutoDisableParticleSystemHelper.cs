namespace Kestmoor.Game;

/// <summary>Puts a particle effect away once its last particle has gone.</summary>
public sealed class AutoDisableParticleSystemHelper : Component
{
    const float CheckSeconds = 0.5f;

    /// <summary>Set for a pooled effect, which must outlive its use.</summary>
    public bool OnlyDeactivate = true;

    // A countdown rather than a routine: effects come and go all through a battle, and each routine would be garbage.
    float checkLeft;

    protected override void OnEnable() => checkLeft = CheckSeconds;

    protected override void OnUpdate()
    {
        checkLeft -= Time.Delta;
        if (checkLeft > 0) return;
        // What this check came late by comes off the next, as a chain of waits would have it.
        checkLeft = CheckSeconds + MathF.Max(checkLeft, -CheckSeconds / 2);
        if (ParticleSystem.IsAlive(GameObject)) return;

        if (OnlyDeactivate) GameObject.Active = false;
        else GameObject.Destroy();
    }
}
