namespace Kestmoor.Game;

/// <summary>The sounds of Zadak's bomb, which its animation calls for. The idle battle hears neither.</summary>
public sealed class Zadak_Bomb : Component
{
    public AudioSource AuS = null!;
    public Sound? Auido, Ado;

    public void sound() => Play(Ado, 0.3f);

    public void sound0() => Play(Auido, 1);

    void Play(Sound? clip, float volume)
    {
        if (Scenes.ActiveName != "Menu" && GlobalValue.isSound) AuS.PlayOneShot(clip, volume);
    }
}
