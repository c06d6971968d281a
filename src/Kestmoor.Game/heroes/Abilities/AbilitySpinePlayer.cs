namespace Kestmoor.Game;

/// <summary>An ability's effect, which lives for so many passes of its animation.</summary>
public sealed class AbilitySpinePlayer : Component
{
    public TrackPlayer skeletonAnimation = null!;
    public AudioSource? Auido;

    /// <summary>Plays an effect once and returns its life in seconds.</summary>
    public static float Show(Template effect, Vector3 place) => effect.Instantiate(place).Get<AbilitySpinePlayer>().Init(1);

    public float Init(int playTimes)
    {
        var clip = skeletonAnimation.Set(skeletonAnimation.Clips[0].Name, loop: playTimes > 1);
        return Get<AutoDestroy>().destroyAfterTime = clip.Length * playTimes / skeletonAnimation.Speed;
    }

    protected override void OnStart()
    {
        if (Scenes.ActiveName != "Menu") Auido?.Play();
    }
}
