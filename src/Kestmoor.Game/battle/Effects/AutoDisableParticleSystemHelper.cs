namespace Kestmoor.Game;

/// <summary>Puts a particle effect away once its last particle has gone.</summary>
public sealed class AutoDisableParticleSystemHelper : Component
{
    const float CheckSeconds = 0.5f;

    /// <summary>Set for a pooled effect, which must outlive its use.</summary>
    public bool OnlyDeactivate = true;

    protected override void OnEnable() => Run(CheckIfAlive());

    IEnumerable<Wait> CheckIfAlive()
    {
        do yield return Wait.Seconds(CheckSeconds);
        while (ParticleSystem.IsAlive(GameObject));

        if (OnlyDeactivate) GameObject.Active = false;
        else GameObject.Destroy();
    }
}
