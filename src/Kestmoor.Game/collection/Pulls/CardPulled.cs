using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>One dealt card. Its fragments are credited when it is dealt; turning it over only shows them.</summary>
public sealed class CardPulled : Component
{
    const int CommonFragments = 5, RareFragments = 20, LessonFragments = 15;
    const float PrizeShowSeconds = 1, PutAwayHeight = -627;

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

    public void SetCardInfo(Hero hero)
    {
        (heroImage.Sprite, heroName.Value) = (hero.heroSprite, hero.description);
        (highlight.Sprite, border.Sprite) = looks[(int)hero.heroRarity];
        isX20 = hero.heroRarity != HeroRarity.common;
        animationKey = !isX20 ? "Common" : (hero.heroRarity == HeroRarity.rare ? "Rare" : "Epic") + (InTenPull ? "" : "0");
        FragmentCard.Grant(hero.fragmentType, Fragments);
        OnFlipAllCards.Add(OnCardClick, this);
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
        OnFlipAllCards.Remove(OnCardClick);
        if (--PullCardsHandler.Counter == 0) PullCardsHandler.OnAllCardsFliped.Raise();
    }

    protected override void OnEnable()
    {
        if (IsPrize) Run(HoldPrize());
    }

    protected override void OnDisable() => OnFlipAllCards.Remove(OnCardClick);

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
        GameObject.LocalPosition = GameObject.LocalPosition with { Y = PutAwayHeight };
        animator.SetBool(animationKey, false);
        GameObject.Parent!.Active = false;
    }
}
