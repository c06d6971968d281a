namespace Kestmoor.Game;

/// <summary>The candidates of one fragment day.</summary>
public readonly record struct TodaysCardSelection(int Day, IReadOnlyList<CardsToBeSelected> cardSelection);
