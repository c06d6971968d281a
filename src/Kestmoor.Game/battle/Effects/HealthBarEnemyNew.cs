namespace Kestmoor.Game;

/// <summary>The bar that follows a unit. It shows at each loss of health and fades soon after.</summary>
public sealed class HealthBarEnemyNew : Component
{
    public GameObject healthBar = null!;
    public Renderer backgroundImage = null!, barImage = null!;
    public float showTime = 1;
    public float hideSpeed = 0.5f;

    GameObject? target;
    Vector3 offset;
    float oriBGAlpha, oriBarAlpha;
    float secondsLeft;

    public void Init(GameObject _target, Vector3 _offset) => (target, offset) = (_target, _offset);

    /// <summary>Shows the share of health that is left; with none left the bar goes.</summary>
    public void UpdateValue(float value)
    {
        healthBar.Scale = healthBar.Scale with { X = MathF.Max(value, 0) };
        ShowFor(showTime + hideSpeed);
        if (value <= 0) GameObject.Active = false;
    }

    public void HideBar() => secondsLeft = MathF.Min(secondsLeft, hideSpeed);

    protected override void OnWake()
    {
        (oriBGAlpha, oriBarAlpha) = (backgroundImage.Alpha, barImage.Alpha);
        ShowFor(0);
    }

    protected override void OnLateUpdate()
    {
        if (secondsLeft > 0) ShowFor(secondsLeft - Time.Delta);
    }

    void ShowFor(float seconds)
    {
        secondsLeft = seconds;
        float opacity = Maths.Clamp01(seconds / hideSpeed);
        backgroundImage.Alpha = oriBGAlpha * opacity;
        barImage.Alpha = oriBarAlpha * opacity;
        backgroundImage.Enabled = barImage.Enabled = opacity > 0;
        if (target.Exists) Position = target.Position + offset;
    }
}
