using System.Text.Json;
using System.Text.Json.Serialization;
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>Reads the days of the daily-reward calendar from their table.</summary>
static class CalendarTable
{
    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } };

    static readonly Day[] Days = JsonSerializer.Deserialize<Day[]>(Assets.ReadText("tables/calendar.json"), Options)!;

    public static List<RewardItem> Rewards() => [.. Days.Select(day => new RewardItem(day.Unit, day.Amount, day.Picture))];

    public static List<TodaysCardSelection> Selections() =>
    [
        .. Days.Index().Where(day => day.Item.Cards is not null).Select(day =>
            new TodaysCardSelection(day.Index + 1, [.. day.Item.Cards!.Select(card => new CardsToBeSelected(card.Key, card.Value))])),
    ];

    sealed record Day(ItemType Unit, int Amount, string Picture, OrderedDictionary<FragmentType, int>? Cards);
}
