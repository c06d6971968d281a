namespace Kestmoor.Services;

/// <summary>The score web service at "/api/rank". Both requests answer with the response's text.</summary>
public interface IScoreApi
{
    /// <summary>The secret that score tokens are signed with.</summary>
    Task<string> GetSharedSecretAsync();

    Task<string> SubmitAsync(string scoreToken);

    Task<string> GetTopAsync();
}
