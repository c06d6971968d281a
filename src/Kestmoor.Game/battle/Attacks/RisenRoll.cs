namespace Kestmoor.Game;

/// <summary>Those that one enemy has raised, by a call or a throw, and a limit on how many of them may stand at once.</summary>
public sealed class RisenRoll(Func<int> most)
{
    readonly List<GameObject> risen = [];

    public int Standing => risen.Count(static unit => unit.IsShown);

    public bool HasRoom => Standing < most();

    public void Add(SmartEnemyGrounded unit)
    {
        risen.RemoveAll(static gone => !gone.Exists);
        risen.Add(unit.GameObject);
    }
}
