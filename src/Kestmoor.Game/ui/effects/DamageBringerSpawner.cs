namespace DamageBringerSpawner;

/// <summary>Lets go of damage bringers along a line, at a steady pace. The harder one hits, the larger it is.</summary>
public sealed class DamageBringerSpawner : Component
{
    public Template<DamageBringer.DamageBringer> Prefab = null!;
    public Vector2 OffsetFrom, OffsetTo;
    public float Delay, DamageMax, ScaleMax;

    float time = float.MaxValue;

    protected override void OnUpdate()
    {
        time += Time.Delta;
        if (time <= Delay) return;
        time = 0;
        float place = Rng.Value, strength = Rng.Value;
        var bringer = Prefab.Instantiate(GameObject);
        bringer.Damage = DamageMax * strength;
        bringer.GameObject.Scale += new Vector2(ScaleMax * strength);
        bringer.GameObject.AnchoredPosition += Vector2.Lerp(OffsetFrom, OffsetTo, place);
    }
}
