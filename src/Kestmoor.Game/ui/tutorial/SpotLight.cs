namespace Base.Scripts.UI.SpotLight;

/// <summary>
/// Keeps a hole over a control, on a canvas or in the world. While the control is hidden or covered, the layer neither darkens
/// nor blocks, so a spotlight can never leave the player with nothing to press.
/// </summary>
public sealed class SpotLight : Component
{
    const float WideOpen = 1700, SmallestRadius = 70, LargestRadius = 190, Margin = 14;

    public Kestmoor.Game.ClickHole clickHole = null!;

    Func<GameObject?> _target = () => null;
    float openness;

    /// <summary>The control under the hole, while it can be seen.</summary>
    public GameObject? Target { get; private set; }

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
        (Target, clickHole.Enabled) = (null, false);
        if (_target() is not { IsShown: true } target || !target.Exists) return;
        var bounds = target.Find<Collider>()?.Bounds ?? target.Bounds;
        if (target.FindInParents<Canvas>() is null && Camera.Main is { } camera) bounds = new(camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
        Center = bounds.Center;
        if (target.Find<IPressHandler>() is not null && Input.HitTest(Center)?.IsUnder(target) != true)
        {
            // The lesson has locked the other ways on, so a target that has scrolled out of its list is fetched back.
            target.FindInParents<ScrollView>()?.CenterOn(target);
            return;
        }
        (Target, clickHole.Enabled) = (target, true);
        clickHole.SetPosition(Center);
        clickHole.SetRadius(float.Lerp(Math.Clamp(bounds.Size.Length() / 2 + Margin, SmallestRadius, LargestRadius), WideOpen, openness));
    }
}
