namespace Kestmoor.Game;

/// <summary>What one speaker says before the next takes over.</summary>
/// <param name="name">The speaker, who for the other side also names the figure.</param>
/// <param name="isplayer">Whether the player's side speaks.</param>
/// <param name="ItStillgoes">Whether the next entry follows at once.</param>
/// <param name="sentence">Shown one at a time.</param>
public sealed record Dialog(string name, bool isplayer, bool ItStillgoes, string[] sentence);
