/*
 * Shows one fragment card that can be picked, and reports the pick. SetInfo ties the card to its
 * list and type and subscribes it to a static signal that the cards share. Select raises that
 * signal to clear the indicators, lights its own and passes the type to the list.
 */
namespace Kestmoor.Game;

/// <summary>One of the cards that a day of choice offers.</summary>
public sealed class DailyRewardlistCard : Component
{
    static readonly Signal _deSelectOthers = new();

    public FragmentCard card = null!;
    public Button button = null!;
    public GameObject selectedIndicator = null!;

    DailyRewardFragmentList _drfl = null!;
    FragmentType _thisCardsFragType;

    public void SetInfo(DailyRewardFragmentList drfl, FragmentType fragType, bool isSelectable)
    {
        (_drfl, _thisCardsFragType, button.Interactable) = (drfl, fragType, isSelectable);
        GameObject.Name = $"{fragType}Card";
        card.Show(FragmentCard.UnitOf(fragType));
        _deSelectOthers.Add(DeSelect);
    }

    public void Select()
    {
        SoundManager.Click();
        // Has to come before the indicator is lit: this card is subscribed too, and would switch
        // itself off again.
        _deSelectOthers.Raise();
        selectedIndicator.Active = true;
        _drfl.Choose(_thisCardsFragType);
    }

    void DeSelect() => selectedIndicator.Active = false;
}
