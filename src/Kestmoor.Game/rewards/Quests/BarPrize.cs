/*
 * Holds the milestones of the daily points bar, tells whether one is reached and still unclaimed,
 * and records claims as one character per milestone in a stored string. QuestBarPrize marks the
 * claim first, and RewardPanel then runs Grant.
 */
namespace Kestmoor.Game;

/// <summary>What a milestone of the daily points bar pays.</summary>
public sealed record BarPrize(string Text, Action Grant)
{
    public const int PointsApart = 20;

    public static readonly BarPrize[] All =
    [
        Item(SpinTicket.Ticket, PageInisialazation.WheelBadge),
        Money(CurrencyType.Coin, 50_000),
        Money(CurrencyType.Gem, 50),
        Item(KeyType.GemX1, PageInisialazation.ShopBadge),
        Money(CurrencyType.Gem, 200),
    ];

    /// <summary>
    /// Index 0 needs 20 points and index 4 needs 100.
    /// </summary>
    public static bool IsReached(int index) => GlobalValue.TodayQuestEarnedPoints >= PointsApart * (index + 1);

    public static bool IsReady(int index) => IsReached(index) && GlobalValue.TodayClaimedQuestBarPrize.ElementAtOrDefault(index) != '1';

    public static void MarkClaimed(int index)
    {
        // Padding gives a short string a slot to write to: claiming index 2 on "1" stores "10100".
        char[] flags = [.. GlobalValue.TodayClaimedQuestBarPrize.PadRight(All.Length, '0')];
        flags[index] = '1';
        GlobalValue.TodayClaimedQuestBarPrize = new string(flags);
    }

    static BarPrize Money(CurrencyType currency, int amount) => new(FormattableString.Invariant($"{amount:N0}"), () =>
    {
        GlobalValue.AddItem(currency, amount);
        Shower.ToPanel(currency);
    });

    static BarPrize Item<T>(T item, int badge) where T : struct, Enum => new("x1", () =>
    {
        GlobalValue.AddItem(item, 1);
        PageInisialazation._ins.Badge[badge].Active = true;
    });
}
