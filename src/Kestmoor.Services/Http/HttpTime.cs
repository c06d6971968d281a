using Kestmoor.Services.Wire;

namespace Kestmoor.Services.Http;

/// <summary>Reads the time from the date of the server's answer to a HEAD request.</summary>
public sealed class HttpTime(ServerChannel server) : ITimeService
{
    public Task<DateTime> GetUtcNowAsync() => server.SendAsync(HttpMethod.Head, Protocol.Time, null, null, answer =>
        Task.FromResult(answer.Headers.Date?.UtcDateTime
            ?? throw new ServiceException(ServiceFailure.BadAnswer, "The answer has no date.")));
}
