namespace Kestmoor.Game;

/// <summary>For objects of which one shows at a time.</summary>
static class Alternatives
{
    /// <summary>Shows the object at an index and hides the others; an index outside the list hides them all.</summary>
    public static void ShowOnly(this IReadOnlyList<GameObject> objects, int index)
    {
        for (int i = 0; i < objects.Count; i++) objects[i].Active = i == index;
    }
}
