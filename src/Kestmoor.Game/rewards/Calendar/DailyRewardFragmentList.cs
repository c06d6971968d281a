/*
 * Handles a fragment day in two ways. RandomFragmentReward draws a card and grants it at once,
 * while CardSelection lays the candidates out, Choose records one, and ConfirmChoice passes the
 * claim to the calendar. Both ways share the amount and the selected fragment, which must be set
 * before ClaimFragment grants them. Close drops the selection and the cards.
 */
using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>The calendar's fragment days: it draws a card, or lays the candidates out to choose from or to look at.</summary>
public sealed class DailyRewardFragmentList : Component
{
    public List<TodaysCardSelection> allSelections = [];
    public Template<DailyRewardlistCard> cardPrefab = null!;
    public GameObject FragmentCardsList = null!, cardListParent = null!;
    public Button claimButton = null!;
    public Text caption = null!;
    public RewardPanel panelReward = null!;
    public FragmentCard wonCard = null!;
    public DailyRewardsInterface calendar = null!;

    int amount;
    FragmentType? selectedFragmentType;

    public bool HasChoice => selectedFragmentType is not null;

    /// <summary>On some days the turrets that the player owns join the candidates, at the last one's weight.</summary>
    public static List<CardsToBeSelected> AddOwnedFragmentsToTheMix(List<CardsToBeSelected> cardsToBeSelected, int day)
    {
        // The first candidate decides for the whole day, and it is read before the loop adds any.
        // On these days turrets of all rarities may join; on the rare days below, common ones stay
        // out.
        bool anyTurret = day is 27 or 37 or 47 or 57 && $"{cardsToBeSelected[0].CardsFragmentType}".Contains("Turret", StringComparison.Ordinal);
        bool rareTurrets = day is 25 or 35 or 45 or 55 or 65 or 75 or 85;
        foreach (var turret in HeroDockManager.instance.allTurrets)
        {
            bool joins = GlobalValue.GetHeroIsUnlocked(turret.uniqueId) == 1 && (anyTurret || (rareTurrets && turret.heroRarity != HeroRarity.common));
            // A turret already listed is passed over, as a second entry would raise its share of
            // the draw. Candidates weighing 50 and 10 gain each new turret at 10, since every
            // addition copies the weight before it. The list must hold at least one candidate.
            if (joins && !cardsToBeSelected.Exists(card => card.CardsFragmentType == turret.fragmentType))
                cardsToBeSelected.Add(new(turret.fragmentType, cardsToBeSelected[^1].Chance));
        }
        return cardsToBeSelected;
    }

    /// <summary>
    /// A preview lays out the same candidates but hides the claim button.
    /// </summary>
    public void ShowPreview(int day) => LayOut(day, selectable: false);

    public void CardSelection(int day) => LayOut(day, selectable: true);

    /// <summary>
    /// LayOut leaves the claim button disabled, so it can be pressed only once a card has been
    /// chosen.
    /// </summary>
    public void Choose(FragmentType fragment) => (selectedFragmentType, claimButton.Interactable) = (fragment, true);

    public void ConfirmChoice()
    {
        if (HasChoice) calendar.ClaimPrizeButton();
    }

    /// <summary>
    /// Only returns the drawn fragment; storing and granting it is left to the caller.
    /// </summary>
    public FragmentType Draw(int day) =>
        ChanceItem<FragmentType>.Choose([.. Candidates(day).Select(card => new ChanceItem<FragmentType>(card.CardsFragmentType, card.Chance))]);

    public void RandomFragmentReward(int day)
    {
        (amount, selectedFragmentType) = (calendar.dailyRewards.GetReward(day).reward, Draw(day));
        ClaimFragment();
    }

    public void ClaimFragment()
    {
        // With nothing chosen or drawn, nothing is granted and no popup opens.
        if (selectedFragmentType is not { } fragment) return;
        FragmentCard.Grant(fragment, amount);
        var unit = FragmentCard.UnitOf(fragment);
        wonCard.Show(unit);
        panelReward.SetInfor(unit.heroSprite!, Invariant($"You got {amount} {unit.description}!"));
        panelReward.GameObject.Active = true;
        // Closing clears the selection, so a repeated call grants nothing until another card is
        // chosen or drawn.
        Close();
    }

    public void Close()
    {
        (selectedFragmentType, FragmentCardsList.Active) = (null, false);
        cardListParent.DestroyChildren();
    }

    /// <summary>Copies, so that nothing done to them changes the table.</summary>
    IEnumerable<CardsToBeSelected> Candidates(int day) =>
        allSelections.Where(entry => entry.Day == day).SelectMany(entry => AddOwnedFragmentsToTheMix([.. entry.cardSelection], day));

    void LayOut(int day, bool selectable)
    {
        // Clears the last layout first; otherwise its cards would stay in the list, and a fragment
        // chosen for one day could be claimed with another day's amount.
        Close();
        amount = calendar.dailyRewards.GetReward(day).reward;
        caption.Value = selectable ? Invariant($"Choose whose {amount} fragments to take") : Invariant($"Day {day}: {amount} fragments of your choice");
        (claimButton.GameObject.Active, claimButton.Interactable, FragmentCardsList.Active) = (selectable, false, true);
        foreach (var card in Candidates(day)) cardPrefab.Instantiate(cardListParent).SetInfo(this, card.CardsFragmentType, selectable);
    }
}
