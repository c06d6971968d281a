using Kestmoor.Game;

namespace Kestmoor.Playtest;

public partial class PlaytestGame
{
    public static AffectZoneDragButton CardOf(string unitId) =>
        Scenes.FindAll<AffectZoneDragButton>().First(card => card.currentHero.upgradedCharacterID?.ID == unitId);

    public void ClickField(Vector2 worldPoint) => Click(Camera.Main!.WorldToScreen(worldPoint));

    /// <summary>Taps a unit's card and, if that arms the markers, the field.</summary>
    public void Cast(string unitId, Vector2 worldPoint)
    {
        var card = CardOf(unitId);
        Tap(card);
        if (card.isInUse) ClickField(worldPoint);
    }
}
