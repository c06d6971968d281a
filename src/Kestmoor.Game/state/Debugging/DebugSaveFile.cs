/*
 * Turns progress values into lines of text and back. Lines builds one table for both directions:
 * Write calls the Read of its entries in order, and Apply hands the text at the same position to
 * Parse. The lines carry no names, so position alone gives them meaning, and moving, adding or
 * removing an entry changes how existing text is read. Apply turns the whole text into store
 * actions before it runs the first.
 */
using System.Globalization;

namespace Kestmoor.Game;

/// <summary>The lines of a developer's save: the main progress values, one to a line, in a fixed order.</summary>
static class DebugSaveFile
{
    /// <param name="Read">The stored value as text.</param>
    /// <param name="Parse">What would store a line, or null when the line is malformed.</param>
    sealed record Line(Func<string> Read, Func<string, Action?> Parse);

    /// <summary>
    /// Used twice in Lines, once for progress and once for state, so the eleven names give 22 lines
    /// and a new name adds two in separate places.
    /// </summary>
    static readonly string[] Quests =
    [
        "DailyIdleChestQuest", "AchievementCampaign", "AchievementEvolveHero", "AchievementLevelReached", "DailyExchangeQuest",
        "AchievementUpgradeBase", "AchievementUpgradeHero", "DailyPlayQuest", "DailySpinQuest", "DailyTreasureQuest", "WeeklyPlayQuest",
    ];

    /// <summary>
    /// Select is lazy: the values are read while the result is enumerated, not when Write is
    /// called.
    /// </summary>
    public static IEnumerable<string> Write() => Lines().Select(line => line.Read());

    /// <summary>Stores every value, or none.</summary>
    /// <exception cref="InvalidDataException">The text is not a save of this roster.</exception>
    public static void Apply(string[] text)
    {
        var lines = Lines();
        // There are 46 fixed lines and five for each unit, so a roster of ten needs 96.
        if (text.Length != lines.Length)
            throw new InvalidDataException(FormattableString.Invariant($"it has {text.Length} lines, and this roster needs {lines.Length}"));
        // Parse returns an action without storing anything, and ToList forces the parsing of the
        // full text here, so a malformed line throws before the first store.
        var stores = lines.Select((line, index) => line.Parse(text[index])
            ?? throw new InvalidDataException(FormattableString.Invariant($"line {index + 1} is not a number"))).ToList();
        stores.ForEach(store => store());
    }

    /// <summary>
    /// The table is rebuilt on each call, so it matches the roster at that moment. The two hero
    /// dock lines take their text as it stands and cannot count as malformed.
    /// </summary>
    static Line[] Lines() =>
    [
        Number(() => GlobalValue.Tutorial_Menu, value => GlobalValue.Tutorial_Menu = value),
        Number(() => GlobalValue.Tutorial_Health, value => GlobalValue.Tutorial_Health = value),
        Number(() => GlobalValue.Tutorial_Upgrade, value => GlobalValue.Tutorial_Upgrade = value),
        Number(() => GlobalValue.TutorialGame, value => GlobalValue.TutorialGame = value),
        Number(() => GlobalValue.Tutorial_quest, value => GlobalValue.Tutorial_quest = value),
        Number(() => GlobalValue.Tutorial_Base, value => GlobalValue.Tutorial_Base = value),
        Number(() => GlobalValue.TutorialMidGame, value => GlobalValue.TutorialMidGame = value),
        Number(() => GlobalValue.levelPlaying, value => GlobalValue.levelPlaying = value),
        Number(() => GlobalValue.LevelPass, value => GlobalValue.LevelPass = value),
        Item(CurrencyType.Coin),
        Item(CurrencyType.Gem),
        new(() => GlobalValue.HeroDockSavedCurrentHeroes ?? "", text => () => GlobalValue.HeroDockSavedCurrentHeroes = text),
        new(() => GlobalValue.HeroDockSavedCurrentSupport, text => () => GlobalValue.HeroDockSavedCurrentSupport = text),
        Number(() => GlobalValue.ExperienceCurrentLevel, value => GlobalValue.ExperienceCurrentLevel = value),
        Number(() => GlobalValue.ExperienceTotal, value => GlobalValue.ExperienceTotal = value),
        .. HeroDockManager.GetAllDefenders().SelectMany(LinesOf),
        Number(() => GlobalValue.FortUnlockedPlatforms, value => GlobalValue.FortUnlockedPlatforms = value),
        Number(() => GlobalValue.UpgradeStrongWall, value => GlobalValue.UpgradeStrongWall = value),
        Number(() => GlobalValue.FortUnlockedSkills, value => GlobalValue.FortUnlockedSkills = value),
        Number(() => GlobalValue.QuestIsUnlocked, value => GlobalValue.QuestIsUnlocked = value),
        Number(() => GlobalValue.ShopIsUnlocked, value => GlobalValue.ShopIsUnlocked = value),
        Number(() => GlobalValue.LuckySpinIsUnlocked, value => GlobalValue.LuckySpinIsUnlocked = value),
        Number(() => GlobalValue.DailyRewardIsUnlocked, value => GlobalValue.DailyRewardIsUnlocked = value),
        Number(() => GlobalValue.TodayQuestEarnedPoints, value => GlobalValue.TodayQuestEarnedPoints = value),
        Number(() => GlobalValue.WeekQuestEarnedPoints, value => GlobalValue.WeekQuestEarnedPoints = value),
        .. Quests.Select(id => Keyed(id, GlobalValue.GetQuestProgress, GlobalValue.SetQuestProgress)),
        .. Quests.Select(id => Keyed(id, GlobalValue.GetQuestState, GlobalValue.SetQuestState)),
    ];

    /// <summary>
    /// The lines of a unit stand together, so whatever follows the roster shifts by five when a
    /// unit is added.
    /// </summary>
    static Line[] LinesOf(Hero unit) =>
    [
        Keyed(unit.uniqueId, GlobalValue.GetHeroIsUnlocked, GlobalValue.SetHeroIsUnlocked),
        Keyed(unit.uniqueId, GlobalValue.GetEvolutionLevel, GlobalValue.SetEvolutionLevel),
        Keyed(unit.uniqueId, GlobalValue.GetCharacterCurrentUpgrade, GlobalValue.SetCharacterCurrentUpgrade),
        Item(unit.fragmentType),
        Keyed(unit.uniqueId, GlobalValue.GetUpgradedDamage, GlobalValue.SetUpgradedDamage),
    ];

    /// <summary>
    /// Currencies and fragment types go through the same GetItem and SetItem, with the enum value
    /// as key.
    /// </summary>
    static Line Item<T>(T item) where T : struct, Enum => Keyed(item, GlobalValue.GetItem, GlobalValue.SetItem);

    /// <summary>
    /// Binds the key into both delegates, so that Number can treat a keyed value like a plain one.
    /// </summary>
    static Line Keyed<TKey>(TKey key, Func<TKey, int> get, Action<TKey, int> set) => Number(() => get(key), value => set(key, value));

    /// <summary>
    /// Integers in invariant form pass, such as 12 or -3. Text such as 2.5 or 1,000 gives null, as
    /// does 3000000000, which overflows an int; Apply turns the null into an exception.
    /// </summary>
    static Line Number(Func<int> get, Action<int> set) => new(
        () => get().ToString(CultureInfo.InvariantCulture),
        text => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? () => set(value) : null);
}
