using Tolvane.Animations;

namespace Kestmoor.Game;

/// <summary>One coin or gem of a reward burst. It picks its counter and the moment to leave.</summary>
public sealed class Coin_Ui : Component
{
    const float LongestDelay = 0.25f;

    public static readonly Vector2 HomeCoins = new(563, 369), HomeGems = new(347, 369);
    public static readonly Vector2 PanelCoins = HomeCoins, PanelGems = HomeGems;

    /// <summary>Whether the next burst flies to the home screen's counters rather than to a panel's.</summary>
    public static bool Inmenu;

    public TweenActions flight = null!;
    public bool isCoin;

    protected override void OnStart()
    {
        flight.WaitFor = Rng.Range(0, LongestDelay);
        flight.targetLocation = (Inmenu ? (isCoin ? HomeCoins : HomeGems) : (isCoin ? PanelCoins : PanelGems)).WithZ();
    }
}
