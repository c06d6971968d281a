namespace Kestmoor.Game;

/// <summary>Arithmetic for stored counters, which stop at the ends of the 32-bit range instead of wrapping.</summary>
public static class Capped
{
    public static int Sum(int a, int b) => int.CreateSaturating((long)a + b);
}
