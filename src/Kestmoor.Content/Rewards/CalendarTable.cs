using System.Text.Json;
using System.Text.Json.Serialization;
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>Reads the days of the daily-reward calendar from their table.</summary>
static partial class CalendarTable
{
    static readonly Day[] Days = JsonSerializer.Deserialize(Assets.ReadText("tables/calendar.json"), CalendarJson.Default.DayArray)!;

    public static List<RewardItem> Rewards() => [.. Days.Select(day => new RewardItem(day.Unit, day.Amount, day.Picture))];

    public static List<TodaysCardSelection> Selections() =>
    [
        .. Days.Index().Where(day => day.Item.Cards is not null).Select(day =>
            new TodaysCardSelection(day.Index + 1, [.. day.Item.Cards!.Select(card => new CardsToBeSelected(card.Key, card.Value))])),
    ];

    sealed record Day(ItemType Unit, int Amount, string Picture, OrderedDictionary<FragmentType, int>? Cards);

    // Written out when the game is built: the calendar is read as the home screen is first built.
    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web, UseStringEnumConverter = true)]
    [JsonSerializable(typeof(Day[]))]
    sealed partial class CalendarJson : JsonSerializerContext;
}
