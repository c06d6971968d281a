using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>Sells a hero's fragments: the one that the player picks on the offer page, or for an hour after a defeat the one drawn.</summary>
public sealed class SpecialOffers : Component
{
    public const int FirstLevel = 12;
    const int FirstRenewalLevel = 6, OfferOver = 2, ClockPolls = 10;
    const float TickSeconds = 0.4f;

    static readonly TimeSpan Window = TimeSpan.FromMinutes(60), WorthResuming = TimeSpan.FromMinutes(10);

    /// <summary>The timed popup rather than the page.</summary>
    public bool Limited;

    public Offers[] Offers = [];
    public GameObject body = null!;
    public Image Offer = null!;
    public Text wasNum = null!, isNum = null!, contents = null!;

    /// <summary>The popup's countdown, and that of its card on the home screen.</summary>
    public Text? isTime, UiTime;

    /// <summary>The card on the home screen that leads back to the popup, and its picture.</summary>
    public GameObject? cardContainer;

    public Image? theCard;

    /// <summary>The page's offers that open at <see cref="FirstLevel"/>.</summary>
    public Button[] Card = [];

    int Heronum;
    TimeSpan remainingTime;

    /// <summary>How often, in all, this offer still looks whether the clock has answered.</summary>
    int _limitedTimeOfferRetryCountdown = ClockPolls;

    int Current => Math.Clamp(GlobalValue.SavedSpecialOffer, 0, Offers.Length - 1);

    public void Hero(int hero)
    {
        if (Limited) return;
        SoundManager.Click();
        ShowHero(Heronum = hero);
        body.Active = true;
    }

    public void ShowLimitedOffers()
    {
        ShowHero(Current);
        GameObject.BringToFront();
        cardContainer?.Active = true;
        body.Active = true;
    }

    public void OnBuy()
    {
        SoundManager.Click();
        IAPManager.Instance.PurchaseWithSKU(Limited ? Invariant($"limited_time_offer_{Current + 1}") : Invariant($"special_offer_{Heronum + 1}"));
    }

    /// <summary>Grants the offer that was paid for, which after a restart need not be the one on show.</summary>
    public void SpecialOfferBought(int index)
    {
        var offer = Offers[index];
        GlobalValue.AddItem(offer.Fragment, offer.HowManyFragment);
        SoundManager.PlaySfx(SoundManager.Instance?.soundPurchased);
        MainMenuHomeScene.Tell("You got " + Describe(offer));
        ChangeSpecialOfferStatus();
    }

    public void LimitedTimeOfferBought(int index)
    {
        SpecialOfferBought(index);
        (GlobalValue.SpecialOfferStartTime, GlobalValue.BuySpecialOffer) = ("", OfferOver);
        cardContainer?.Active = false;
        PullHero();
    }

    /// <summary>Closes the offer.</summary>
    public void ChangeSpecialOfferStatus()
    {
        PageInisialazation._ins.EvlotionBadge();
        body.Active = false;
    }

    protected override void OnEnable()
    {
        foreach (var card in Card) card.Interactable = GlobalValue.LevelPass >= FirstLevel;
        CheckLimitedOffers();
    }

    /// <summary>Asks the next popup to go on counting down if enough of the hour is left; the page, which never counts, asks not to.</summary>
    protected override void OnDisable()
    {
        if (ExperienceManager.Instance.Exists) ExperienceManager.Instance.ShouldShowLimitedOffer = remainingTime > WorthResuming;
    }

    static string Describe(Offers offer) => Invariant($"{offer.HowManyFragment} {offer.Name} fragments");

    void CheckLimitedOffers()
    {
        if (!Limited || GlobalValue.LevelPass < FirstLevel || GlobalValue.BuySpecialOffer < 1) return;
        bool lost = GlobalValue.Losing_Traker > 0;
        if (!lost && !ExperienceManager.Instance.ShouldShowLimitedOffer) return;
        ExperienceManager.Instance.ShouldShowLimitedOffer = false;
        ShowHero(Current);
        (body.Active, cardContainer!.Active) = (lost, true);
        Run(Countdown());
    }

    void ShowHero(int index)
    {
        var offer = Offers[index];
        (Offer.Sprite, contents.Value, wasNum.Value, isNum.Value) = (offer.Hero, Describe(offer), offer.Price + "$", offer.DiscontPrice + "$");
        theCard?.Sprite = offer.Hero;
    }

    /// <summary>Draws one of the other offers.</summary>
    void PullHero() => ShowHero(GlobalValue.SavedSpecialOffer = (Current + Rng.Range(1, Offers.Length)) % Offers.Length);

    IEnumerable<Wait> Countdown()
    {
        var clock = OnlineTimeScript.Instance;
        ShowTime("-- : --");
        while (!clock.isInitialized && _limitedTimeOfferRetryCountdown > 0)
        {
            yield return Wait.RealSeconds(TickSeconds);
            _limitedTimeOfferRetryCountdown--;
            Log.Info("The limited offer is waiting for the online clock.");
        }
        // A clock that never answered reads the year 1, which would end the hour at once or start it then.
        if (!clock.isInitialized) yield break;

        var start = StoredTime.Read(GlobalValue.SpecialOfferStartTime) ?? OpenWindow(clock.Now);
        while (true)
        {
            while ((remainingTime = Window - (clock.Now - start)).TotalSeconds > TickSeconds)
            {
                ShowTime(Invariant($"{(int)remainingTime.TotalMinutes:00} : {remainingTime.Seconds:00}"));
                yield return Wait.RealSeconds(TickSeconds);
            }

            if (GlobalValue.LevelPass < FirstRenewalLevel) yield break;
            (cardContainer!.Active, body.Active, GlobalValue.BuySpecialOffer) = (false, false, OfferOver);
            start = OpenWindow(clock.Now);
        }
    }

    DateTime OpenWindow(DateTime now)
    {
        GlobalValue.SpecialOfferStartTime = StoredTime.Write(now);
        PullHero();
        return now;
    }

    void ShowTime(string time) => isTime!.Value = UiTime!.Value = time;
}
