/*
 * Plays the campaign map through its own buttons and checks which map it opens on, which levels it
 * lists, and how the star chests and their badge behave. Most tests start from OnMap, which begins
 * a game with a given number of won levels and taps through to the map. What follows is read back
 * from the live scene and from the GlobalValue statics, which hold the saved progress and the
 * level about to be played. The badge test goes another way: it writes stars and claims once the
 * game is up, then calls the page's Campaign method itself.
 */
using System.Numerics;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class MapTests
{
    /// <summary>
    /// Queries the scene afresh on each read, so the same property gives the new list after a
    /// filter has been tapped.
    /// </summary>
    static IEnumerable<string> Listed => Scenes.FindAll<CampaignLevel>().Select(level => level.number.Value);

    /// <summary>
    /// The rows sit on the edges of the maps. With 29 levels won the next is 30, the last of Map 1;
    /// with 30 won it is 31, the first of Map 2. Maps of 30, 50 and 50 levels end at 130, so 129
    /// won still opens Map 3.
    /// </summary>
    [Theory]
    [InlineData(0, "Map 1", 30), InlineData(29, "Map 1", 30), InlineData(30, "Map 2", 50), InlineData(45, "Map 2", 50)]
    [InlineData(129, "Map 3", 50), InlineData(130, "Map 4", 20), InlineData(149, "Map 4", 20)]
    public void It_opens_with_the_next_level_within_reach(int won, string title, int levels)
    {
        var game = OnMap(won);
        Assert.Contains(title, game.Texts);
        Assert.Equal(levels, Listed.Count());
        game.Tap("Play");
        Assert.Equal(won + 1, GlobalValue.levelPlaying);
    }

    [Fact]
    public void The_help_note_shows_until_it_is_tapped_away_and_the_prizes_are_enlarged()
    {
        var game = OnMap(12);
        Assert.Equal(3 * Listed.Count(), Scenes.FindAll<SizeTransform>().Count(prize => prize.GameObject.Scale == new Vector2(1.2f)));
        Assert.False(game.CanTap("StarNote"));
        game.Tap("StarHelpBtn");
        game.Tap("StarNote");
        game.Step();
        game.Tap("StarHelpBtn");
        game.Step();
        // A second press of the help button, once the note has been tapped away, must leave no
        // note in the scene and nothing covering the levels.
        Assert.Null(Scenes.FindObject("StarNote"));
        Assert.True(game.CanTap("Replay"));
    }

    [Fact]
    public void The_filter_lists_levels_by_their_stars_and_any_of_them_can_be_replayed()
    {
        var game = OnMap(12);
        game.Tap("Stars2");
        Assert.Equal(["3", "6", "9", "12"], Listed);
        game.Tap("Replay");
        // Several levels in the filtered list carry a Replay button; the tap takes the first
        // listed, level 3.
        Assert.Equal(3, GlobalValue.levelPlaying);
    }

    [Theory]
    [InlineData(0), InlineData(140)]
    public void The_arrows_page_through_the_first_three_maps(int won)
    {
        var game = OnMap(won);
        while (game.CanTap("PreviousMap")) game.Tap("PreviousMap");
        // With 140 levels won the map opens on Map 4, so this loop walks back through the later
        // maps, and the next one must still stop at Map 3.
        Assert.Contains("Map 1", game.Texts);
        while (game.CanTap("NextMap")) game.Tap("NextMap");
        Assert.Contains("Map 3", game.Texts);
    }

    [Theory]
    [InlineData(0, -1, "Map 1"), InlineData(100, 1, "Map 3"), InlineData(140, 1, "Map 4"), InlineData(140, -1, "Map 3")]
    public void Next_on_the_third_or_last_map_and_previous_on_the_first_change_nothing(int won, int step, string title)
    {
        var game = OnMap(won);
        // Calls the page turn directly, so the limit is tested even where the arrow itself cannot
        // be tapped. The last row does move, from Map 4 back to Map 3.
        Scenes.Find<Campaign>()!.ChangeWorld(step);
        Assert.Contains(title, game.Texts);
    }

    [Fact]
    public void A_chest_opens_at_its_stars_pays_once_and_puts_out_the_badge()
    {
        var game = OnMap(13);
        var badge = PageInisialazation._ins.Badge[PageInisialazation.MapBadge];
        Assert.True(badge.Active);
        Assert.False(game.CanTap("StarChest2"));

        game.Tap("StarChest1");
        // Presses the chest that was just opened once more; the gems stay at 100 and the quest at
        // 1.
        Scenes.Find<Campaign>()!.onPress(1);
        Assert.Equal((100, 1), (GlobalValue.SavedGems, GlobalValue.GetQuestProgress("DailyTreasureQuest")));
        Assert.False(badge.Active);
    }

    [Theory]
    [InlineData(100, 70, 0, true), InlineData(100, 69, 0, false), InlineData(100, 70, 1, false), InlineData(140, 140, 1, true)]
    public void The_badge_counts_every_star_against_the_map_of_the_level_being_played(int playing, int stars, int claimed, bool lit)
    {
        TestGame.AtHome();
        // Rounds up to whole levels: 70 stars need 24 levels, of which 23 get three stars and the
        // last gets 70 - 69 = 1.
        GlobalValue.LevelPass = (stars + 2) / 3;
        for (int level = 1; level <= GlobalValue.LevelPass; level++) GlobalValue.LevelStar(level, Math.Min(3, stars - 3 * (level - 1)));
        for (int chest = 1; chest <= claimed; chest++) GlobalValue.SetMissionChestProgress(2, chest);
        GlobalValue.levelPlaying = playing;

        PageInisialazation._ins.Campaign();

        // The score is 210 for level 100 and for level 140 alike. A first chest lights the badge
        // at 70 stars but not at 69; with one chest claimed, 70 no longer does and 140 does.
        Assert.Equal((210, lit), (PageInisialazation._ins.MapScore, PageInisialazation._ins.Badge[PageInisialazation.MapBadge].Active));
    }

    [Fact]
    public void The_last_maps_last_chest_can_be_earned()
    {
        // Gives three stars to levels 131 to 150, which is 60 stars.
        var game = OnMap(150, () => Enumerable.Range(131, 20).ToList().ForEach(level => GlobalValue.LevelStar(level, 3)));
        game.Tap("StarChest3");
        Assert.Equal(2000, GlobalValue.SavedGems);
    }

    static TestGame OnMap(int won, Action? progress = null)
    {
        // The delegates run in order, so the extra progress can overwrite what AfterLevel has set;
        // a null one adds nothing.
        var game = TestGame.AtHome((() => Players.AfterLevel(won)) + progress);
        game.Tap("LevelsMapBtn");
        game.Step(2);
        return game;
    }
}
