namespace Kestmoor.Game;

/// <summary>Brings in the enemies that are no part of a wave. They too must fall before the level is won.</summary>
static class Reinforcements
{
    public static SmartEnemyGrounded Raise(Template<SmartEnemyGrounded> template, Vector3 place)
    {
        // WIRE LevelEnemyManager.AddNewEnemyToTheList: make the unit a child of the scheduler, list it and give it its lane's sorting order
        return template.Instantiate(place);
    }
}
