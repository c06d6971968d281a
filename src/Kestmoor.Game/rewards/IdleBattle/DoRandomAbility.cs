namespace Kestmoor.Game;

/// <summary>Has the idle battle's defenders cast their abilities, one after another.</summary>
public sealed class DoRandomAbility : Component
{
    const float FirstDelay = 15, Period = 10;

    /// <summary>The stretch of road on which a cast is seen best.</summary>
    const float WindowLeft = -1485, WindowRight = -1475;

    List<CharacterAbility>? abilities;
    int turn;

    /// <summary>The foremost enemy in the window, or failing that any enemy.</summary>
    public static CoinDrop? ChooseTarget(List<CoinDrop> enemies) =>
        enemies.Where(enemy => enemy.Position.X is > WindowLeft and < WindowRight).MinBy(enemy => enemy.Position.X) ?? enemies.FirstOrDefault();

    public void IdleAbility()
    {
        if (ChooseTarget(Scenes.FindAll<CoinDrop>()) is not { } target) return;
        abilities ??= Scenes.FindAll<CharacterAbility>();
        if (abilities.Count == 0) return;
        var ability = abilities[turn++ % abilities.Count];
        // A soldier's special is its spawner's to fire.
        if (!ability.Exists || !ability.TryGet(out Player_Archer? caster)) return;
        caster.SkillAnimation(!ability.isDraggable ? CharacterAbility.IdleCastPoint
            : ability.isZoneBased ? new(target.Position.X - 1, -54.5f, -2)
            : target.Position - Vector3.UnitX);
    }

    protected override void OnStart()
    {
        if (Scenes.ActiveName == "Menu") Every(FirstDelay, Period, IdleAbility);
    }
}
