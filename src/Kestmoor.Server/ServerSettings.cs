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
}
