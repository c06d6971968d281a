namespace Kestmoor.Game;

/// <summary>The level caps, coin prices and growth that every hero, turret and support shares.</summary>
public static class UpgradeCurves
{
    const int LastLevel = 200;
    const int UnreachablePrice = 9_999_999;

    static readonly int[] CapByEvolution = [0, 60, 80, 100, 140, 180, LastLevel];

    /// <summary>The highest upgrade level of an evolution; 0 for a locked unit.</summary>
    public static int Cap(int evolution) => CapByEvolution.ElementAtOrDefault(evolution);

    /// <summary>The coins that the upgrade from a level costs.</summary>
    public static int Cost(int level) => level switch
    {
        < 10 => 500 + 100 * level,
        < 20 => Cost(level - 1) + 110,
        < 30 => Grow(Cost(level - 1), 1.04f),
        < 70 => Grow(Cost(level - 1), 1.03f),
        < 79 => Grow(Cost(level - 1), 1.02f),
        79 => 24_800,
        < 100 => Grow(Cost(level - 1), 1.03f),
        139 => 238_000,
        < LastLevel => Grow(Cost(level - 1), 1.02f),
        _ => UnreachablePrice,
    };

    /// <summary>Multiplies a number of times, rounding to a whole number after each.</summary>
    public static int Grow(int value, float factor, int times = 1)
    {
        for (int step = 0; step < times; step++) value = Maths.RoundToInt(value * factor);
        return value;
    }
}
