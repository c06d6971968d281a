namespace Kestmoor.Game;

/// <summary>The tray of one deal: it draws the cards and lays them out face down.</summary>
public sealed class PulledCart : Menu
{
    const int LessonFragments = 10;

    public static PulledCart Instance = null!;

    /// <summary>The pool. Its first entry is the card of the lesson on pulling.</summary>
    public List<Card> cards = [];

    /// <summary>The layouts for one card and for ten.</summary>
    public GameObject[] PulledXs = [];

    /// <summary>Draws places in the pool. The draws are independent, so a place can come up more than once.</summary>
    public List<int> GenerateUniqueIndices(int howMany)
    {
        List<ChanceItem<int>> odds =
            [.. cards.Select((card, index) => new ChanceItem<int>(index, CurrencyShop.lastChestIsGem ? card.gemChestChance : card.chance))];
        return [.. Enumerable.Range(0, howMany).Select(_ => ChanceItem<int>.Choose(odds))];
    }

    public void pullTenCards() => LayOut(PulledXs[1], GenerateUniqueIndices(10));

    public void PullOneRandomCard()
    {
        if (PullCardsHandler.IsLesson)
        {
            GlobalValue.AddItem(FragmentType.Maria, LessonFragments);
            GlobalValue.SetItem(KeyType.GemX1, 0);
        }

        LayOut(PulledXs[0], PullCardsHandler.IsLesson ? [0] : GenerateUniqueIndices(1));
    }

    protected override void OnWake()
    {
        if (Instance.Exists) Instance.GameObject.Hidden().Destroy();
        Instance = this;
    }

    void LayOut(GameObject layout, List<int> drawn)
    {
        layout.Active = true;
        foreach (var (view, index) in layout.FindAllInChildren<CardPulled>().Zip(drawn)) view.SetCardInfo(cards[index].hero);
    }
}
