/*
 * Score requests go through the base class's Answer and so can be held or made to fail, while the
 * shared secret comes back at once and is not counted in Requests.
 */
using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>A score service that notes the tokens it is sent and answers with set texts.</summary>
public sealed class FakeScoreApi(INetwork network) : FakeRemote(network), IScoreApi
{
    public string SharedSecret { get; } = new('s', 192);
    public List<string> Submitted { get; } = [];
    public string SubmitAnswer { get; set; } = """{"status":200,"result":{"rank":1,"name":"Ann","score":5}}""";
    public string TopAnswer { get; set; } = """{"status":200,"result":{"topPlayers":[{"rank":1,"name":"Ann","score":5}]}}""";

    public Task<string> GetSharedSecretAsync() => Task.FromResult(SharedSecret);

    public Task<string> SubmitAsync(string scoreToken)
    {
        // Noted before the answer is decided, so the token is listed even if the submission is
        // held or fails.
        Submitted.Add(scoreToken);
        return Answer(() => SubmitAnswer);
    }

    public Task<string> GetTopAsync() => Answer(() => TopAnswer);
}
