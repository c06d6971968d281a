/*
 * Lays out the wheel, takes the price of a spin and refills the daily videos. OnWake sets the coin
 * amounts and hangs the pieces; GemSpin and AddSpin check and charge, then hand over to Spin. The
 * videos left and their refill time are stored in GlobalValue, and OnUpdate compares the time,
 * cached in LuckySpinResetTime, with the server clock. ResetTicketStatus must follow a change to
 * tickets or videos, as OnUpdate does not redraw their labels and badges by itself.
 */
using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>The lucky wheel: a spin costs a ticket, gems or one of the day's five videos.</summary>
public sealed partial class PickerWheel : Menu
{
    public const int GemPrice = 50, DailyAdSpins = 5;

    /// <summary>
    /// The first three are indexes into wheelPieces, so the array needs at least eight entries and
    /// a reordering has to be matched here.
    /// </summary>
    const int SmallCoins = 7, MiddleCoins = 1, Jackpot = 4, CoinsPerLevel = 20;

    /// <summary>Clockwise from the top.</summary>
    public WheelPiece[] wheelPieces = [];

    /// <summary>A piece that points upwards, holding a text and an image.</summary>
    public Template wheelPiecePrefab = null!;

    public GameObject wheelPiecesParent = null!;

    /// <summary>Its children are the ticket's look and the gem price's.</summary>
    public GameObject ticketOrGem = null!;

    public Text CountSpin = null!, spinTimer = null!, ticketCount = null!, jackpotText = null!;

    /// <summary>The dots of the video's button and the ticket's.</summary>
    public GameObject[] Badge = [];

    public Button adButton = null!;

    public GameObject wheelCircle = null!;

    public bool IsSpinning { get; private set; }

    DateTime? LuckySpinResetTime;
    readonly List<(GameObject Amount, float Angle)> amounts = [];
    readonly CountdownLabel countdown = new(":", " ");

    float PieceAngle => 360f / wheelPieces.Length;

    public override void ontrue()
    {
        base.ontrue();
        Time.Scale = 1;
    }

    public override void onfalse()
    {
        if (IsSpinning) return;
        SoundManager.Click();
        base.onfalse();
    }

    public void GemSpin()
    {
        if (IsSpinning) return;
        // The ticket is tried first, and gems are touched just when it could not be spent.
        if (GlobalValue.SpendItem(SpinTicket.Ticket, 1) || GlobalValue.SpendItem(CurrencyType.Gem, GemPrice)) Spin();
        else MainMenuHomeScene.Tell("Not Enough Gem");
    }

    public void AddSpin()
    {
        // The clock check comes last because it shows the player a message when it fails; the
        // refill time set below needs a known clock.
        if (IsSpinning || GlobalValue.SpinedinDay <= 0 || !OnlineTimeScript.Instance.CheckForInitialazation()) return;
        SoundManager.Click();
        AppLovinAds.ins.ShowRewardBasedAd(watched =>
        {
            // The video ends later, when the panel may be gone, another spin running or the count
            // used up, so the conditions are tested again.
            if (!watched || !this.Exists || IsSpinning || GlobalValue.SpinedinDay <= 0) return;
            ontrue();
            // Using the last video starts the wait: at 14:00 UTC the refill is set for 14:00 the
            // next day. Earlier ones leave the timer alone.
            if (--GlobalValue.SpinedinDay == 0) SetResetTime(OnlineTimeScript.Instance.Now.AddDays(1));
            Spin();
        });
    }

    /// <summary>Opens once the wheel is unlocked, and never in the middle of a spin.</summary>
    public override void Toggle()
    {
        if (GlobalValue.LuckySpinIsUnlocked != 1)
        {
            MainMenuHomeScene.Tell("Win level 3 to unlock the lucky wheel");
        }
        else if (!IsSpinning)
        {
            SoundManager.Click();
            ontrue();
            wheelCircle.Roll = 0;
        }
    }

    protected override void OnWake()
    {
        // Goes first, as the labels below print the amounts it sets.
        SetPiecesAmounts();
        foreach (var (index, piece) in wheelPieces.Index())
        {
            var shown = wheelPiecePrefab.Instantiate(wheelPiecesParent).Rolled(-PieceAngle * index);
            var amount = shown.FindInChildren<Text>(includeHidden: true)!;
            amount.Value = Invariant($"{piece.Amount:N0}");
            amounts.Add((amount.GameObject, -PieceAngle * index));
            var picture = shown.FindInChildren<Image>(includeHidden: true)!;
            (picture.Sprite, picture.Enabled) = (piece.Icon, piece.Icon is not null);
        }
        if (!Array.Exists(wheelPieces, piece => piece.Chance > 0)) Log.Error("You can't set all pieces chance to zero");
        TurnAmountsUpright();
    }

    /// <summary>The amounts in the lower half of the wheel, wherever it has stopped, turn round so that every one reads upright.</summary>
    void TurnAmountsUpright()
    {
        foreach (var (amount, angle) in amounts)
        {
            // Folds the angle into the range from -180 to 180; adding 540 keeps the sum positive
            // for negative remainders. A roll of 0 and an angle of -135 give 405, then 45, then
            // -135, which is beyond 90, so the text is turned by 180.
            float onScreen = ((wheelCircle.Roll + angle) % 360 + 540) % 360 - 180, upright = MathF.Abs(onScreen) > 90 ? 180 : 0;
            if (amount.Roll != upright) amount.Roll = upright;
        }
    }

    protected override void OnEnable()
    {
        LuckySpinResetTime = StoredTime.Read(GlobalValue.SpinResetTime);
        // Spins that ran out without a readable time would never come back.
        if (GlobalValue.SpinedinDay <= 0) LuckySpinResetTime ??= DateTime.MinValue;
        ResetTicketStatus();
    }

    protected override void OnUpdate()
    {
        TurnAmountsUpright();
        var clock = OnlineTimeScript.Instance;
        spinTimer.GameObject.Parent!.Active = clock.isInitialized && GlobalValue.SpinedinDay <= 0;
        // With no refill time the difference is null and the method ends here. DateTime.MinValue
        // from OnEnable gives a negative rest, so the videos come back on the first update with a
        // known clock.
        if (!clock.isInitialized || LuckySpinResetTime - clock.Now is not { } left) return;
        if (left <= TimeSpan.Zero)
        {
            GlobalValue.SpinedinDay = DailyAdSpins;
            // Clearing the time keeps the refill from repeating on the next frame.
            SetResetTime(null);
            ResetTicketStatus();
        }
        else
        {
            countdown.Show(spinTimer, left);
        }
    }

    void SetResetTime(DateTime? time)
    {
        LuckySpinResetTime = time;
        // Field and store change together, since OnEnable reloads the field from the store.
        GlobalValue.SpinResetTime = time is { } moment ? StoredTime.Write(moment) : "";
    }

    void SetPiecesAmounts()
    {
        // Adds onto the piece itself, so a second call would add the level bonus again. A base of
        // 50 at LevelPass 10 becomes 250, with 750 and 3000 for the other two.
        int coins = wheelPieces[SmallCoins].Amount += CoinsPerLevel * GlobalValue.LevelPass;
        (wheelPieces[MiddleCoins].Amount, wheelPieces[Jackpot].Amount) = (3 * coins, 12 * coins);
        jackpotText.Value = Invariant($"{wheelPieces[Jackpot].Amount:N0}");
    }

    void ResetTicketStatus()
    {
        int tickets = GlobalValue.GetItem(SpinTicket.Ticket);
        bool hasTicket = tickets > 0, hasVideo = GlobalValue.SpinedinDay > 0;
        (ticketOrGem.Children[0].Active, ticketOrGem.Children[1].Active) = (hasTicket, !hasTicket);
        (Badge[0].Active, Badge[1].Active, adButton.Interactable) = (hasVideo, hasTicket, hasVideo);
        (ticketCount.Value, CountSpin.Value) = (Invariant($"1 / {tickets}"), Invariant($"{GlobalValue.SpinedinDay} /5"));
        PageInisialazation._ins.Badge[PageInisialazation.WheelBadge].Active = hasTicket || hasVideo;
    }
}
