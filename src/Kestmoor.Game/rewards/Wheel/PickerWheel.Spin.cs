/*
 * Runs a spin from the draw to the popup. Spin draws a piece, pays it at once through Pay and then
 * turns the wheel to it; Tick clicks as pieces pass, and Stop shows what was paid. IsSpinning is
 * true in between and keeps the panel from closing or spinning again. Pay leaves the unit of a
 * fragment prize in prizeUnit for Stop to show.
 */
using static System.FormattableString;

namespace Kestmoor.Game;

// The spin and its prize.
public sealed partial class PickerWheel
{
    /// <summary>How far from a piece's middle the wheel may stop, as a share of the way to its edge.</summary>
    const float StopSpread = 0.75f;

    const float DegreesPerSecond = 720, PointerKick = 24, PointerSettleSeconds = 0.18f;

    public int spinDuration = 8;
    public GameObject unclick = null!, pointer = null!;
    public AudioSource audioSource = null!;
    public CoinGemAndPowerDisplay balances = null!;
    public GameObject RewardPopup = null!, CoinReward = null!, GemReward = null!, CardReward = null!;
    public Text RewardLabel = null!, texCout = null!;
    /// <summary>The card of a fragment prize, which the player taps away.</summary>
    public CardPulled Card = null!;

    int pieceAtPointer;
    Hero? prizeUnit;

    public static Hero SelectRandomFragmentFromOwned() => Rng.Pick(HeroDockManager.GetAllOwnedDefenders());

    /// <summary>A piece by weight, or the first when none has any.</summary>
    public int GetRandomPieceIndex()
    {
        // The weights are taken off the spot in turn until it falls below zero. With weights 100,
        // 50 and 50 and a random value of 0.6, 120 becomes 20 and then -30, which picks index 1.
        double spot = Rng.Value * wheelPieces.Sum(piece => (double)piece.Chance);
        for (int index = 0; index < wheelPieces.Length; index++)
            if ((spot -= wheelPieces[index].Chance) < 0) return index;
        return 0;
    }

    public void onPress()
    {
        SoundManager.Click();
        RewardPopup.Active = CardReward.Active = false;
    }

    /// <summary>
    /// Callers take the price and check IsSpinning first; neither is checked again here.
    /// </summary>
    void Spin()
    {
        IsSpinning = unclick.Active = true;
        GlobalValue.AddQuestProgress(Quest.DailySpinQuest);
        ResetTicketStatus();

        // The prize is stored together with its price, so quitting loses nothing; the counters keep the secret until the wheel stops.
        int index = GetRandomPieceIndex();
        balances.Hold();
        Pay(wheelPieces[index]);

        // With eight pieces of 45 degrees this is at most 16.875 either way, short of the edge at
        // 22.5.
        float offCentre = Rng.Range(-StopSpread, StopSpread) * PieceAngle / 2;
        // Brings the angle back within one turn; from the end of the last spin, thousands of
        // degrees down, the next target would be almost reached already.
        wheelCircle.Roll %= 360;
        // At 8 seconds the subtracted 5760 degrees are 16 whole turns, so the first two terms
        // alone decide the stop: index 2 of 8 ends near 90, undoing the -90 at which OnWake hung
        // that piece.
        wheelCircle.RotateTo(PieceAngle * index + offCentre - DegreesPerSecond * spinDuration, spinDuration)
            .Eased(Ease.OutCirc).InRealTime().OnUpdate(Tick).OnComplete(() => Stop(wheelPieces[index]));
    }

    void Pay(WheelPiece piece)
    {
        if (CurrencyOf(piece) is { } currency) GlobalValue.AddItem(currency, piece.Amount);
        if (piece.RewardType != RewardType.Card) return;
        prizeUnit = SelectRandomFragmentFromOwned();
        FragmentCard.Grant(prizeUnit.fragmentType, piece.Amount);
    }

    void Tick()
    {
        // The rounded quotient changes halfway between two middles, which is the edge of a piece.
        // Several edges within one frame give a single click.
        int piece = (int)MathF.Round(wheelCircle.Roll / PieceAngle);
        if (piece == pieceAtPointer) return;
        pieceAtPointer = piece;
        audioSource.PlayOneShot(audioSource.Clip);
        pointer.KillTweens();
        pointer.Rolled(PointerKick).RotateTo(0, PointerSettleSeconds).InRealTime();
    }

    void Stop(WheelPiece piece)
    {
        IsSpinning = unclick.Active = false;
        balances.Enabled = true;
        var currency = CurrencyOf(piece);
        (RewardLabel.Value, texCout.Value) = (Invariant($"{piece.Amount:N0}"), Invariant($"x{piece.Amount:N0}"));
        (CoinReward.Active, GemReward.Active) = (currency == CurrencyType.Coin, currency == CurrencyType.Gem);
        (RewardPopup.Active, CardReward.Active) = (currency is not null, piece.RewardType == RewardType.Card);
        if (currency is { } paid) Shower.ToPanel(paid);
        else if (CardReward.Active) Card.ShowPrize(prizeUnit!);
        GPGManager.FireStoreSaveMethod();
    }

    static CurrencyType? CurrencyOf(WheelPiece piece) => piece.RewardType switch
    {
        RewardType.Coin => CurrencyType.Coin,
        RewardType.Gem => CurrencyType.Gem,
        _ => null,
    };
}
