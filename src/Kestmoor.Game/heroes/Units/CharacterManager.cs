/*
 * Shows the one turret that CurrentTurret picks, publishes Instance on waking, and fades a dark
 * overlay in and out for casts.
 */
namespace Kestmoor.Game;

/// <summary>Leaves the chosen turret standing, drops the support group, and darkens the field during a cast.</summary>
public sealed partial class CharacterManager : Component
{
    const float Darkness = 0.7f, DarkenSeconds = 0.2f, BrightenSeconds = 0.5f;

    public static CharacterManager Instance = null!;

    public GameObject[] turrets = [];
    public Renderer abilityDarkenEnvironment = null!;

    /// <summary>
    /// Clamped, so a stored index of 5 with three turrets picks the last one.
    /// </summary>
    public GameObject CurrentTurret => turrets[Math.Clamp(GlobalValue.CurrentTurret, 0, turrets.Length - 1)];

    public void Darken(bool inRealTime)
    {
        // A Brighten still fading would pull against this fade and switch the overlay off at its
        // end.
        abilityDarkenEnvironment.KillTweens();
        abilityDarkenEnvironment.GameObject.Active = true;
        abilityDarkenEnvironment.FadeTo(Darkness, DarkenSeconds).InRealTime(inRealTime);
    }

    public void Brighten()
    {
        abilityDarkenEnvironment.KillTweens();
        abilityDarkenEnvironment.FadeTo(0, BrightenSeconds).OnComplete(() => abilityDarkenEnvironment.GameObject.Active = false);
    }

    protected override void OnWake()
    {
        Instance = this;
        foreach (var turret in turrets) turret.Active = turret == CurrentTurret;
    }
}
