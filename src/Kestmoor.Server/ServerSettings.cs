namespace Kestmoor.Server;

/// <summary>What an operator can set. A key that is not given is generated at first start and kept in the data folder.</summary>
public sealed class ServerSettings
{
    public string Data { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "KestmoorServer");

    public string Leaderboard { get; init; } = "ZovuvAvozedi_SET";
    public string? SigningKey { get; init; }
    public string? ServerKey { get; init; }
    public string? ScoreSecret { get; init; }

    /// <summary>The best score that the campaign gives: 1, and three stars for each of its 150 levels.</summary>
    public long MaxScore { get; init; } = 1 + 3 * 150;

    /// <summary>The roster's power with every unit owned, fully evolved and upgraded as far as the upgrade button goes.</summary>
    public long MaxSubscore { get; init; } = 69_401_600;

    public ServerLimits Limits { get; init; } = new();
}
