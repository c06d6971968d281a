namespace Kestmoor.Game;

/// <summary>
/// Those that one enemy has raised, by a call or a throw, with a limit on how many of them may stand at once and another on how
/// many it may raise in a whole battle, so that a raiser's supply of the dead runs out and its shelter with it.
/// </summary>
public sealed class RisenRoll(Func<int> mostAtOnce, Func<int> mostInAll)
{
    readonly List<GameObject> risen = [];
    int raised;

    public int Standing => risen.Count(static unit => unit.IsShown);

    public bool HasRoom => Standing < mostAtOnce() && raised < mostInAll();

    public void Add(SmartEnemyGrounded unit)
    {
        risen.RemoveAll(static gone => !gone.Exists);
        risen.Add(unit.GameObject);
        raised++;
    }
}
