/*
 * Damages the fortress, spends its mana and taps its refill buttons, then compares health, mana,
 * sprites, gems and coins with worked-out amounts. Fortress reads TheFortrest.Instance afresh at
 * each use, so it follows the battle that the test has just started. Progress such as
 * FortUnlockedSkills goes in through the progress callback of TestGame, which sets the battle up
 * with it. Many expectations depend on elapsed time, so the lengths passed to Run are part of what
 * is tested.
 */
using Kestmoor.Content;
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public sealed class FortressTests
{
    static TheFortrest Fortress => TheFortrest.Instance;

    [Fact]
    public void The_last_stand_shrugs_off_hits_and_heals_once()
    {
        var game = TestGame.InBattle(progress: () => GlobalValue.FortUnlockedSkills = 1);
        float max = Fortress.maxHealth;
        game.HitFortress(max * 0.8f);
        game.Run(4.5f);
        game.HitFortress(max);
        game.Run(1);
        // The first hit leaves 20% of the health and the last stand gives back 15%, making 35%.
        // The hit for the full maximum in between must therefore have taken nothing.
        Assert.Equal(max * 0.35f, Fortress.currentHealth, 1f);
        game.HitFortress(max * 0.3f);
        game.Run(2);
        // 35% less 30% is 5%, and two more seconds add nothing: the last stand does not start
        // again.
        Assert.Equal(max * 0.05f, Fortress.currentHealth, 1f);
    }

    [Fact]
    public void A_single_blow_past_zero_loses_the_battle_and_still_starts_the_last_stand()
    {
        var game = TestGame.InBattle(progress: () => GlobalValue.FortUnlockedSkills = 1);
        float max = Fortress.maxHealth;
        game.HitFortress(max + 80);
        game.Run(0.1f);
        game.HitFortress(max);
        game.Run(5);

        Assert.Equal(GameManager.GameState.GameOver, GameManager.Instance.State);
        // Health is not cut off at zero: the blow leaves -80, and the last stand then adds five
        // steps of 3% of the maximum, each rounded to a whole number. The second hit takes
        // nothing, and the healing does not undo the defeat.
        Assert.Equal(-80 + 5 * MathF.Round(max * 0.03f), Fortress.currentHealth, 1f);
        Assert.Equal("damage-3", Fortress.fortrestSprite.Sprite?.Group);
    }

    [Fact]
    public void Fortification_softens_hits_and_a_quiet_spell_raises_a_shield_that_takes_one_whole()
    {
        var game = TestGame.InBattle(progress: () => GlobalValue.FortUnlockedSkills = 3);
        game.HitFortress(100);
        // The shield is still missing 9.5 seconds after the hit and must be up one second later.
        game.Run(9.5f);
        Assert.Equal(0, Fortress.shieldAmount);
        game.Run(1);
        game.HitFortress(Fortress.maxHealth * 5);
        game.HitFortress(100);
        // The two hits of 100 cost 85 each, while the blow of five times the maximum between them
        // is swallowed whole by the shield.
        Assert.Equal(Fortress.maxHealth - 2 * 85, Fortress.currentHealth, 0.01f);
    }

    [Theory]
    [InlineData(3, false), InlineData(4, true)]
    public void The_burning_ground_flickers_over_the_road_with_flames_as_large_as_their_burns(int skills, bool burns)
    {
        var game = TestGame.InBattle(progress: () => GlobalValue.FortUnlockedSkills = skills);
        game.Run(10);
        var flames = Scenes.FindAll<DamageBringer.DamageBringer>();
        Assert.Equal(burns, Fortress.burningGround!.IsShown);
        Assert.Equal(burns, flames.Count > 3);
        Assert.InRange(flames.Count, 0, 12);
        // A flame's width follows its damage: a damage of 1 gives a scale of 1.7.
        Assert.All(flames, flame => Assert.Equal(1 + 0.7f * flame.Damage, flame.GameObject.Scale.X, 0.01f));
        Assert.All(flames, flame => Assert.InRange(flame.Position.Y, 6.8f, 9.4f));
    }

    [Theory]
    [InlineData(0.1f, null, 0), InlineData(0.4f, "damage-1", 1), InlineData(0.7f, "damage-2", 2), InlineData(1, "damage-3", 3)]
    public void The_wall_shows_its_damage(float lost, string? stage, int overlay)
    {
        TestGame.InBattle().HitFortress(Fortress.maxHealth * lost);
        Assert.Equal(stage, Fortress.fortrestSprite.Sprite?.Group);
        // Single also fails when two overlays are active, so the earlier stage must be switched
        // off.
        Assert.Same(Fortress.WallOverlay[overlay], Assert.Single(Fortress.WallOverlay, piece => piece.Active));
    }

    [Fact]
    public void Mana_returns_only_while_the_battle_clock_runs()
    {
        var game = TestGame.InBattle();
        Fortress.UseMana(50);
        game.Run(2);
        TimeController.StopGame();
        game.Run(2);
        // 100 less 50 leaves 50, and two running seconds bring 4 back. The two stopped seconds add
        // nothing, so 54 is shown and a cost of 55 is refused.
        Assert.True(game.Sees("54/100"));
        Assert.False(Fortress.HaveMana(55));
        Assert.True(game.Sees("Not enough mana!"));
    }

    [Theory]
    [InlineData(100, 70, "No mana charges left!"), InlineData(25, 5, "Not enough gems!")]
    public void Charges_cost_gems_until_either_runs_out(int gems, int left, string alert)
    {
        var game = TestGame.InBattle(progress: () => GlobalValue.SavedGems = gems);
        game.Tap("Charge");
        Assert.True(game.Sees("already full"));
        game.Run(2);
        for (int i = 0; i < 4; i++)
        {
            // Emptied each round, because a full store refuses the charge as it did above.
            Fortress.currentMana = 0;
            game.Tap("Charge");
        }
        // A charge costs 10 gems. From 100, three charges leave 70 and the fourth finds none left;
        // from 25, two leave 5, too little for a third.
        Assert.Equal(left, GlobalValue.SavedGems);
        Assert.True(game.Sees(alert));
    }

    [Fact]
    public void Only_the_charge_that_ends_its_lesson_resets_the_speed()
    {
        var game = TestGame.InBattle(progress: () => (GlobalValue.SavedGems, GlobalValue.TutorialMidGame) = (100, 2));
        BattleTime.Hold();
        Fortress.UseMana(50);
        game.Tap("Charge");
        game.Tap("Speed");
        Fortress.UseMana(50);
        game.Tap("Charge");
        // The first charge ends the lesson and lets time run, so the Speed tap can double it. The
        // second must leave that 2 alone, and both together cost 20 of the 100 gems.
        Assert.Equal((2, 80), (Time.Scale, GlobalValue.SavedGems));
    }

    [Fact]
    public void Two_videos_bring_a_bundle_each_and_a_failed_one_costs_nothing()
    {
        var game = TestGame.InBattle(progress: () => GlobalValue.SavedCoins = 0);
        game.HitFortress(Fortress.maxHealth * 0.7f);
        // The offline try comes first: if it used up a video, the second online one would no
        // longer be available.
        foreach (bool online in new[] { false, true, true })
        {
            game.Services.Network.IsReachable = online;
            game.Tap("Refill");
            game.Tap("Watch");
            Assert.Equal(!online, game.Sees("Internet connection"));
            game.Run(1.5f);
            Assert.Equal(1, Time.Scale);
        }
        game.Tap("Refill");
        Assert.True(game.Sees("0/2") && game.Sees("No supplies left!"));
        // The hit leaves 30% of the health and each of the two bundles adds 30%, along with 1000
        // coins.
        Assert.Equal(Fortress.maxHealth * 0.9f, Fortress.currentHealth, 0.1f);
        Assert.Equal(2000, GlobalValue.SavedCoins);
    }

    [Fact]
    public void The_first_bundle_ever_is_free_and_is_not_counted()
    {
        var game = TestGame.InBattle(progress: () => GlobalValue.Tutorial_Health = 1);
        int coins = GlobalValue.SavedCoins;
        game.HitFortress(Fortress.maxHealth / 2);
        Fortress.UseMana(80);
        game.Tap("Refill");
        game.Tap("Free");
        // Half the health plus 30% makes 80%, and the mana goes from 20 to full.
        Assert.Equal((Fortress.maxHealth * 0.8f, 100, coins + 1000), (Fortress.currentHealth, Fortress.currentMana, GlobalValue.SavedCoins));
        Assert.True(game.Sees("2/2"));
        Assert.Null(Fortress.fortrestSprite.Sprite);
        game.Tap("Refill");
        Assert.True(game.CanTap("Watch") && !game.CanTap("Free"));
    }

    [Theory]
    [InlineData("free supplies"), InlineData("supplies for a video"), InlineData("mana coming back"), InlineData("a guest's cast")]
    public void No_refill_takes_health_or_mana_past_its_maximum(string refill)
    {
        // A battle with its lessons, whose guests can be called in, and a wall whose mana comes back in fifths.
        var setup = TestGame.BattleSetup(31, () => (GlobalValue.Tutorial_Health, GlobalValue.FortManaRecoveryLevel) = (refill == "free supplies" ? 1 : 2, 1));
        var game = new TestGame(setup with { Scenes = [PlayingScene.Definition, MenuScene.Definition, IdleScene.Definition] });
        // The only wave is put off by a million seconds, so no enemy disturbs the health during
        // the test.
        game.WaitForBattle(new EnemyWave { delayBeforeWave = 1e6f });
        game.HitFortress(Fortress.maxHealth * 0.1f);
        Fortress.UseMana(1);
        float fullest = 0;
        // The highest share is taken at each step, because an overshoot that is corrected a moment
        // later would be missed by a look at the end.
        game.Stepped += () => fullest = MathF.Max(fullest, MathF.Max(Fortress.currentHealth / Fortress.maxHealth, Fortress.currentMana / Fortress.maxMana));

        if (refill.Contains("supplies", StringComparison.Ordinal)) game.Tap("Refill");
        if (refill == "free supplies") game.Tap("Free");
        if (refill == "supplies for a video") game.Tap("Watch");
        if (refill == "a guest's cast") Tutorial_InGame.instance!.Run(Tutorial_InGame.instance.Godric());
        game.Run(3);

        // Exactly 1 means that a maximum was reached and that neither value was ever seen above
        // it.
        Assert.Equal(1, fullest);
        Assert.Equal(Fortress.maxMana, Fortress.currentMana);
    }
}
