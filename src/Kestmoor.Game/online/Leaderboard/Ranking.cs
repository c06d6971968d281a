using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>The leaderboard panel. Every list goes through a cache file, so the last one still shows without a connection.</summary>
public sealed partial class Ranking : TabMenu
{
    const int TopCount = 100, AroundCount = 20;
    const float OverlaySeconds = 4.1f, PollSeconds = 0.1f, SettleSeconds = 5;

    public GameObject TryAgain = null!;

    IReadOnlyList<LeaderboardRecord>? result;
    bool resultIsMyRank, saved;

    /// <summary>Fetches a page from the server, and falls back on its cache.</summary>
    public void ShowRank(bool isItMyRank) => Run(Fetch(isItMyRank));

    public void TryLoadOfflineRank(bool isItMyRank)
    {
        if (LeaderboardCache.Load(isItMyRank) is { } rows) Run(PopulateListOffline(rows, isItMyRank));
    }

    public void Tryagain()
    {
        OnEnable();
        TryAgain.Active = false;
    }

    /// <summary>Unlike the other panels, this one lets time run.</summary>
    public override void ontrue()
    {
        base.ontrue();
        Time.Scale = 1;
    }

    protected override void OnEnable()
    {
        avatarManager = Scenes.Find<AvatarManager>()!;
        ShowRank(false);
        Run(Started());
    }

    IEnumerable<Wait> Fetch(bool isItMyRank)
    {
        var client = NakamaController.ins;
        IReadOnlyList<LeaderboardRecord>? listed = null;
        yield return Wait.For(client.ConnectDevice());
        if (NakamaController.nakaConnected)
        {
            var write = client.WriteLeaderboardRecordAsync();
            yield return Wait.For(write);
            if (write.TryGet(out var record) && record is not null)
            {
                var listing = isItMyRank
                    ? client.ListLeaderboardRecordsAsyncOwner(AroundCount) : client.ListLeaderboardRecordsAsync(TopCount);
                yield return Wait.For(listing);
                listing.TryGet(out listed);
            }
        }

        if (listed is null)
        {
            TryLoadOfflineRank(isItMyRank);
            yield break;
        }

        (result, resultIsMyRank) = (listed, isItMyRank);
        SaveAndShowRankOffline(isItMyRank);
    }

    void SaveAndShowRankOffline(bool isItMyRank)
    {
        // The top list may stand in for the player's surroundings, but never the other way round.
        if (result is not null && (isItMyRank || !resultIsMyRank)) LeaderboardCache.Save(isItMyRank, [.. result.Select(UserInfo.Of)]);
        TryLoadOfflineRank(isItMyRank);
        saved = true;
    }

    IEnumerable<Wait> Started()
    {
        if (saved)
        {
            SaveAndShowRankOffline(false);
            TryAgain.Active = false;
            yield break;
        }

        Run(MenuLoader.instance.Loading(OverlaySeconds));
        while (result is null) yield return Wait.Seconds(PollSeconds);
        SaveAndShowRankOffline(true);
        yield return Wait.RealSeconds(SettleSeconds);
        if (!NakamaController.nakaConnected) TryAgain.Active = true;
        TryLoadOfflineRank(false);
    }
}
