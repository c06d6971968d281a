/*
 * Sells a pack of coins for gems, with a stored count of purchases left for each pack and one
 * stored refill moment that the packs share. Enabling a tile subscribes it to ResetTimer and runs
 * CheckResetTime, which sets the moment or, once it has passed, refills the counts and redraws the
 * tiles. PayGem spends the gems, uses up a purchase and has Reward pay the coins.
 */
using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>One of the three packs of coins that gems buy, a few times a day.</summary>
public sealed class CoinIteam : Component
{
    const float ClockRetrySeconds = 5;

    static readonly (int Gems, int Coins, int CoinsPerLevel)[] Packs = [(100, 24_000, 72), (300, 72_000, 216), (600, 150_000, 450)];

    /// <summary>The moment of the refill has passed.</summary>
    public static readonly Signal ResetTimer = new();

    /// <summary>The pack, from 1 to 3.</summary>
    public int witch = 1;

    public int maxTimes = 3;
    public Text Amountoutof = null!, CoinAmount = null!;
    public Button btn = null!;
    public ShopReward Reward = null!;

    public int Price => Packs[witch - 1].Gems;

    /// <summary>
    /// The first pack after 10 levels gives 24,000 + 72 * 10 = 24,720 coins. It is worked out at
    /// each use, so the label has to be redrawn to follow LevelPass.
    /// </summary>
    int Coins => Packs[witch - 1].Coins + Packs[witch - 1].CoinsPerLevel * GlobalValue.LevelPass;

    /// <summary>Purchases left today.</summary>
    int CoinPake
    {
        get => witch switch { 1 => GlobalValue.CoinShop1, 2 => GlobalValue.CoinShop2, _ => GlobalValue.CoinShop3 };
        set
        {
            if (witch == 1) GlobalValue.CoinShop1 = value;
            else if (witch == 2) GlobalValue.CoinShop2 = value;
            else GlobalValue.CoinShop3 = value;
        }
    }

    public void PayGem()
    {
        SoundManager.Click();
        if (!OnlineTimeScript.Instance.CheckForInitialazation()) return;
        // ShowLabels leaves the button enabled even at zero, so a used-up pack is refused here and
        // its button disabled only after this tap.
        if (CoinPake <= 0)
        {
            Amountoutof.Value = Invariant($"<color=red>0</color> / {maxTimes}");
            MainMenuHomeScene.Tell("You can only calim this item three times");
            btn.Interactable = false;
            return;
        }
        // The quest counts the tap, whether or not the gems are there.
        GlobalValue.AddQuestProgress(Quest.DailyExchangeQuest);
        if (GlobalValue.SpendItem(CurrencyType.Gem, Price))
        {
            CoinPake--;
            Reward.Pay(CurrencyType.Coin, Coins);
            // The fortress panel would go on showing what the player could afford before.
            if (PageInisialazation._ins.Base is { Active: true } fortress) fortress.Get<Menu>().Exit();
            ShowLabels();
        }
        else
        {
            MainMenuHomeScene.Tell("not enough Gem");
        }
    }

    public void CheckResetTime()
    {
        var clock = OnlineTimeScript.Instance;
        // Without a clock the moment cannot be judged, so the time is requested and the whole
        // check runs again after ClockRetrySeconds.
        if (!clock.isInitialized)
        {
            clock.GetDateTimeFromCloud();
            Run(CheckLater());
            return;
        }

        var moment = StoredTime.Read(GlobalValue.CoinShopResetTime);
        // With nothing stored the moment is null and this comparison is false, so a first run goes
        // on to set one.
        if (moment > clock.Now) return;
        // The refill keeps its hour where it can. If it was due on Monday at 10:00 and it is
        // Monday 15:00, the next is Tuesday 10:00; if it is already Wednesday 12:00, that has
        // passed too, and the next is a day from now, Thursday 12:00.
        var next = moment?.AddDays(1);
        // Storing the new moment also stops the other tiles that hear the same signal: they find
        // it in the future and return without refilling again.
        GlobalValue.CoinShopResetTime = StoredTime.Write(next > clock.Now ? next.Value : clock.Now.AddDays(1));
        // A first run only starts the day and leaves the counts as they are.
        if (moment is not null) ResetFreeExhcange();
    }

    protected override void OnEnable()
    {
        ResetTimer.Add(CheckResetTime, this);
        CheckResetTime();
        ShowLabels();
    }

    protected override void OnDisable() => ResetTimer.Remove(CheckResetTime);

    void ResetFreeExhcange()
    {
        GlobalValue.CoinShop1 = GlobalValue.CoinShop2 = GlobalValue.CoinShop3 = maxTimes;
        foreach (var tile in Scenes.FindAll<CoinIteam>()) tile.ShowLabels();
    }

    IEnumerable<Wait> CheckLater()
    {
        yield return Wait.RealSeconds(ClockRetrySeconds);
        CheckResetTime();
    }

    void ShowLabels() => (Amountoutof.Value, CoinAmount.Value, btn.Interactable) = (Invariant($"{CoinPake} / {maxTimes}"), Invariant($"{Coins:N0}"), true);
}
