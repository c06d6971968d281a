namespace Kestmoor.Game;

/// <summary>Plays a sound whenever its object appears.</summary>
public sealed class SoundOnShow : Component
{
    public Sound? sound;

    protected override void OnEnable() => SoundManager.PlaySfx(sound);
}
