namespace Kestmoor.Game;

/// <summary>A day of the calendar. <see cref="ItemType.None"/> is a day on which the player chooses whose fragments to take.</summary>
public sealed record RewardItem(ItemType unit, int reward, Sprite sprite, float scale = 1);
