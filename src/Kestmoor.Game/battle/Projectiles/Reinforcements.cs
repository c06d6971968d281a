namespace Kestmoor.Game;

/// <summary>Brings in the enemies that are no part of a wave, drawn with the lane that they stand on.</summary>
static class Reinforcements
{
    public static SmartEnemyGrounded Place(Template<SmartEnemyGrounded> template, Vector3 place)
    {
        if (LevelEnemyManager.Instance is not { Exists: true } waves) return template.Instantiate(place);

        var unit = template.Instantiate(waves.GameObject, place);
        unit.Get<SortingGroup>().Order = LevelEnemyManager.OrderOf(waves.LaneAt(place.Y));
        return unit;
    }

    /// <summary>One that must fall, like those of the waves, before the level is won.</summary>
    public static SmartEnemyGrounded Raise(Template<SmartEnemyGrounded> template, Vector3 place)
    {
        var unit = Place(template, place);
        if (LevelEnemyManager.Instance is { Exists: true } waves) waves.AddNewEnemyToTheList(unit);
        return unit;
    }
}
