namespace Kestmoor.Game;

/// <summary>The coarse stages of the first lessons.</summary>
public enum TutoState { startGame_01, map_select_02, startFight_03, turrnt_04, startGame_05, map_select_06, selectHero_07, startFight_08, ability_09 }
