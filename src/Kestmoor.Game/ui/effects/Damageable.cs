namespace Damageable;

/// <summary>A practice target: its bar drains and its colour fades after each hit, and it fills up again when it runs out.</summary>
public sealed class Damageable : Component
{
    public float Health;

    /// <summary>The seconds that a hit takes to drain.</summary>
    public float DamageDelay;

    public Image ProgressBar = null!;
    public float ProgressBarMin, ProgressBarMax = 1;
    public Renderer Renderer = null!;
    public Color ZeroHealthColor;

    float healthMax, fromHealth, toHealth, elapsed;
    Color initialColor;

    public void TakeDamage(float dmg) => (elapsed, fromHealth, toHealth) = (0, Health, Health - dmg);

    protected override void OnStart()
    {
        toHealth = healthMax = Health;
        initialColor = Renderer.Color;
        ShowHealth();
    }

    protected override void OnUpdate()
    {
        if (MathF.Abs(Health - toHealth) < 0.0001f) return;
        elapsed += Time.Delta;
        Health = Maths.Lerp(fromHealth, toHealth, elapsed / DamageDelay);
        if (Health < 0) Health = toHealth = healthMax;
        ShowHealth();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.TryGet(out DamageBringer.DamageBringer? bringer)) return;
        TakeDamage(bringer.Damage);
        bringer.GameObject.Destroy();
    }

    void ShowHealth()
    {
        ProgressBar.FillAmount = Maths.Lerp(ProgressBarMin, ProgressBarMax, Health / healthMax);
        Renderer.Color = Color.Lerp(ZeroHealthColor, initialColor, Health / healthMax);
    }
}
