namespace Kestmoor.Game;

/// <summary>Has the idle battle's defenders cast their abilities, one after another.</summary>
public sealed class DoRandomAbility : Component
{
    const float FirstDelay = 15, Period = 10;

    /// <summary>The stretch of road on which a cast is seen best.</summary>
    const float WindowLeft = -1485, WindowRight = -1475;

    /// <summary>The foremost enemy in the window, or failing that any enemy.</summary>
    public static CoinDrop? ChooseTarget(List<CoinDrop> enemies) =>
        enemies.Where(enemy => enemy.Position.X is > WindowLeft and < WindowRight).MinBy(enemy => enemy.Position.X) ?? enemies.FirstOrDefault();

    public void IdleAbility()
    {
        if (ChooseTarget(Scenes.FindAll<CoinDrop>()) is not { } target) return;
        // WIRE CharacterAbility, Player_Archer.SkillAnimation: the next of the scene's abilities (listed once) is cast. A draggable one
        // at (target.X - 1, -54.5, -2) if isZoneBased, else at target + (-1, 0, 0); any other, unless a soldier's, at (1000, 1000, 1000).
        // The cast takes the place of this trace.
        Log.Info($"Idle cast at {target.Position}");
    }

    protected override void OnStart()
    {
        if (Scenes.ActiveName == "Menu") Every(FirstDelay, Period, IdleAbility);
    }
}
