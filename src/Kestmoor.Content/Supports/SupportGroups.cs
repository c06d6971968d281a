/*
 * Builds the battle templates of the support groups from the roster and the number tables here.
 * Leaders is keyed by unit id and Groups by group id; building a group builds its leader and, if
 * the group has a soldier figure, six hidden soldiers, then places them by rank. Member sets up
 * each unit, using Numbers for its upgrade values, and gives it the shared checkpoint lines for
 * navigation. LeaderNumbers offers the same values without building a unit.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The battle templates of the support groups: a leader, and six soldiers who join as the group evolves.</summary>
public static class SupportGroups
{
    /// <summary>
    /// Ranks needs one entry more than this, for the leader. Zip stops at the shorter list, so
    /// extra soldiers would get neither place nor sorting order.
    /// </summary>
    const int Soldiers = 6;

    /// <summary>A soldier's health and damage, as a share of its leader's.</summary>
    const float SoldierShare = 0.5f;

    /// <summary>The leader's id, health, damage, seconds between blows and size.</summary>
    static readonly (string Id, int Health, int Damage, float Rate, float Size)[] Table =
    [
        ("General_Grayson", 520, 34, 1.2f, 1.15f),
        ("Leonidas", 480, 36, 0.95f, 1.15f),
        ("Aetherantler", 560, 32, 1.2f, 1.15f),
        ("Solguard", 720, 44, 1.15f, 1.2f),
        ("Sigen", 2000, 110, 1.8f, 1.75f),
    ];

    /// <summary>Each member's place and sorting order when dropped on the middle lane.</summary>
    static readonly (float X, float Y, int Order)[] Ranks =
    [
        (0, 0, -4), (-0.6f, 0.5f, -5), (-0.6f, -0.45f, -3),
        (-0.164f, 1.2f, -8), (-0.428f, -0.85f, -2), (-0.164f, 1.8f, -9), (-0.428f, -1.4f, -1),
    ];

    /// <summary>
    /// Each check is both attached to its zone and stored in a field of lines through the out
    /// argument. Zone turns two edges into a centre and a width: Castle, from -7.5 to -4, is
    /// centred at -5.75 and 3.5 wide.
    /// </summary>
    static readonly Template<CheckpointParent> Lines = new("Checkpoints", lines => new GameObject().Holding(
        Zone("Castle", -7.5f, -4).With(new CheckEnemy(), out lines.castleCheck),
        Zone("Frontline", -1, 2).With(new CheckEnemy(), out lines.frontlineCheck),
        Zone("Ranged", 0, 5).With(new CheckRangedEnemy { rangedEnemyNamesList = ["Archer"] }, out lines.rangedEnemylineCheck)));

    /// <summary>
    /// Keyed by leader, so two groups with the same leader would make ToDictionary throw while the
    /// type initializes.
    /// </summary>
    static readonly Dictionary<string, Template<SmartEnemyGrounded>> Leaders = Roster.Groups.ToDictionary(
        group => group.Leader.Id, group => new Template<SmartEnemyGrounded>(group.Leader.Id, unit => Member(unit, group, leads: true)));

    static readonly Dictionary<string, Template> Groups =
        Roster.Groups.ToDictionary(group => group.Id, group => new Template(group.Id, () => Build(group)));

    /// <summary>
    /// Throws for an unknown group id, whereas Leader returns null for a unit that leads no group.
    /// </summary>
    public static Template Group(string groupId) => Groups[groupId];

    public static Template<SmartEnemyGrounded>? Leader(string unitId) => Leaders.GetValueOrDefault(unitId);

    /// <summary>The numbers that a support hero's template gives it as its group's leader, made without building the unit.</summary>
    public static UpgradedCharacterParameter? LeaderNumbers(string unitId) =>
        Leaders.ContainsKey(unitId) ? Numbers(Array.Find(Table, row => row.Id == unitId), unitId, share: 1) : null;

    /// <summary>A trigger over every lane between two points of the road.</summary>
    public static GameObject Zone(string name, float left, float right) =>
        new GameObject(name).OnLayer(Layers.IgnoreRaycast).At((left + right) / 2, -1.5f)
        .With(new BoxCollider { Size = new(right - left, 9), IsTrigger = true, Senses = Layers.Enemies });

    static GameObject Build(RosterGroup group)
    {
        // The template's name has to match the soldierId that Member derives from the group.
        var soldier = new Template<SmartEnemyGrounded>(group.Id + "Soldier", unit => Member(unit, group, leads: false));
        // The leader comes first because Ranks starts with the leader's place. A group without a
        // soldier figure gets no soldiers, which also keeps Member from passing a null figure to
        // UnitBody.
        List<GameObject> members = [Leaders[group.Leader.Id].Build(),
            .. Enumerable.Range(0, group.SoldierFigure is null ? 0 : Soldiers).Select(_ => soldier.Build().Hidden())];
        foreach (var (member, rank) in members.Zip(Ranks)) member.At(rank.X, rank.Y).Get<SortingGroup>().Order = rank.Order;
        return new GameObject().Holding(members);
    }

    /// <summary>
    /// Damage is cut to a whole number, then spread by 5 each way: a soldier of Leonidas has 36 *
    /// 0.5 = 18, so 13 to 23. The share does not touch fireRate: a row's 1.2 s gives 2 / 1.2,
    /// rounded to 1.67, for leader and soldier alike.
    /// </summary>
    static UpgradedCharacterParameter Numbers((string Id, int Health, int Damage, float Rate, float Size) row, string id, float share)
    {
        int damage = (int)(row.Damage * share);
        return new()
        {
            ID = id,
            criticalRate = 10,
            fireRate = MathF.Round((1 + 2 * SoldierShare) / row.Rate, 2),
            weaponEffect = new WeaponEffect { normalDamageMin = damage - 5, normalDamageMax = damage + 5 },
        };
    }

    static GameObject Member(SmartEnemyGrounded unit, RosterGroup group, bool leads)
    {
        // Every roster leader needs a row in Table: Array.Find returns a row of defaults when none
        // matches, which would mean zero health and damage.
        var row = Array.Find(Table, row => row.Id == group.Leader.Id);
        float share = leads ? 1 : SoldierShare;
        string soldierId = group.SoldierFigure is null ? "" : group.Id + "Soldier";
        // Looked up by the leader's id for soldiers too, so the whole group works from the
        // leader's ability.
        var ability = Abilities.Record(row.Id);
        (unit.isSuppurt, unit.isTheMainSuppurt, unit.attackType, unit.soldierId) = (true, leads, ATTACKTYPE.MELEE, soldierId);
        (unit.health, unit.walkSpeed, unit.MaxSoldiersCount) = ((int)(row.Health * share), 1.4f, soldierId == "" ? 0 : Soldiers);
        (unit.soundHit, unit.soundHitVol, unit.soundDie, unit.soundRevive) = ([Sfx.SoldierHurt], 0.25f, [Sfx.SoldierDeath], Sfx.Revive);
        // Only soldiers can be resurrected, and only under a leader whose ability is Resurrect.
        unit.Resurecteble = !leads && ability.type == AbilityType.Resurrect;

        var body = UnitBody.Ground(unit, leads ? group.Leader.Figure : group.SoldierFigure!, leads ? row.Size : 0.95f);
        unit.upgradedCharacterID = body.Add(Numbers(row, leads ? row.Id : soldierId, share));
        UnitBody.AddMelee(unit, body, (int)(row.Damage * share), row.Rate, Sfx.SwordHit).maxTargetPerHit = leads ? 2 : 1;
        // The animator must be set by now. Using nameof keeps the event's name in step with the
        // method if it is renamed.
        unit.overrideAnimator!.On(nameof(unit.SupportSkillEvent), ability.AbilitySoundEvent);
        return body.With(ability, new FighterNavSystem { _checkPointsParentPrefab = Lines });
    }
}
