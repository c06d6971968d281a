namespace Kestmoor.Game;

// The rows of the two pages, and the bars that keep the player's own rank in view.
public sealed partial class Ranking
{
    /// <summary>Where the list stands when the player's row is the middle one of twenty: leaving below, in view, leaving above.</summary>
    const float BelowViewY = 630, InViewY = 800, AboveViewY = 1032;

    const float JumpSeconds = 5.5f;
    const int MyRankTab = 1;

    public Template<LeaderboardPlace> leaderboardItem = null!;
    public GameObject rankViewParent = null!, myRankViewParent = null!;

    /// <summary>Shown in place of a page that has no rows.</summary>
    public GameObject nothingListed = null!;

    /// <summary>The my-rank page's scroll view, and the distance from one of its rows to the next.</summary>
    public ScrollView Content = null!;
    public float rowPitch;

    /// <summary>The pinned bars: the one at the bottom, then the one at the top.</summary>
    public GameObject[] myRank = [];

    AvatarManager avatarManager = null!;
    int playerRank;
    int? ownRow;
    bool _isInMyRankPage, seenRank;

    /// <summary>Near either end of the board, the player's row is not the middle one.</summary>
    float OwnRowShift => (ownRow - AroundCount / 2) * rowPitch ?? 0;

    public override void ChangeTab(int index)
    {
        base.ChangeTab(index);
        _isInMyRankPage = index == MyRankTab;
        SetMyRankBarStatus();
    }

    /// <summary>Jumps to the player's row, once, after leaving the list time to arrive.</summary>
    public void itsMyRank()
    {
        if (seenRank) return;
        Run(MenuLoader.instance.Loading(OverlaySeconds));
        Run(myrnk());
    }

    public void ScrollToMyRow() => ChangeYPosition(InViewY + OwnRowShift);

    public void ChangeYPosition(float newY) => Content.Progress = Content.Range > 0 ? newY / Content.Range : 0;

    protected override void OnFixedUpdate() => SetMyRankBarStatus();

    IEnumerable<Wait> myrnk()
    {
        yield return Wait.RealSeconds(JumpSeconds);
        ScrollToMyRow();
        seenRank = true;
    }

    IEnumerable<Wait> PopulateListOffline(UserInfo[] userInfos, bool isItMyRank)
    {
        yield return Wait.Frame;
        var parent = isItMyRank ? myRankViewParent : rankViewParent;
        string? me = NakamaController.ins._connection.Account?.DisplayName;
        parent.DestroyChildren();
        if (isItMyRank) ownRow = null;
        foreach (var (index, user) in userInfos.Index())
        {
            var row = leaderboardItem.Instantiate(parent);
            if (user.id == me)
            {
                if (isItMyRank) ownRow = index;
                SetMyRank(user);
            }

            var look = user.id == me ? row.playerPlace : index % 2 == 0 ? row.darkPlace : row.lightPlace;
            look.Show(user, Avatar(UserInfo.Number(user.avatar)));
        }
    }

    void SetMyRank(UserInfo myInfo)
    {
        playerRank = UserInfo.Number(myInfo.rank);
        foreach (var bar in myRank) bar.Get<LeaderboardPlace>().playerPlace.Show(myInfo, Avatar(GlobalValue.CurrentAvatar));
    }

    void SetMyRankBarStatus()
    {
        float y = Content.Progress * Content.Range - OwnRowShift;
        bool following = _isInMyRankPage && seenRank && ownRow is not null;
        myRank[0].Active = _isInMyRankPage ? following && y <= BelowViewY : playerRank > TopCount;
        myRank[1].Active = following && y >= AboveViewY;
        nothingListed.Active = (_isInMyRankPage ? myRankViewParent : rankViewParent).Children.Count == 0;
    }

    Sprite? Avatar(int index) => avatarManager.avatarcons[index >= 0 && index < avatarManager.avatarcons.Length ? index : 0].sprite;
}
