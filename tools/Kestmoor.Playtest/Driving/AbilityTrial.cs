using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>One unit alone in a real battle, with its ability ready and a crowd of sturdy enemies in front of it.</summary>
public sealed class AbilityTrial
{
    const int Sturdy = 100_000;

    public static readonly Vector2 Target = new(-1, 8.1f);

    readonly RosterUnit unit;

    public AbilityTrial(RosterUnit unit)
    {
        this.unit = unit;
        Game = new PlaytestGame(PlaytestGame.BattleSetup(12, () => Players.Only(unit)));
        Game.WaitForBattle(new EnemyWave { delayBeforeWave = 1e6f });
        CharacterManager.Instance.CurrentTurret.Active = Roster.Turrets.Contains(unit);
        Game.Run(26);
        TheFortrest.Instance.takeDamageOff = true;
        Crowd = [.. Enumerable.Range(0, 10).Select(place => Proving.Send("ZombieWalker", (IsSupport ? 3 : 0.4f) + place / 5 * 1.1f, place % 5))];
        Crowd.ForEach(enemy => enemy.health = Sturdy);
        Game.Run(1);
    }

    public PlaytestGame Game { get; }

    public List<SmartEnemyGrounded> Crowd { get; }

    public bool IsSupport => Roster.Supports.Contains(unit);

    public int DamageDone => Crowd.Sum(enemy => enemy.health - enemy.currentHealth);

    /// <summary>Drops the group in the middle, and waits until its leader has come to blows.</summary>
    public void Drop()
    {
        Game.Tap("Support");
        Game.ClickField(CharacterManager.Instance.spawnPoints[1].Position.XY);
        Game.RunUntil(() => Scenes.FindAll<SmartEnemyGrounded>().Exists(soldier => soldier.isTheMainSuppurt && soldier.hit), 10);
    }

    public void Cast()
    {
        if (IsSupport) Game.Tap("Special");
        else Game.Cast(unit.Id, Target);
    }
}
