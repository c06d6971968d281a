using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>The screen on which pulled cards are turned over, and more are bought.</summary>
public sealed class PullCardsHandler : Menu
{
    const int LessonStep = 15;

    public static readonly Signal OnAllCardsFliped = new();

    /// <summary>The open screen.</summary>
    public static PullCardsHandler Ins = null!;

    public static bool _pulledTen;

    /// <summary>Cards that are still face down.</summary>
    public static int Counter;

    public Template<PulledCart> pulledXs = null!;
    public GameObject table = null!;

    /// <summary>The flip button and the pull-again button.</summary>
    public GameObject[] FlipAndTryAgain = [];

    public GameObject gem = null!, Ext = null!;
    public Text flipText = null!, gemCount = null!;

    public static bool IsOpen => Ins.Exists && Ins.IsActive;

    /// <summary>Whether this is the guided first pull, whose card is fixed.</summary>
    public static bool IsLesson => GlobalValue.Tutorial_Menu == LessonStep && !_pulledTen;

    /// <summary>On the prototype: opens the screen with a deal that the caller has been paid for.</summary>
    public void Openx(bool tenx)
    {
        if (!IsOpen) Toggle();
        Ins.PullAgain(tenx);
    }

    /// <summary>Deals at once, so that the cards are saved together with their price.</summary>
    public void PullAgain(bool tenX)
    {
        (_pulledTen, Counter) = (tenX, tenX ? 10 : 1);
        var tray = pulledXs.Instantiate(table);
        if (tenX) tray.pullTenCards();
        else tray.PullOneRandomCard();
        flipText.Value = tenX ? "Flip All" : "Flip";
        (FlipAndTryAgain[0].Active, FlipAndTryAgain[1].Active, Ext.Active) = (!IsLesson, false, !IsLesson);
    }

    public static void FlipAllCards() => CardPulled.OnFlipAllCards.Raise();

    public void TryAgain()
    {
        SoundManager.Click();
        if (!CurrencyShop.lastChestIsGem) CurrencyShop.DoBuyWithSku(_pulledTen);
        else if (CurrencyShop.PayForPull(_pulledTen)) PullAgain(_pulledTen);
    }

    public override void Exit()
    {
        if (IsLesson)
        {
            GlobalValue.Tutorial_Menu = LessonStep + 1;
            Tutorial_Buttens.Btns?.Guide(Pose.Heroes, Tutorial_Buttens.OnlyHeroes);
        }

        Scenes.Find<CurrencyShop>()?.ResetKeyStatus();
        Toggle();
    }

    protected override void OnWake()
    {
        Ins = this;
        OnAllCardsFliped.Add(ResetText, this);
    }

    void ResetText()
    {
        (FlipAndTryAgain[0].Active, FlipAndTryAgain[1].Active) = (false, !IsLesson);
        bool byKey = !_pulledTen && CurrencyShop.usableKey;
        int price = CurrencyShop.GemPrice(_pulledTen);
        gem.Active = CurrencyShop.lastChestIsGem && !byKey;
        gemCount.Value = !CurrencyShop.lastChestIsGem ? CurrencyShop.StorePrice(_pulledTen)
            : byKey ? "1 Key"
            : GlobalValue.SavedGems < price ? Invariant($"<Color=red>{price}</color>")
            : Invariant($"{price}");
    }
}
