/*
 * Exercises status effects on one live enemy by applying them directly or through a hit, running
 * the game on, and reading its effect slot, speed, health and animation. The constructor sends the
 * unit out and lets it run before each case, and xUnit builds a fresh instance every time. Most
 * checks depend on how long the game has run since the effect began.
 */
using Kestmoor.Playtest;
using static Kestmoor.Game.ENEMYEFFECT;

namespace Kestmoor.Game.Tests;

public sealed class StatusEffectTests
{
    readonly PlaytestGame game = Proving.Ground();
    readonly SmartEnemyGrounded unit;

    public StatusEffectTests()
    {
        unit = Proving.Send("SkeletonBrute", 8);
        game.Run(1);
    }

    [Theory]
    [InlineData(BURNING, FREEZE, FREEZE), InlineData(BURNING, POISON, BURNING), InlineData(FREEZE, POISON, POISON)]
    [InlineData(POISON, FREEZE, FREEZE), InlineData(FREEZE, SHOKING, SHOKING), InlineData(SHOKING, BURNING, BURNING)]
    [InlineData(POISON, SLOW, SLOW), InlineData(SLOW, POISON, POISON)]
    public void One_effect_holds_the_slot_and_none_leaves_a_trace(ENEMYEFFECT first, ENEMYEFFECT second, ENEMYEFFECT held)
    {
        Apply(first);
        Apply(second);
        Assert.Equal(held, unit.enemyEffect);

        // Runs past the 3 that Apply gives to freeze, poison and slow, so whatever they changed
        // must be restored by now.
        game.Run(5);
        Assert.Equal((NONE, 1f, "Walk"), (unit.enemyEffect, unit.multipleSpeed, unit.anim.StateName));
        Assert.All(["isFreezing", "isLighting", "isPoisoning"], flag => Assert.False(unit.anim.GetBool(flag), flag));
    }

    [Theory]
    [InlineData(FREEZE, 0), InlineData(SHOKING, 0), InlineData(SLOW, 0.3f), InlineData(POISON, 0.8f), InlineData(BURNING, 1)]
    public void Effects_change_the_pace(ENEMYEFFECT effect, float share)
    {
        Apply(effect);
        game.Run(0.8f);
        float from = unit.Position.X;
        game.Run(1);
        // The unit walks towards smaller X, so the distance covered is the start minus the end.
        Assert.Equal(share * unit.walkSpeed, from - unit.Position.X, 0.03f);
    }

    [Fact]
    public void A_slowed_unit_creeps_on_even_while_stunned()
    {
        unit.StunManuallyOn();
        unit.Slow(3, null);
        game.Run(0.8f);
        float from = unit.Position.X;
        game.Run(1);
        Assert.Equal(0.3f * unit.walkSpeed, from - unit.Position.X, 0.03f);
    }

    [Fact]
    public void The_first_freeze_sets_the_time()
    {
        unit.Freeze(1, null);
        // Had this call or the next one replaced or extended the first freeze, an effect would
        // still be held after 1.1.
        unit.Freeze(9, null);
        unit.Lighting(9, null);
        game.Run(1.1f);
        Assert.Equal(NONE, unit.enemyEffect);
    }

    [Fact]
    public void A_forced_poison_ticks_each_whole_second_through_a_freeze_and_can_kill()
    {
        var weapon = new WeaponEffect { effectType = WEAPON_EFFECT.FREEZE, poisonChance = 1, poisonDamagePerSec = 100, poisonTime = 5.9f };
        // The last argument wins over the weapon's own FREEZE. A time of 5.9 gives five whole
        // ticks, each costing 80 to 90 of the nominal 100, so 400 to 450 health is lost although
        // the freeze follows at once.
        unit.TakeDamage(0.9f, default, default, null, BODYPART.NONE, weapon, WEAPON_EFFECT.POISON);
        unit.Freeze(3, null);
        game.Run(7);
        Assert.InRange(unit.health - unit.currentHealth, 5 * 80, 5 * 90);

        unit.Poison(5000, 3, null);
        game.Run(1.1f);
        Assert.False(unit.isAlive);
    }

    [Fact]
    public void An_immune_unit_ignores_a_hit_that_the_quest_still_counts()
    {
        unit.disableTakingDamage = true;
        unit.TakeDamage(12.7f, default, default, null);
        // Health stays full, while the quest counts the 12.7 damage as 12.
        Assert.Equal((unit.health, 12), (unit.currentHealth, GlobalValue.GetQuestProgress("DailyDamageQuest")));
    }

    void Apply(ENEMYEFFECT effect)
    {
        if (effect == FREEZE) unit.Freeze(3, null);
        if (effect == POISON) unit.Poison(10, 3, null);
        if (effect == BURNING) unit.Burning(1, null);
        if (effect == SHOKING) unit.Shoking(1, null);
        if (effect == SLOW) unit.Slow(3, null);
    }
}
