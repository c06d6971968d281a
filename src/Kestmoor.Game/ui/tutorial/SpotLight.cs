namespace Base.Scripts.UI.SpotLight;

/// <summary>
/// Keeps a hole over a control, on a canvas or in the world. While the control does not show, the layer neither darkens
/// nor blocks, so a spotlight can never leave the player with nothing to press.
/// </summary>
public sealed class SpotLight : Component
{
    const float WideOpen = 1700, SmallestRadius = 70, LargestRadius = 190, Margin = 14;

    public Kestmoor.Game.ClickHole clickHole = null!;

    Func<GameObject?> _target = () => null;
    float openness;

    /// <summary>The control under the hole, if it shows.</summary>
    public GameObject? Target => _target() is { IsShown: true } target && target.Exists ? target : null;

    /// <summary>Where the hole is, on the screen.</summary>
    public Vector2 Center { get; private set; }

    /// <summary>Closes in on a target from the whole screen, in real time.</summary>
    public Tween Setup(Func<GameObject?> target, float seconds)
    {
        (_target, openness) = (target, 1);
        UpdateVisual(true);
        Place();
        return Glide(0, seconds);
    }

    /// <summary>Widens until the whole screen is clear.</summary>
    public Tween Open(float seconds) => Glide(1, seconds).OnComplete(() => UpdateVisual(false));

    public void UpdateVisual(bool setActive)
    {
        if (!setActive) this.KillTweens();
        GameObject.Active = setActive;
    }

    protected override void OnLateUpdate() => Place();

    Tween Glide(float to, float seconds)
    {
        this.KillTweens();
        return Tween.Value(this, openness, to, seconds, value => openness = value).InRealTime();
    }

    void Place()
    {
        if (!(clickHole.Enabled = Target is not null)) return;
        var target = Target!;
        var bounds = target.Find<Collider>()?.Bounds ?? target.Bounds;
        if (target.FindInParents<Canvas>() is null && Camera.Main is { } camera) bounds = new(camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
        clickHole.SetPosition(Center = bounds.Center);
        clickHole.SetRadius(float.Lerp(Math.Clamp(bounds.Size.Length() / 2 + Margin, SmallestRadius, LargestRadius), WideOpen, openness));
    }
}
