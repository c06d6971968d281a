namespace Kestmoor.Game;

/// <summary>A candidate of a fragment day, with its weight in a draw.</summary>
public sealed record CardsToBeSelected(FragmentType CardsFragmentType, int Chance);
