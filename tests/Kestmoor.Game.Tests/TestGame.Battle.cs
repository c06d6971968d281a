namespace Kestmoor.Game.Tests;

public sealed partial class TestGame
{
    const float Never = 1e6f;

    /// <summary>In a level that has just begun. Unless waves are given, nobody comes and the level does not end by itself.</summary>
    public static TestGame InBattle(int level = 7, Action? progress = null, params EnemyWave[] waves)
    {
        var game = new TestGame(BattleSetup(level, progress));
        game.WaitForBattle(waves.Length > 0 ? waves : [new EnemyWave { delayBeforeWave = Never }]);
        return game;
    }

    public void HitFortress(float damage) => TheFortrest.Instance.TakeDamage(damage, default, default, null);

    /// <summary>Wins with a share of the fortress's health left, and waits for the victory screen's buttons.</summary>
    public void WinWith(float health = 1)
    {
        TheFortrest.Instance.currentHealth = TheFortrest.Instance.maxHealth * health;
        GameManager.Instance.Victory();
        Run(3.8f);
        if (CanTap("Great!")) Tap("Great!");
    }

    /// <summary>Lets the fortress fall, and waits for the defeat screen.</summary>
    public void Lose()
    {
        HitFortress(TheFortrest.Instance.maxHealth * 2);
        Run(1.8f);
    }
}
