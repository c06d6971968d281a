namespace Kestmoor.Game;

/// <summary>What is stored about a roster unit, and the numbers of its battle template.</summary>
public static class UnitProgress
{
    public const int MaxEvolution = 6;

    extension(Hero unit)
    {
        public bool IsOwned => GlobalValue.GetHeroIsUnlocked(unit.uniqueId) == 1;
        public int Evolution => GlobalValue.GetEvolutionLevel(unit.uniqueId);

        /// <summary>Counted from 0; screens show one more.</summary>
        public int UpgradeLevel => GlobalValue.GetCharacterCurrentUpgrade(unit.uniqueId);

        public int Fragments => GlobalValue.GetItem(unit.fragmentType);
        public int EvolutionCost => CharacterLevelInfo.NextEvolutionCost(unit.Evolution);

        /// <summary>Has the fragments for its next star, which for a locked unit is the first.</summary>
        public bool CanEvolve => unit.Fragments >= unit.EvolutionCost;

        public UpgradedCharacterParameter Numbers => unit.defender!.PrototypeObject.Get<UpgradedCharacterParameter>();
    }
}
