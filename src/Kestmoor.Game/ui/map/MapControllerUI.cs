/*
 * Shows one page of worlds at a time and writes its place in the title. Next and Pre go through
 * SetCurrentWorld and stop at the ends. At start only the title is written, so the pages keep the
 * active state they already have.
 */
namespace Kestmoor.Game;

/// <summary>Pages through groups of <see cref="Level"/> buttons.</summary>
public sealed class MapControllerUI : Component
{
    public GameObject[] worlds = [];
    public int currentWorld;
    public int howManyBlocks = 3;
    public Text worldTxt = null!;
    public GameObject BlockLevel = null!;
    public float newPosX;

    public void SetCurrentWorld(int world)
    {
        currentWorld = world;
        foreach (var (index, page) in worlds.Index()) page.Active = index == world;
        ShowTitle();
    }

    public void Next()
    {
        if (currentWorld + 1 < worlds.Length) SetCurrentWorld(currentWorld + 1);
    }

    public void Pre()
    {
        if (currentWorld > 0) SetCurrentWorld(currentWorld - 1);
    }

    public void SetMapPosition() => BlockLevel.AnchoredPosition = BlockLevel.AnchoredPosition with { X = newPosX };

    public void UnlockAllLevels()
    {
        if (!World.IsDeveloper) return;
        // Lands beyond level 150, the last on the maps; reloading the scene then rebuilds what
        // reads LevelPass at its start.
        GlobalValue.LevelPass += 1000;
        Scenes.Load(Scenes.ActiveName);
        SoundManager.Click();
    }

    protected override void OnStart() => ShowTitle();

    void ShowTitle() => worldTxt.Value = FormattableString.Invariant($"{currentWorld + 1}/{howManyBlocks}");
}
