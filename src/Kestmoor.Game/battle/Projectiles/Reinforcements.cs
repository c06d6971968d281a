namespace Kestmoor.Game;

/// <summary>Brings in the enemies that are no part of a wave. They too must fall before the level is won.</summary>
static class Reinforcements
{
    public static SmartEnemyGrounded Raise(Template<SmartEnemyGrounded> template, Vector3 place)
    {
        if (LevelEnemyManager.Instance is not { Exists: true } waves) return template.Instantiate(place);

        var unit = template.Instantiate(waves.GameObject, place);
        unit.Get<SortingGroup>().Order = LevelEnemyManager.OrderOf(waves.LaneAt(place.Y));
        waves.AddNewEnemyToTheList(unit);
        return unit;
    }
}
