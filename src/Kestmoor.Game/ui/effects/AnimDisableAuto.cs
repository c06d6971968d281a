namespace Kestmoor.Game;

/// <summary>Shows an effect at a random size and with a random picture, and hides it when its clip has played.</summary>
public sealed class AnimDisableAuto : Component
{
    public Animator? anim;
    public string clipName = "clipTrigger";
    public Vector2 minScale = new(0.5f), maxScale = Vector2.One;
    public Sprite[] RandomSprite = [];
    public SpriteRenderer? SpriteRandom;

    public void Disable() => GameObject.Active = false;

    protected override void OnEnable()
    {
        anim ??= Get<Animator>();
        CancelTimers();
        After(anim.ClipLength(clipName), Disable);
        GameObject.Scale = new(Rng.Range(minScale.X, maxScale.X), Rng.Range(minScale.Y, maxScale.Y));
        if (RandomSprite.Length > 0) SpriteRandom?.Sprite = Rng.Pick(RandomSprite);
    }
}
