using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>Shows what is happening to a unit: the flash and flinch of a hit, and its frost, poison, fire, shock or stun.</summary>
public sealed class UnitLook(SmartEnemyGrounded unit, Rig rig, float size) : Component
{
    enum Status { None, Frozen, Poisoned, Burning, Shocked, Stunned }

    const float FlashSeconds = 0.16f;
    const float FlinchDegrees = 9;

    /// <summary>What each status wears, which the level makes ready for its enemies as its waves begin.</summary>
    public static IEnumerable<Template> Ornaments => [UnitEffects.Frost, UnitEffects.Bubbles, UnitEffects.Flames, UnitEffects.Sparks, UnitEffects.Stars];

    Status shown;

    // A unit goes in and out of its statuses all battle long: the ornament of one comes from the copies that all units share,
    // and goes back to them when the status ends.
    GameObject? ornament;
    Template? worn;
    Color wash;
    float flashLeft;
    int lastHealth;

    protected override void OnLateUpdate()
    {
        var status = Current();
        if (status != shown) Show(status);
        // Fire and shock hurt in every frame, and a flash for each would bleach the figure.
        bool steadyHarm = unit.enemyEffect is ENEMYEFFECT.BURNING or ENEMYEFFECT.SHOKING;
        if (unit.currentHealth < lastHealth && flashLeft <= 0 && !steadyHarm) flashLeft = FlashSeconds;
        lastHealth = unit.currentHealth;
        if (flashLeft <= 0) return;

        flashLeft -= Time.Delta;
        float flash = Maths.Clamp01(flashLeft / FlashSeconds);
        rig.Wash = Color.Lerp(wash, Color.White.WithAlpha(0.7f), flash);
        rig.Turn("torso", shown == Status.Frozen ? 0 : FlinchDegrees * flash / size);
    }

    Status Current() => unit.enemyEffect switch
    {
        ENEMYEFFECT.BURNING => Status.Burning,
        _ when unit.isDead => Status.None,
        ENEMYEFFECT.FREEZE => unit.anim.GetBool("isLighting") ? Status.Shocked : Status.Frozen,
        ENEMYEFFECT.SHOKING or ENEMYEFFECT.SLOW => Status.Shocked,
        ENEMYEFFECT.POISON => Status.Poisoned,
        _ when unit.isStunning => Status.Stunned,
        _ => unit.multipleSpeed < 1 ? Status.Poisoned : Status.None,
    };

    void Show(Status status)
    {
        shown = status;
        if (ornament is not null && worn is not null) SharedCopies.Give(worn, ornament);
        ornament = null;
        (wash, var template) = status switch
        {
            Status.Frozen => (Color.Hex(0x2a86e0).WithAlpha(0.25f), UnitEffects.Frost),
            Status.Poisoned => (Color.Hex(0x74e02a).WithAlpha(0.38f), UnitEffects.Bubbles),
            Status.Burning => (Color.Hex(0xe0400f).WithAlpha(0.4f), UnitEffects.Flames),
            Status.Shocked => (Color.Hex(0x6a8cff).WithAlpha(0.38f), UnitEffects.Sparks),
            Status.Stunned => (Color.White.WithAlpha(0), UnitEffects.Stars),
            _ => (Color.White.WithAlpha(0), null),
        };
        rig.Wash = wash;
        worn = template;
        if (template is null) return;
        ornament = SharedCopies.Take(template, GameObject).Scaled(size);
        ornament.Active = true;
    }

    protected override void OnStart() => Show(Status.None);
}
