/*
 * Plays battles through TestGame.InBattle and checks the controls, boosts, alerts, scenery and
 * damage numbers. Without waves no enemy comes and the level does not end, so a test can let many
 * seconds pass. Stored progress is set in the callback given to InBattle; singletons such as
 * BoostItemUI.Instance are fetched once the battle runs. A test then taps, drags or calls the game
 * directly, lets time pass with Run, and reads the result from the screen, from GlobalValue or
 * from the components in the scene.
 */
using Kestmoor.Content;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class BattleHudTests
{
    /// <summary>
    /// Where keeps this order, so the expected strings must list the controls in it.
    /// </summary>
    static readonly string[] Controls = ["Pause", "Speed", "Refill", "Charge"];

    static float CameraX => Camera.Main!.Position.X;

    [Theory]
    [InlineData(2, ""), InlineData(3, "Pause"), InlineData(4, "Pause Speed Refill Charge")]
    public void The_controls_come_level_by_level(int level, string controls) =>
        Assert.Equal(controls, string.Join(' ', Controls.Where(TestGame.InBattle(level).CanTap)));

    [Theory]
    [InlineData(2, false), InlineData(3, true)]
    public void The_view_is_dragged_as_far_as_the_end_of_the_field_once_two_levels_are_won(int level, bool moves)
    {
        var game = TestGame.InBattle(level, () => GlobalValue.SwipeScreenTutorial = 0);
        float start = CameraX;
        game.Run(4);
        Assert.Equal(moves, game.Sees("Drag to look"));
        game.Drag(new(400, 0), new(-400, 0));
        game.Run(2);
        // The field ends at x = 9, so a camera at 9 minus half its width has its right edge just
        // there, however long the drag.
        Assert.Equal(moves ? 9 - Camera.Main!.HalfWidth : start, CameraX, 0.01f);
        Assert.Equal(moves, GlobalValue.SwipeScreenTutorial == 1);
    }

    [Fact]
    public void Boosts_are_spent_run_out_and_poison_shuts_out_frost()
    {
        var game = TestGame.InBattle(progress: () => GlobalValue.ItemDoubleArrow = 1);
        var boosts = BoostItemUI.Instance;
        game.Tap("Boosts");
        game.Run(0.3f);
        game.Tap("Double arrows");
        game.Tap("Poison arrows");
        Assert.False(game.CanTap("Frost arrows"));
        // With the 6.5 seconds below, this brackets how long a boost lasts: still on after 24
        // seconds, over after 30.5.
        game.Run(24);
        Assert.Equal((NumberArrow.Double, WEAPON_EFFECT.POISON), (boosts.currentNumberOfArrows, boosts.currentEffect));
        game.Run(6.5f);
        Assert.Equal((NumberArrow.Single, WEAPON_EFFECT.NONE), (boosts.currentNumberOfArrows, boosts.currentEffect));
        // Poison is over by now, so frost is out of reach because the tray is in; opening the tray
        // again brings it back.
        Assert.False(game.CanTap("Frost arrows"));

        game.Tap("Boosts");
        game.Run(0.3f);
        Assert.False(game.CanTap("Double arrows"));
        game.Tap("Frost arrows");
        // The one double arrow is gone, and poison and frost have each gone down by one, to 2.
        Assert.Equal((WEAPON_EFFECT.FREEZE, 0, 2, 2), (boosts.currentEffect, GlobalValue.ItemDoubleArrow, GlobalValue.ItemPoison, GlobalValue.ItemFreeze));
    }

    [Fact]
    public void A_used_up_boost_shows_a_padlock_and_a_click_on_it_keeps_the_tray_out()
    {
        var game = TestGame.InBattle(progress: () => GlobalValue.ItemPoison = 1);
        var boosts = BoostItemUI.Instance;
        game.Tap("Boosts");
        game.Run(0.3f);
        game.Tap("Poison arrows");
        game.Run(31);
        Assert.Equal((false, true), (boosts.doubleArrow.padlock.IsShown, boosts.poisonArrow.padlock.IsShown));

        game.Tap("Boosts");
        game.Run(2.5f);
        Assert.False(game.CanTap("Poison arrows"));
        // The locked button cannot be tapped by name, so the click goes to its place on the
        // screen.
        game.Click(PlaytestGame.ScreenPoint(boosts.poisonArrow.button.GameObject));
        game.Run(2);
        Assert.True(game.CanTap("Double arrows"));
        // The tray goes in between 2 and 3.5 seconds after the click. At the check above it had
        // been out for 4.5 seconds, so the click must have started the wait anew.
        game.Run(1.5f);
        Assert.False(game.CanTap("Double arrows"));
    }

    [Fact]
    public void One_alert_shows_at_a_time_and_one_that_is_cut_off_makes_room()
    {
        var game = TestGame.InBattle();
        var range = MenuManager.Instance.Run(MenuManager.Instance.uiControl.RangeAlert());
        TheFortrest.Instance.HaveMana(1000);
        Assert.False(game.Sees("Not enough mana"));
        // Cuts the alert off before its end. The next one must show at once, with no frame run in
        // between.
        range.Stop();
        TheFortrest.Instance.HaveMana(1000);
        Assert.True(game.Sees("Not enough mana") && !game.Sees("No enemy in range"));
    }

    /// <summary>
    /// Levels 1 and 60 are played with 7 and 70 won, so the scenery has to follow the level being
    /// played and not the progress.
    /// </summary>
    [Theory]
    [InlineData(1, 7, "forest", "Breeze"), InlineData(16, 15, "swamp", "Rain"), InlineData(60, 70, "volcano", "Embers"), InlineData(90, 89, "meadow", "Breeze")]
    public void The_landscape_and_the_weather_follow_the_level(int level, int won, string picture, string weather)
    {
        TestGame.InBattle(level, () => GlobalValue.LevelPass = won);
        var background = Scenes.Find<UpdateBackground>()!;
        Assert.Equal("backgrounds/" + picture, background.Get<SpriteRenderer>().Sprite!.Name);
        Assert.Equal(weather, Assert.Single(background.backgroundVfx.Children, child => child.Active).Name);
    }

    [Fact]
    public void Numbers_that_land_together_on_a_face_spread_out_clear_of_it_and_of_each_other()
    {
        var game = TestGame.InBattle();
        game.Run(1);
        // Faces on a canvas, such as portraits, are left out; the hero must stand in the world.
        var hero = Scenes.FindAll<Rig>().First(rig => rig.Face is not null && rig.GameObject.FindInParents<Canvas>() is null);
        for (int hit = 0; hit < 8; hit++) FloatingTextManager.ShowNumber(120 + hit, Vector2.Zero, Color.White, hero.Face!.Value.Center);
        game.Run(0.3f);

        // All eight must be showing, or the check below could pass because some were dropped.
        Assert.Equal(8, Scenes.FindAll<FloatingText>().Count(label => label.GameObject.IsShown));
        Assert.DoesNotContain(LayoutCheck.Faults(game.World), fault => fault.What.Contains(nameof(FloatingText), StringComparison.Ordinal));
    }

    [Fact]
    public void A_levels_override_gives_the_picture_its_draw_mode_and_moves_it_at_every_enabling()
    {
        var game = TestGame.InBattle(13);
        var background = Scenes.Find<UpdateBackground>()!;
        var settings = LevelsConfig.Instance.GetBackground()!.overrideBackgroundSettings;
        // The position is read after the level has enabled the background once, so enabling it
        // again adds a further full offset to it.
        var (picture, before) = (background.Get<SpriteRenderer>(), background.Position);
        settings.drawMode = SpriteDrawMode.Tiled;
        background.Enabled = false;
        background.Enabled = true;
        Assert.Equal(SpriteDrawMode.Tiled, picture.DrawMode);
        Assert.Equal(before + (settings.backgroundOffset + new Vector2(1.24f, -0.27f)).WithZ(), background.Position);

        // A picture as big as a coin shows once at its own size; two and a half times as wide and high, nine times with the
        // last ones cut, and sliced about its borders in nine pieces too.
        var coin = new SpriteRenderer { Sprite = "ui/round", DrawMode = SpriteDrawMode.Tiled, Order = 1000 };
        new GameObject("Coin").At(Camera.Main!.Position.X, Camera.Main.Position.Y).With(coin).SetParent(null);
        // Counts the entries in the draw list that come from the coin, one for each piece drawn.
        int Drawn()
        {
            var list = new DrawList();
            game.World.Draw(list);
            return list.Sources.ToArray().Count(source => source == coin);
        }
        Assert.Equal(1, Drawn());
        // At 2.5 times the size, a side takes two whole tiles and a half one, so 3 × 3 = 9.
        coin.Size = coin.Sprite!.Box.Size / coin.PixelsPerUnit * 2.5f;
        Assert.Equal(9, Drawn());
        coin.DrawMode = SpriteDrawMode.Sliced;
        Assert.Equal(9, Drawn());
        // Size is still 2.5 times the picture's own, but a simple picture is stretched in one
        // piece.
        coin.DrawMode = SpriteDrawMode.Simple;
        Assert.Equal(1, Drawn());
    }

    [Fact]
    public void A_critical_number_wears_its_stamp_and_burst_where_crowded_hits_send_it_and_a_hit_with_no_number_shows_none()
    {
        var game = TestGame.InBattle();
        game.Run(1);
        var camera = Camera.Main!;
        var wall = TheFortrest.Instance;
        var faces = Scenes.FindAll<Rig>().Where(rig => rig.Face is not null && rig.GameObject.FindInParents<Canvas>() is null).ToList();
        var hero = faces[0].Face!.Value.Center;
        // A crowd at the wall, and arrows that strike beside a hero's face, all in one frame.
        for (int blow = 0; blow < 7; blow++)
            using (FloatingTextManager.Critical()) wall.TakeDamage(30 + blow, default, wall.Position.XY, null);
        for (int hit = 0; hit < 4; hit++)
            using (FloatingTextManager.Critical()) FloatingTextManager.ShowNumber(200 + hit, Vector2.Zero, Color.White, hero);
        FloatingTextManager.ShowNumber(77, Vector2.Zero, Color.White, hero);
        wall.shieldAmount = 1000;
        // The shield takes the whole blow, so no number appears. The plain 78 that follows must
        // not inherit the critical mark left unused here.
        using (FloatingTextManager.Critical()) wall.TakeDamage(40, default, wall.Position.XY, null);
        FloatingTextManager.ShowNumber(78, Vector2.Zero, Color.White, hero);
        game.Run(0.3f);

        var labels = Scenes.FindAll<FloatingText>().Where(label => label.GameObject.IsShown).ToList();
        var critical = labels.Where(label => label.stamp!.IsShown).ToList();
        // Seven blows on the wall and four on the hero are critical, which makes 11; the plain 77
        // and 78 bring the labels to 13.
        Assert.Equal(13, labels.Count);
        Assert.Equal(11, critical.Count);
        Assert.Equal(11, Scenes.FindAll<Text>().Count(text => text.Value == "CRIT!" && text.GameObject.IsShown));
        // Pixels for one world unit. Faces are measured in the world and labels on the screen, so
        // the faces are converted before the two are compared.
        float zoom = (camera.WorldToScreen(Vector2.One) - camera.WorldToScreen(Vector2.Zero)).X;
        var faceBoxes = faces.Select(rig => Rect.Around(camera.WorldToScreen(rig.Face!.Value.Center), rig.Face!.Value.Size * zoom)).ToList();
        foreach (var label in critical)
        {
            var (number, stamp, burst) = (label.floatingText[0].GameObject.Bounds, label.stamp!.Bounds, label.emphasis!.Bounds);
            Assert.Equal(Color.Hex(0xffb52e), label.floatingText[0].Color);
            Assert.InRange(stamp.Center.Y - number.Center.Y, 20, 60);
            Assert.InRange(MathF.Abs(stamp.Center.X - number.Center.X), 0, 10);
            // A box of one pixel at the number's centre must touch the burst, which shows that the
            // burst lies behind its number and was not left where the hit landed.
            Assert.False(burst.Intersect(Rect.Around(number.Center, Vector2.One)).IsEmpty);
            Assert.All(faceBoxes, face => Assert.True(face.Intersect(burst).IsEmpty, $"{label.GameObject.Path} on a face"));
        }
        var bursts = critical.Select(label => label.emphasis!.Bounds).ToList();
        // Starting at one + 1 compares each pair once and no burst with itself.
        for (int one = 0; one < bursts.Count; one++)
            for (int other = one + 1; other < bursts.Count; other++) Assert.True(bursts[one].Intersect(bursts[other]).IsEmpty, $"bursts {one} and {other} overlap");
        Assert.All(labels.Except(critical), label => Assert.Equal(Color.White, label.floatingText[0].Color));
        Assert.DoesNotContain(LayoutCheck.Faults(game.World), fault => fault.What.Contains(nameof(FloatingText), StringComparison.Ordinal));
    }

    /// <summary>The picture is 9.6 high from its top edge, and the road's near edge lies 7.3 below that.</summary>
    [Theory]
    [InlineData(12, 1), InlineData(13, 1.06f), InlineData(130, 1.06f), InlineData(131, 1)]
    public void Every_thirteenth_level_draws_its_field_nearer_with_the_road_where_it_was(int level, float scale)
    {
        var game = TestGame.InBattle(level);
        var picture = Scenes.Find<UpdateBackground>()!.GameObject;
        Assert.Equal(scale, picture.Scale.X, 0.001f);
        // At scale 1.06 the road lies 7.3 × 1.06 = 7.738 below the top edge, so the picture has to
        // sit 0.438 higher to keep the road on the last lane.
        Assert.Equal(Battlefield.LaneHeights[^1], picture.Position.Y - 7.3f * scale, 0.01f);
        // Wherever it is moved, the picture must still cover the view from top to bottom; at 1.06
        // it is 10.176 high.
        Assert.True(picture.Position.Y >= Battlefield.ViewY + Battlefield.ViewHeight / 2 && picture.Position.Y - 9.6f * scale <= Battlefield.ViewY - Battlefield.ViewHeight / 2);
        Assert.True(picture.Position.X <= Battlefield.LeftLimit);
    }
}
