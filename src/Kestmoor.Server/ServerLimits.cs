namespace Kestmoor.Server;

/// <summary>
/// How much one address and one player may ask of the server and keep on it. The allowances leave room for a household of
/// players behind one address, each signing in on a few devices, saving after every upgrade and sending a few events a minute.
/// </summary>
public sealed class ServerLimits
{
    /// <summary>Player keys, device ids and score-board devices that the server has not seen before, per address.</summary>
    public Allowance NewIdentities { get; init; } = new() { Burst = 20, Every = TimeSpan.FromMinutes(6) };

    public Allowance RequestsPerAddress { get; init; } = new() { Burst = 300, Every = TimeSpan.FromMilliseconds(100) };

    /// <summary>Requests that carry one player's or one device's token.</summary>
    public Allowance RequestsPerPlayer { get; init; } = new() { Burst = 60, Every = TimeSpan.FromSeconds(1) };

    public Allowance EventsPerPlayer { get; init; } = new() { Burst = 60, Every = TimeSpan.FromSeconds(10) };

    /// <summary>The largest cloud document. A whole campaign's progress takes a fraction of it.</summary>
    public int DocumentBytes { get; init; } = 64 * 1024;

    /// <summary>What one player's events may take in a day.</summary>
    public int EventBytesPerDay { get; init; } = 256 * 1024;

    /// <summary>How long the server keeps an event.</summary>
    public TimeSpan EventRetention { get; init; } = TimeSpan.FromDays(30);

    /// <summary>What every player's events may take together; past it, the oldest go.</summary>
    public long AllEventBytes { get; init; } = 256L * 1024 * 1024;
}
