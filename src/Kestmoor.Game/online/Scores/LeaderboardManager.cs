/*
 * Submitting asks the service for a shared secret, signs the score with it and sends the result;
 * the rank that comes back is kept in static fields, which outlast the component. On start, a
 * known rank leads straight to fetching the list, and an unknown one to a submit first.
 * ReadResults then fills the three lists and hides the loading sign.
 */
using System.Text.Json;
using Kestmoor.Services;
using Kestmoor.Services.Wire;

namespace Kestmoor.Game;

/// <summary>Sends the player's score to the score web service, once a run, and fetches its top list.</summary>
public sealed class LeaderboardManager : Component
{
    const int MaxRetries = 3;
    const float RetrySeconds = 10, ListDelaySeconds = 3;

    /// <summary>From the last submit that succeeded; 0 before it.</summary>
    public static int ourRank, ourScore;

    public readonly List<int> ranks = [], scores = [];
    public readonly List<string> names = [];
    public GameObject loading = null!;

    static IScoreApi Api => World.Service<IScoreApi>();

    public static IEnumerable<Wait> SubmitScoreToLeaderboard()
    {
        // The count is of retries, not tries: with MaxRetries at 3 the loop makes up to four
        // tries, ten seconds apart, and asks for the secret anew in each.
        for (int submitRetryCount = 0; ; submitRetryCount++)
        {
            var request = Api.GetSharedSecretAsync();
            yield return Wait.For(request);
            // The variable is reused for the submit, so the one test below covers both steps:
            // without a secret it still holds the failed first request, and its reason is the one
            // logged.
            if (request.TryGet(out string? sharedSecret))
            {
                request = Api.SubmitAsync(JWTScoreMaker.GetScore(sharedSecret));
                yield return Wait.For(request);
            }

            if (request.TryGet(out string? answer))
            {
                // An answer that cannot be read leaves the old rank in place and still ends the
                // loop, since only a failed request is tried again.
                if (Read<UserDataModel>(answer) is { result: var own }) (ourRank, ourScore) = (own.rank, own.score);
                yield break;
            }

            Log.Error($"The score was not submitted: {request.Reason()}");
            if (submitRetryCount == MaxRetries) yield break;
            yield return Wait.RealSeconds(RetrySeconds);
        }
    }

    public void ReadResults(string json)
    {
        if (Read<LeaderboardDataModel>(json) is not { } model) return;
        // OfType passes over null entries. The three lists grow together, so one index stands for
        // the same player in each.
        foreach (var player in model.result.topPlayers.OfType<Player>())
        {
            ranks.Add(player.rank);
            scores.Add(player.score);
            names.Add(player.name);
        }
        loading.Active = false;
    }

    protected override void OnStart()
    {
        if (!World.Service<INetwork>().IsReachable) Log.Error("Connection error");
        else if (GlobalValue.LeaderboardScore == 0) Log.Info("Please Play First Level.");
        else
        {
            loading.Active = true;
            Run(ourRank != 0 ? GetTopHundredRank() : FirstSubmitThenGetRanks());
        }
    }

    IEnumerable<Wait> FirstSubmitThenGetRanks()
    {
        // The submit runs alongside and is not waited for, so the list is fetched after three
        // seconds even if the submit is still retrying.
        Run(SubmitScoreToLeaderboard());
        yield return Wait.RealSeconds(ListDelaySeconds);
        yield return Wait.For(GetTopHundredRank());
    }

    IEnumerable<Wait> GetTopHundredRank()
    {
        var request = Api.GetTopAsync();
        yield return Wait.For(request);
        if (request.TryGet(out string? answer)) ReadResults(answer);
        else Log.Error($"The top scores were not fetched: {request.Reason()}");
    }

    /// <summary>
    /// Malformed JSON is logged and becomes null, the same result as the JSON literal null, so
    /// callers need only one test.
    /// </summary>
    static T? Read<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Protocol.Json);
        }
        catch (JsonException error)
        {
            Log.Error($"The score service's answer could not be read: {error.Message}");
            return null;
        }
    }

    sealed record Player(int rank, string name, int score);

    sealed record UserDataModel(Player result);

    sealed record LeaderboardDataResult(Player?[] topPlayers);

    sealed record LeaderboardDataModel(LeaderboardDataResult result);
}
