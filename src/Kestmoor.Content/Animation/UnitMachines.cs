using System.Collections.Concurrent;
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The state machines of the ground units and of the heroes and turrets, built once for each style of figure.</summary>
public static class UnitMachines
{
    const float WalkingSpeed = 0.1f, RunningSpeed = 1.45f;
    const float Release = FigureClips.Release;

    static readonly ConcurrentDictionary<FigureClips, StateMachine> Heroes = new();
    static readonly ConcurrentDictionary<(FigureClips, ATTACKTYPE, bool, bool), StateMachine> Grounded = new();

    /// <summary>
    /// "Shoot" raises PreShootSoundEvent and ShootProjectile, and never starts while "isLoading". "Ability" raises
    /// PreAbilitySoundEvent, SkillEvent and AbilitySoundEvent. While the flag "Ability" is up, "Barrage" raises
    /// ShootProjectile several times a second.
    /// </summary>
    public static StateMachine Hero(Figure figure) => Heroes.GetOrAdd(FigureClips.Of(figure), static moves => BuildHero(moves,
        State(moves.Ability, "Ability", (0, "PreAbilitySoundEvent"), (Release, "SkillEvent"), (Release, "AbilitySoundEvent"))));

    /// <summary>A hero's machine round an "Ability" state of its own. Keep the result: each call builds new clips.</summary>
    public static StateMachine BuildHero(FigureClips moves, Clip ability)
    {
        const float BarrageSeconds = 0.26f;
        static bool InBarrage(Animator unit) => unit.GetBool("Ability");

        var machine = Common("Hero", moves, ability,
                State(moves.Attack, "Shoot", (0, "PreShootSoundEvent"), (Release, "ShootProjectile")),
                moves.Attack.Retimed("Barrage", BarrageSeconds, looping: true).Event(BarrageSeconds * Release, "ShootProjectile"))
            .Parameters("isLoading", "Ability", "ability", "victory", "die2")
            .When("Idle", "Finish", unit => unit.GetBool("victory"))
            .When("Idle", "Barrage", InBarrage)
            .When("Barrage", "Idle", unit => !InBarrage(unit))
            .OnTrigger("Idle", "Shoot", "shoot", unit => !unit.GetBool("isLoading"))
            .AtEnd("Shoot", "Idle");
        return WithReactions(machine, "Idle");
    }

    /// <summary>
    /// Its events are those of <see cref="SmartEnemyGrounded"/>, which <see cref="UnitBody.Ground"/> binds. A caller's stride also
    /// raises "Summon" halfway through each step.
    /// </summary>
    public static StateMachine Ground(Figure figure, ATTACKTYPE attack, bool isSupport, bool calls = false) =>
        Grounded.GetOrAdd((FigureClips.Of(figure), attack, isSupport, calls), static key =>
        {
            var machine = BuildGround(key.Item1, key.Item2, key.Item3);
            if (key.Item4) machine.State("Walk").Event(machine.State("Walk").Length / 2, "Summon");
            return machine;
        });

    /// <summary>A move as a state, with events at shares of its length.</summary>
    public static Clip State(Clip move, string name, params (float Share, string Name)[] events)
    {
        var state = move.Retimed(name, move.Length, move.Loops);
        foreach (var (share, eventName) in events) state.Event(share * move.Length, eventName);
        return state;
    }

    static StateMachine BuildGround(FigureClips moves, ATTACKTYPE attack, bool isSupport)
    {
        var (trigger, strike) = attack switch
        {
            ATTACKTYPE.RANGE => ("shoot", State(moves.Attack, "Attack", (Release, "AnimShoot"))),
            ATTACKTYPE.THROW => ("throw", State(moves.Attack, "Attack", (Release, "AnimThrow"))),
            ATTACKTYPE.BOMBER => ("melee",
                State(moves.Detonate, "Attack", (0, "LightFuse"), (1, "AnimMeleeAttackStart"), (1, "Explode"), (1, "AnimMeleeDieAfterAttack"))),
            _ => ("melee", State(moves.Attack, "Attack", (Release, "AnimMeleeAttackStart"), (1, "AnimMeleeAttackEnd"))),
        };
        var ability = isSupport
            ? State(moves.Ability, "Ability", (0, "AnimAbilityStart"), (Release, "SupportSkillEvent"), (1, "AnimAbilityEnded"))
            : State(moves.Ability, "Ability", (Release, "AnimAbility"), (Release, "DoGolem"), (1, "AnimAbilityend"));
        if (isSupport) strike.Event(0, "AnimAbilityStart");
        if (isSupport && moves.Style == "golem") ability.Event(ability.Length * Release, "DoGolem");

        var machine = Common("Ground", moves, strike, ability, State(moves.Walk, "Walk"), State(moves.Run, "Run"),
                State(moves.Spawn, "Spawn"), State(moves.Ability, "Call", (Release, "AnimCallMinion")),
                State(moves.Revive, "Revive", (0, "SoundEvent"), (0.7f, "SoundEventDovom"), (1, "Rssurrection")))
            .Parameters("stopMelee")
            .OnTrigger("Die", "Revive", "Revive")
            .OnTrigger("Idle", "Spawn", "spawn")
            .When("Idle", "Finish", _ => HasWon(isSupport));

        // Only death cuts a blow short: a shot that never left would keep its archer rooted, and a boss would keep its doubled damage.
        if (isSupport) machine.OnTrigger(StateMachine.Any, "Ability", "Ability", unit => !unit.GetBool("isDead"));
        else machine.OnTrigger("Idle", "Ability", "Ability");
        string[] free = ["Idle", "Walk", "Run"];
        foreach (string state in free) machine.OnTrigger(state, "Attack", trigger).OnTrigger(state, "Call", "callMinion");
        foreach (string state in (string[])["Attack", "Call", "Spawn", "Revive"]) machine.AtEnd(state, "Idle");

        return WithReactions(machine, free)
            .When("Idle", "Walk", unit => unit.GetFloat("speed") > WalkingSpeed)
            .When("Walk", "Idle", unit => unit.GetFloat("speed") <= WalkingSpeed)
            .When("Walk", "Run", unit => unit.GetFloat("speed") > RunningSpeed)
            .When("Run", "Walk", unit => unit.GetFloat("speed") <= RunningSpeed);
    }

    static bool HasWon(bool isSupport) =>
        GameManager.Instance is { GameOverBool: true } level && level.State == GameManager.GameState.GameOver != isSupport;

    static StateMachine Common(string name, FigureClips moves, params Clip[] own) =>
        new StateMachine($"{name} ({moves.Style})", [
                State(moves.Idle, "Idle"), State(moves.Hit, "Hit"), State(moves.Stun, "Stun"), State(moves.Frozen, "Frozen"),
                State(moves.Shocked, "Shocked"), State(moves.Die, "Die"), State(moves.Victory, "Finish"), .. own])
            .Parameters("isDead", "speed", "isRunning", "isStunning", "isFreezing", "isLighting", "isPoisoning", "stun")
            .When(StateMachine.Any, "Die", unit => unit.GetBool("isDead") && unit.StateName != "Revive")
            .AtEnd("Ability", "Idle");

    static StateMachine WithReactions(StateMachine machine, params string[] free)
    {
        foreach (var (state, flag) in ((string, string)[])[("Frozen", "isFreezing"), ("Shocked", "isLighting"), ("Stun", "isStunning")])
        {
            foreach (string from in free) machine.When(from, state, unit => unit.GetBool(flag));
            machine.When(state, "Idle", unit => !unit.GetBool(flag));
        }
        // A walking unit keeps its stride when it is hit, and only flinches from the waist.
        return machine.OnTrigger("Idle", "Hit", "hit", unit => unit.GetFloat("speed") <= WalkingSpeed).AtEnd("Hit", "Idle");
    }
}
