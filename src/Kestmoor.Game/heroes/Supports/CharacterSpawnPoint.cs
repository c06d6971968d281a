namespace Kestmoor.Game;

/// <summary>A place where a tap drops the support group.</summary>
public sealed class CharacterSpawnPoint : Component, IGetTouchEvent
{
    /// <summary>-4 on the near lane, 0 in the middle, 4 on the far one.</summary>
    public int spawnPointIndex;

    public void TouchEvent()
    {
        var manager = CharacterManager.Instance;
        if (!IsActive || !RoadTap.Counts || manager.currentBtnPicked is not { } buy) return;
        // A cast may have taken the mana since the points were shown.
        if (!TheFortrest.Instance.HaveMana(buy.manaCost)) return;
        if (GlobalValue.TutorialGame == 5) Tutorial_InGame.instance?.DeActive();
        TheFortrest.Instance.UseMana(buy.manaCost);
        manager.SpawnCharacterFromPoint(Position, spawnPointIndex);
    }
}
