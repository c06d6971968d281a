using System.Globalization;

namespace Kestmoor.Game;

/// <summary>The roster and the line-up. Each scene restores its own from storage, which is why every change is stored at once.</summary>
public sealed class HeroDockManager : Component
{
    public const int SlotCount = 7;

    /// <summary>In the plain store: 1 once the first hero's place in the line-up is settled.</summary>
    public const string FirstDockPosSetKey = "FirstDockPosSet";

    const char EntrySeparator = '-';
    const char IdSeparator = '*';

    public static HeroDockManager instance = null!;

    public readonly Hero[] currentHeroes = [.. Enumerable.Range(0, SlotCount).Select(_ => new Hero())];

    /// <summary>The chosen support group's id; empty for none.</summary>
    public string currentSupport = "";

    public List<Hero> allHeroes = [];
    public List<Hero> allTurrets = [];

    /// <summary>The support groups, which are dropped in battle.</summary>
    public List<Hero> allSupports = [];

    /// <summary>The support heroes, which are collected and upgraded.</summary>
    public List<Hero> supports = [];

    /// <summary>The heroes and support heroes in the order of the hero list.</summary>
    public List<Hero> bannersList = [];

    /// <summary>A roster hero was put into the slot, or taken out of it.</summary>
    public readonly Signal<Hero, int> heroesChanged = new();

    /// <summary>A swap changed this slot record.</summary>
    public readonly Signal<Hero, int> heroesSwapped = new();

    public readonly Signal<Hero> supportChanged = new();

    /// <summary>The heroes, turrets and support heroes, owned or not. Wish lists store positions in this list.</summary>
    public static List<Hero> GetAllDefenders() => [.. instance.allHeroes, .. instance.allTurrets, .. instance.supports];

    public static List<Hero> GetAllOwnedDefenders() => GetAllDefenders().FindAll(unit => GlobalValue.GetHeroIsUnlocked(unit.uniqueId) != 0);

    public Hero[] GetCurrentHeroes() => currentHeroes;

    public Hero? GetCurrentSupportGroup() => allSupports.Find(group => group.uniqueId == currentSupport);

    /// <summary>Takes a hero out of the line-up, or puts it into the first empty slot from <paramref name="index"/> on.</summary>
    public void Select(Hero hero, int index, bool save)
    {
        int held = Array.FindIndex(currentHeroes, slot => slot.selected && slot.uniqueId == hero.uniqueId);
        if (held >= 0)
        {
            Seat(hero, held, seated: false);
            if (save) SaveCurrent();
            return;
        }

        if (Array.TrueForAll(currentHeroes, slot => slot.selected)) return;
        int free = Array.FindIndex(currentHeroes, Math.Clamp(index, 0, SlotCount), slot => !slot.selected);
        if (free >= 0) Seat(hero, free, seated: true);
        if (save) SaveCurrent();

        // A new player's only hero is moved to the last platform.
        if (GlobalValue.LevelPass == 0 && World.Prefs.Plain.GetInt(FirstDockPosSetKey) == 0) Swap(0, SlotCount - 1);
    }

    public void Swap(int a, int b)
    {
        (currentHeroes[a].Occupant, currentHeroes[b].Occupant) = (currentHeroes[b].Occupant, currentHeroes[a].Occupant);
        heroesSwapped.Raise(currentHeroes[a], a);
        heroesSwapped.Raise(currentHeroes[b], b);
        SaveCurrent();
    }

    /// <summary>Chooses a support group, or clears the choice when it is the chosen one.</summary>
    public void SelectSupport(Hero hero)
    {
        bool choosing = hero.uniqueId != currentSupport;
        foreach (var group in allSupports) group.selected = false;
        hero.selected = choosing;
        currentSupport = choosing ? hero.uniqueId : "";
        supportChanged.Raise(hero);
        SaveCurrent();
    }

    /// <summary>Makes a unit owned with one star. An owned unit keeps what it has.</summary>
    public void UnlockHero(string id)
    {
        if (IsOwned(id)) return;
        GlobalValue.SetHeroIsUnlocked(id, 1);
        GlobalValue.SetEvolutionLevel(id, 1);
    }

    /// <summary>Moves owned units ahead of the others, each to its place by index among those already there.</summary>
    public void SetBannersOrder()
    {
        int boundary = 0;
        for (int position = 0; position < bannersList.Count; position++)
        {
            var unit = bannersList[position];
            if (!IsOwned(unit.uniqueId)) continue;
            if (position > boundary)
            {
                int place = bannersList.FindIndex(0, boundary, other => other.index > unit.index);
                bannersList.RemoveAt(position);
                bannersList.Insert(place < 0 ? boundary : place, unit);
            }
            boundary++;
        }
    }

    protected override void OnWake()
    {
        if (!Singleton.KeepFirst(this, ref instance)) return;
        bannersList = [.. allHeroes, .. supports];
        LoadCurrent();
    }

    static bool IsOwned(string id) => GlobalValue.GetHeroIsUnlocked(id) == 1;

    void Seat(Hero hero, int slot, bool seated)
    {
        hero.selected = seated;
        currentHeroes[slot].Occupant = seated ? hero.Occupant : ("", false, null, null, null);
        heroesChanged.Raise(hero, slot);
    }

    void SaveCurrent()
    {
        var entries = currentHeroes.Select((slot, index) => FormattableString.Invariant($"{index}{IdSeparator}{slot.uniqueId}"));
        GlobalValue.HeroDockSavedCurrentHeroes = string.Join(EntrySeparator, entries);
        GlobalValue.HeroDockSavedCurrentSupport = currentSupport;
    }

    void LoadCurrent()
    {
        string? lineUp = GlobalValue.HeroDockSavedCurrentHeroes;
        if (string.IsNullOrWhiteSpace(lineUp)) return;

        // Read first: the first-play swap stores both keys, and the support is not restored yet when it does.
        string support = GlobalValue.HeroDockSavedCurrentSupport;
        foreach (string entry in lineUp.Split(EntrySeparator))
        {
            if (entry.Split(IdSeparator) is [var slotText, var id]
                && int.TryParse(slotText, NumberStyles.None, CultureInfo.InvariantCulture, out int slot)
                && allHeroes.Find(unit => unit.uniqueId == id) is { selected: false } hero)
                Select(hero, slot, save: false);
        }

        if (allSupports.Find(unit => unit.uniqueId == support) is { } group) SelectSupport(group);
    }
}
