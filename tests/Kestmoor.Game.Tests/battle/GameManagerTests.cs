/*
 * Checks version comparison, the developer's wipe key, and how GameManager informs its listeners
 * and passes on presses. The last two use Probe, a component that counts game-over and touch calls
 * in one number; Place puts each probe with a collider at the same spot, so a single press can
 * meet several of them.
 */
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public sealed class GameManagerTests
{
    /// <summary>
    /// Parts compare as numbers, so 1.2.10 is not older than 1.2.9 and 02 equals 2. A fourth part
    /// is ignored. Too few parts, a letter or an empty text give false for both questions.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.3.0", true, false), InlineData("1.2.10", "1.2.9", false, false), InlineData("1.02.3", "1.2.3.9", false, true)]
    [InlineData("1.2", "2.0.0", false, false), InlineData("1.0.0", "2.x.0", false, false), InlineData("", "", false, false)]
    public void Versions_compare_by_number_and_a_malformed_one_asks_for_no_update(string app, string other, bool forced, bool specific) =>
        Assert.Equal((forced, specific), (GameManager.VersionForcedUpdate(app, other), GameManager.VersionSpecificUpdate(app, other)));

    [Theory]
    [InlineData(false, 6), InlineData(true, 0)]
    public void Only_a_developer_can_wipe_progress_by_key(bool developer, int levelsWon)
    {
        var game = new TestGame(TestGame.BattleSetup(7) with { Developer = developer });
        game.WaitForBattle();
        game.World.Step(0.01f, new InputFrame().With(Key.LeftControl).With(Key.R));
        Assert.Equal(levelsWon, GlobalValue.LevelPass);
    }

    [Fact]
    public void A_destroyed_listener_hears_nothing_and_is_dropped()
    {
        TestGame.InBattle();
        Probe gone = Place(), kept = Place();
        GameManager.Instance.AddListener(gone);
        GameManager.Instance.AddListener(kept);
        gone.GameObject.Destroy();
        // Two GameOver calls and a repeated AddListener must still leave the living probe with one
        // call heard and one place in the list.
        GameManager.Instance.GameOver();
        GameManager.Instance.GameOver();
        GameManager.Instance.AddListener(kept);
        Assert.Equal((0, 1), (gone.Heard, kept.Heard));
        Assert.Same(kept, Assert.Single(GameManager.Instance.listeners.OfType<Probe>()));
    }

    [Fact]
    public void A_press_reaches_everything_tappable_under_it_once()
    {
        var game = TestGame.InBattle();
        // The third probe lies under the same press, but its layer keeps it from being hit.
        Probe first = Place(), second = Place(), ignored = Place(Layers.IgnoreRaycast);
        game.Press(TestGame.ScreenPoint(first.GameObject));
        game.Run(0.2f);
        Assert.Equal((1, 1, 0), (first.Heard, second.Heard, ignored.Heard));
    }

    static Probe Place(int layer = Layers.Default)
    {
        new GameObject().At(0, 8).OnLayer(layer).With(new BoxCollider()).With(new Probe(), out var probe).SetParent(null);
        return probe;
    }

    sealed class Probe : Component, IListener, IGetTouchEvent
    {
        public int Heard { get; private set; }

        public void IGameOver() => Heard++;

        public void TouchEvent() => Heard++;
    }
}
