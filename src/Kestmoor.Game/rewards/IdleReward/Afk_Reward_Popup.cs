/*
 * Displays the amounts of an idle claim that Afk_Reward has already multiplied and credits itself.
 * SetInfo fills the tiles, hides those with nothing to show and remembers the coins and gems;
 * Claim sends the shower for them and closes the popup, so SetInfo has to come first.
 */
namespace Kestmoor.Game;

/// <summary>Shows what a doubled or tripled idle claim has paid.</summary>
public sealed class Afk_Reward_Popup : Component
{
    /// <summary>The tiles of gems, coins and experience.</summary>
    public GameObject[] rewards = [];

    public Text gemRewardText = null!, coinRewardText = null!, xpRewardText = null!;

    int gemRewards, coinRewards;

    public void SetInfo(int gemReward, int coinReward, int xpReward)
    {
        (gemRewards, coinRewards) = (gemReward, coinReward);
        Show(rewards[0], gemRewardText, gemReward);
        Show(rewards[1], coinRewardText, coinReward);
        Show(rewards[2], xpRewardText, xpReward);
    }

    public void Claim()
    {
        SoundManager.Click();
        // Coins go first here but gems first in SetInfo; all are plain integers, so the compiler
        // would not notice a swap.
        Shower.ToHome(coinRewards, gemRewards);
        GameObject.Active = false;
    }

    static void Show(GameObject tile, Text text, int amount) => (tile.Active, text.Value) = (amount > 0, FormattableString.Invariant($"{amount:N0}"));
}
