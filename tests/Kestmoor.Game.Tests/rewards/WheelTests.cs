/*
 * Spins the prize wheel through the screen and checks the price, the prize, the day's video spins
 * and the odds. AtWheel opens the wheel in a fresh game; tests that need a certain prize then set
 * the pieces' Chance values before they spin. What the wheel shows is compared with the purse and
 * the fragments in GlobalValue.
 */
using Kestmoor.Content;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class WheelTests
{
    const string PrizeCard = "card_Spin";

    /// <summary>
    /// Looked up at each use, so after a restart it finds the new game's wheel.
    /// </summary>
    static PickerWheel Wheel => Scenes.Find<PickerWheel>()!;

    /// <summary>
    /// Coarse frames of 0.1 seconds keep the long spins to few steps.
    /// </summary>
    static TestGame AtWheel(Action? progress = null, bool online = true)
    {
        var game = TestGame.WithRewards(progress, online);
        game.FrameSeconds = 0.1f;
        game.Tap("LuckySpinBtn");
        return game;
    }

    /// <summary>
    /// The ticket pays for the first spin and the other eleven cost 50 gems each. 1000 gems cover
    /// these 550 even if no gems are won.
    /// </summary>
    [Fact]
    public void A_ticket_pays_before_gems_and_the_piece_under_the_pointer_is_paid()
    {
        var game = AtWheel(() =>
        {
            GlobalValue.SavedGems = 1000;
            GlobalValue.AddItem(SpinTicket.Ticket, 1);
        });
        for (int spin = 0; spin < 12; spin++)
        {
            var (before, fragments) = (TestGame.Purse, TestGame.AllFragments);
            game.DoubleTap("Spin");
            Assert.False(game.CanTap("Close"));
            Assert.True(game.RunUntil(() => game.CanTap("Great!") || game.CanTap(PrizeCard), 9));
            // The pointer is at the top, so the winning piece is the one whose child has the
            // highest Y. Children and wheelPieces share the same order, which lets the index carry
            // over.
            var top = Wheel.wheelPiecesParent.Children.Index().MaxBy(piece => piece.Item.Children[0].Position.Y);
            var piece = Wheel.wheelPieces[top.Index];
            // Gives the piece's amount for its own reward type and 0 for the others, so one
            // formula checks coins, gems and fragments alike.
            int Paid(RewardType type) => piece.RewardType == type ? piece.Amount : 0;
            Assert.Equal((before.Coins + Paid(RewardType.Coin), before.Gems + Paid(RewardType.Gem) - (spin == 0 ? 0 : 50)), TestGame.Purse);
            Assert.Equal(fragments + Paid(RewardType.Card), TestGame.AllFragments);
            game.Run(1);
            game.Tap(piece.RewardType == RewardType.Card ? PrizeCard : "Great!");
        }
        // SpinedinDay holds the video spins left. It stays at 5 because paid spins do not use them
        // up.
        Assert.Equal((12, 5), (GlobalValue.GetQuestProgress(Quest.DailySpinQuest), GlobalValue.SpinedinDay));
    }

    [Fact]
    public void A_fragment_prize_turns_its_card_over_and_is_tapped_away_once_seen()
    {
        var game = AtWheel(() => GlobalValue.AddItem(SpinTicket.Ticket, 2));
        var prize = Wheel.wheelPieces.Last(piece => piece.RewardType == RewardType.Card);
        // With the other chances at zero, the last card piece is certain to win.
        foreach (var piece in Wheel.wheelPieces) piece.Chance = piece == prize ? 1 : 0;
        float rest = Wheel.Card.GameObject.LocalPosition.Y;
        for (int spin = 0; spin < 2; spin++)
        {
            int fragments = TestGame.AllFragments;
            game.Tap("Spin");
            Assert.True(game.RunUntil(() => game.CanTap(PrizeCard), 9));
            var card = Wheel.Card;
            var unit = HeroDockManager.GetAllOwnedDefenders().Single(unit => unit.description == card.heroName.Value);
            Assert.True(game.RunUntil(() => card.animator.StateName == card.animationKey, 2));
            Assert.Equal(unit.heroRarity.ToString(), card.animationKey, ignoreCase: true);
            Assert.Equal(fragments + prize.Amount, TestGame.AllFragments);
            Assert.True(game.Sees($"x{prize.Amount}"));

            // A tap before the card has been seen must not dismiss it; a second later the same tap
            // closes it. The second round shows that the card starts afresh.
            game.Tap(PrizeCard);
            Assert.True(game.CanTap(PrizeCard));
            game.Run(1);
            Assert.Equal(rest, card.GameObject.LocalPosition.Y);
            game.Tap(PrizeCard);
            Assert.False(game.CanTap(PrizeCard) || Wheel.CardReward.Active);
        }
        Assert.Equal(2, GlobalValue.GetQuestProgress(Quest.DailySpinQuest));
    }

    /// <summary>
    /// The 50 gems pay for exactly one spin and piece 4 is certain to win. Two seconds in, the
    /// screen still shows 0 coins, yet after the restart the 12 * 6080 = 72,960 coins are there.
    /// The price stays paid too, so another spin is refused.
    /// </summary>
    [Fact]
    public void Quitting_in_mid_spin_keeps_the_prize()
    {
        var game = AtWheel(() => (GlobalValue.SavedCoins, GlobalValue.SavedGems) = (0, 50));
        foreach (var (index, piece) in Wheel.wheelPieces.Index()) piece.Chance = index == 4 ? 1 : 0;
        game.Tap("Spin");
        game.Run(2);
        Assert.Equal("0", Wheel.balances.coinAmountText.Value);
        var next = game.ComeBackAfter(0);
        Assert.Equal((12 * (6000 + 20 * 4), 0), TestGame.Purse);
        next.Tap("LuckySpinBtn");
        next.Tap("Spin");
        Assert.True(next.Sees("Not Enough Gem"));
    }

    /// <summary>
    /// The one video spin left is used first. 23 hours later just under an hour is still to wait;
    /// after 25 hours the five are back, and using one leaves 4.
    /// </summary>
    [Fact]
    public void Video_spins_come_back_once_a_day_after_the_last()
    {
        var game = AtWheel(() => GlobalValue.SpinedinDay = 1);
        game.Tap("FreeSpin");
        game.Run(1);
        game = game.ComeBackAfter(23);
        game.Tap("LuckySpinBtn");
        game.Run(1);
        Assert.True(game.Sees("0 /5") && game.Sees("0:59:") && !game.CanTap("FreeSpin"));

        var renewed = game.ComeBackAfter(2);
        renewed.Tap("LuckySpinBtn");
        renewed.Tap("FreeSpin");
        renewed.Tap("Great!", patience: 12);
        renewed.Tap("Close");
        renewed.Tap("LuckySpinBtn");
        renewed.Run(1);
        Assert.True(renewed.Sees("4 /5"));
    }

    [Fact]
    public void Draws_follow_the_weights()
    {
        const int Draws = 40_000;
        var game = AtWheel();
        var wheel = Wheel;
        var counts = Enumerable.Range(0, Draws).CountBy(_ => wheel.GetRandomPieceIndex()).ToDictionary();
        float total = wheel.wheelPieces.Sum(piece => piece.Chance);
        // A share may be off by 0.01, at least four standard deviations for 40,000 draws. A piece
        // that was never drawn has no count, and looking it up fails the test.
        Assert.All(wheel.wheelPieces.Index(), piece => Assert.Equal(piece.Item.Chance / total, (float)counts[piece.Index] / Draws, 0.01f));
    }
}
