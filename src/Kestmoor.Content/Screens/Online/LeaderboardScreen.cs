/*
 * Builds the ranking panel with its two tabbed pages, the row template that fills them, and two
 * bars that repeat the player's own row at the edges of the list. The panel's lambda stores the
 * lists, tabs, pages and bars in the Ranking component, which creates and places the rows, and
 * puts a LeaderboardManager on the same object. Rows and bars get their columns from one method,
 * so they line up with each other and with the captions. Row height, gap and view height must
 * agree with the layout, because the scroll positions are worked out from them.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The ranking panel and its rows.</summary>
public static class LeaderboardScreen
{
    // With these, the panel's scroll positions are where the player's row meets the edges of the view.
    const float RowWidth = 1160, RowHeight = 97, RowGap = 6, ViewHeight = 503;
    /// <summary>
    /// Column centres, shared by the captions and the rows. Move a column here, not in one of them,
    /// or the heading and its values part.
    /// </summary>
    const float RankX = -510, NameX = -110, StarsX = 250, PowerX = 455;

    /// <summary>
    /// Holds three looks on top of each other, all hidden, so a row shows nothing until one of them
    /// is made active.
    /// </summary>
    static readonly Template<LeaderboardPlace> Row = new("LeaderboardPlace", row => Kit.Box(RowWidth, RowHeight,
        Look(Kit.Paper(RowWidth, RowHeight), Kit.Heading, out row.lightPlace).Hidden(),
        Look(Kit.Well(RowWidth, RowHeight - 4), Kit.Heading, out row.darkPlace).Hidden(),
        OwnLook(row).Hidden()));

    public static readonly Template<Ranking> Panel = new("Ranking", ranking =>
    {
        var webScores = new LeaderboardManager();
        GameObject topTab = Kit.Tab("Top 100", 250, 68, "trophy"), myTab = Kit.Tab("My Rank", 250, 68, "flag");
        // Declared first because the button's own click action refers to it. The button hides
        // itself before it asks for the player's rank, so it can't be tapped twice in a row.
        GameObject findMe = null!;
        findMe = Kit.Button("Find Me", Tone.Info, () =>
        {
            SoundManager.Click();
            findMe.Active = false;
            ranking.itsMyRank();
        }, 190, 64);

        (ranking.leaderboardItem, ranking.rowPitch) = (Row, RowHeight + RowGap);
        // Tabs and pages share their order: 0 is the top list, 1 is the player's rank. The handler
        // added to tabs[1] below relies on it.
        ranking.tabs = [topTab.Get<Button>(), myTab.Get<Button>()];
        ranking.pages =
        [
            Kit.Sheet("Top", List(out ranking.rankViewParent)),
            Kit.Sheet("MyRank", List(out ranking.myRankViewParent).Out(out ranking.Content), findMe.Docked(Anchor.TopRight, -24, -6))
                .Hidden(),
        ];
        // One bar for each edge of the view. The second is raised by 503 - 97 = 406, so its top
        // edge meets the top of the list.
        ranking.myRank = [PinnedBar(ranking).Docked(Anchor.Bottom, 0, -8),
            PinnedBar(ranking).Docked(Anchor.Bottom, 0, ViewHeight - RowHeight)];
        foreach (var tab in ranking.tabs) tab.Clicked.Add(SoundManager.Click);
        ranking.tabs[1].Clicked.Add(() => ranking.ShowRank(true), ranking);

        return Kit.Panel("Ranking", ranking.Toggle,
        [
            Kit.Row(topTab, myTab, Kit.Icon("retry", 34).Spinning(1.2f).Hidden().Out(out webScores.loading)).Docked(Anchor.TopLeft, 24, -4),
            Caption("Rank", RankX), Caption("Warden", NameX - 150), Caption("Score", StarsX), Caption("Power", PowerX),
            Kit.Button("Try Again", Tone.Gold, ranking.Tryagain, 200, 64).Docked(Anchor.TopRight, -228, -6).Hidden()
                .Out(out ranking.TryAgain),
            Kit.Column(
                Kit.Icon("trophy", 170).Tinted(Palette.Faded),
                Kit.Body("No ranking yet. Check your connection and come back.", Kit.Medium)).At(0, -50).Out(out ranking.nothingListed),
            .. ranking.pages,
            .. ranking.myRank,
        ]).With(webScores);
    });

    /// <summary>
    /// The out parameter is the column inside the scroll list, which is the parent for the rows.
    /// Its gap makes a row's pitch 97 + 6 = 103, the same value the panel gives to rowPitch. Five
    /// rows need 5 x 97 + 4 x 6 = 509, so a view of 503 shows just under five.
    /// </summary>
    static GameObject List(out GameObject rows) =>
        Kit.ScrollList(RowWidth, ViewHeight, Kit.Column().Spaced(RowGap).Out(out rows)).Docked(Anchor.Bottom);

    static GameObject Caption(string words, float x) => Kit.Heading(words, Kit.Small).Tinted(Palette.Faded).Pinned(Anchor.Top, x, -98);

    /// <summary>
    /// The bar has a LeaderboardPlace of its own in which only playerPlace gets a look; lightPlace
    /// and darkPlace are not set here.
    /// </summary>
    static GameObject PinnedBar(Ranking ranking)
    {
        var bar = new LeaderboardPlace();
        return Kit.Box(RowWidth, RowHeight, OwnLook(bar)).Named("PinnedRank").OnTap(ranking.ScrollToMyRow).With(bar).Hidden();
    }

    static GameObject OwnLook(LeaderboardPlace row) => Look(Kit.Slab(Tone.Gold, RowWidth, RowHeight), Kit.Label, out row.playerPlace);

    /// <summary>
    /// The look is assigned first because the lines below write into its fields. The three medals
    /// and the place number lie on the same spot, so whoever fills the look must leave just one of
    /// the four visible. The words parameter lets the caller choose the text style.
    /// </summary>
    static GameObject Look(GameObject ground, Func<string, float, float, GameObject> words, out LeaderboardPlace.EachPlace look)
    {
        look = new LeaderboardPlace.EachPlace { parent = ground };
        return ground.Holding(Kit.Sheet("Columns",
            Kit.Icon("medal-gold", 76).At(RankX, 0).Out(out look.place1Image),
            Kit.Icon("medal-silver", 76).At(RankX, 0).Out(out look.place2Image),
            Kit.Icon("medal-bronze", 76).At(RankX, 0).Out(out look.place3Image),
            words("", 36, 110).At(RankX, 0).Out(out look.place),
            Kit.Avatar(null, 78, out look.avatar).At(-395, 0),
            words("", 32, 450).Verbatim().Aligned(Anchor.Left).At(NameX, 0).Out(out look.playerName),
            // The score is one more than the stars won, so it takes the trophy, not a star that the map would contradict.
            Kit.Icon("trophy", 46).At(StarsX - 48, 0),
            words("", Kit.Medium, 100).Aligned(Anchor.Left).At(StarsX + 34, 0).Out(out look.rank1),
            Kit.Icon("power", 46).At(PowerX - 62, 0),
            words("", Kit.Medium, 140).Aligned(Anchor.Left).At(PowerX + 40, 0).Out(out look.rank2)).Stretched(0, 0, 0, 6));
    }
}
