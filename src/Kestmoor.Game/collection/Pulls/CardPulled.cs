using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>One dealt card. Its fragments are credited when it is dealt; turning it over only shows them.</summary>
public sealed class CardPulled : Component
{
    const int CommonFragments = 5, RareFragments = 20, LessonFragments = 15;
    const float PrizeShowSeconds = 1, PutAwayHeight = -627, FlyInSeconds = 0.45f;

    /// <summary>The reveals of a prize, by <see cref="HeroRarity"/>.</summary>
    static readonly string[] RarityKeys = ["Common", "Rare", "Epic"];

    /// <summary>Every card that is still face down listens.</summary>
    public static readonly Signal OnFlipAllCards = new();

    public string animationKey = "";
    public Image heroImage = null!, highlight = null!, border = null!;
    public Text Xs = null!, heroName = null!;
    public Animator animator = null!;
    public bool isX20;

    /// <summary>The looks of each <see cref="HeroRarity"/>.</summary>
    public (Sprite Highlight, Sprite Border)[] looks = [];

    /// <summary>A prize card has been on show for long enough to be tapped away.</summary>
    bool onsecd;

    Vector3 restPlace;

    public void SetCardInfo(Hero hero)
    {
        Show(hero);
        isX20 = hero.heroRarity != HeroRarity.common;
        animationKey = !isX20 ? "Common" : (hero.heroRarity == HeroRarity.rare ? "Rare" : "Epic") + (InTenPull ? "" : "0");
        FragmentCard.Grant(hero.fragmentType, Fragments);
        OnFlipAllCards.Add(OnCardClick, this);
    }

    /// <summary>Flies a prize card in and turns it over: a prize of the wheel, whose fragments are already paid.</summary>
    public void ShowPrize(Hero hero)
    {
        Show(hero);
        animationKey = RarityKeys[(int)hero.heroRarity];
        foreach (string key in RarityKeys) animator.SetBool(key, key == animationKey);
        GameObject.LocalPosition = restPlace with { Y = PutAwayHeight };
        GameObject.LocalMoveTo(restPlace, FlyInSeconds).Eased(Ease.OutBack).InRealTime();
    }

    public void OnCardClick()
    {
        if (IsPrize)
        {
            if (onsecd) PutAway();
            return;
        }

        Xs.Value = Invariant($"X{(PullCardsHandler.IsLesson ? LessonFragments : Fragments)}");
        if (PullCardsHandler.IsLesson)
        {
            PullCardsHandler.Ins.Ext.Active = true;
        }

        animator.SetBool(animationKey, true);
    }

    /// <summary>The end of the reveal.</summary>
    public void DisableFlip()
    {
        // A prize is not one of the pull's cards.
        if (IsPrize) return;
        OnFlipAllCards.Remove(OnCardClick);
        if (--PullCardsHandler.Counter == 0) PullCardsHandler.OnAllCardsFliped.Raise();
    }

    protected override void OnWake() => restPlace = GameObject.LocalPosition;

    protected override void OnEnable()
    {
        if (IsPrize) Run(HoldPrize());
    }

    protected override void OnDisable() => OnFlipAllCards.Remove(OnCardClick);

    void Show(Hero hero)
    {
        (heroImage.Sprite, heroName.Value) = (hero.heroSprite, hero.description);
        (highlight.Sprite, border.Sprite) = looks[(int)hero.heroRarity];
    }

    int Fragments => isX20 ? RareFragments : CommonFragments;

    /// <summary>Shown alone as a prize, outside the pull screen.</summary>
    bool IsPrize => GameObject.Name.Contains("card_Spin", StringComparison.Ordinal);

    bool InTenPull => PullCardsHandler._pulledTen && !IsPrize;

    IEnumerable<Wait> HoldPrize()
    {
        onsecd = false;
        yield return Wait.RealSeconds(PrizeShowSeconds);
        onsecd = true;
    }

    void PutAway()
    {
        GameObject.KillTweens();
        GameObject.LocalPosition = GameObject.LocalPosition with { Y = PutAwayHeight };
        foreach (string key in RarityKeys) animator.SetBool(key, false);
        GameObject.Parent!.Active = false;
    }
}
