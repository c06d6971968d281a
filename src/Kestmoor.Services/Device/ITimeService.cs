namespace Kestmoor.Services;

/// <summary>The time according to a server, which the player cannot wind forward.</summary>
public interface ITimeService
{
    /// <summary>Asks once. The task fails with a <see cref="ServiceException"/> when no date comes back.</summary>
    Task<DateTime> GetUtcNowAsync();
}
