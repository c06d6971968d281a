/*
 * Checks small moving decorations: the loading screen's rays, the sign-in gear, a chest's flying
 * coins and tick, and an ability's sights. Each test reaches its screen by taps, lets a few frames
 * or a short time pass, and reads the roll of the objects found by component type. Turns are
 * mostly compared through Maths.DeltaAngle, so passing a full circle does not upset the result.
 */
using Harrowisp.Extensions;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class VisualHelperTests
{
    [Fact]
    public void The_loading_screen_turns_its_rays_both_ways_and_darkens_as_the_battle_loads()
    {
        var game = TestGame.AtHome();
        game.Tap("PlayBtn");
        game.Tap("Fight");
        game.Step(6);
        var (clockwise, against) = (Scenes.Find<AutoRotate>()!.GameObject, Scenes.Find<RotateShapeParticle.RotateShapeParticle>()!.GameObject);
        Assert.True(clockwise.Roll < 0 && against.Roll > 11, $"{clockwise.Roll} and {against.Roll}");
        // After six frames the darkening has begun but is still far from full.
        Assert.InRange(Scenes.Find<BlackScreenUI>()!.Get<CanvasGroup>().Alpha, 0.01f, 0.2f);
    }

    [Fact]
    public void The_waiting_gear_spins_while_the_player_signs_in()
    {
        var game = TestGame.AtHome();
        game.PressSignIn();
        // Hidden objects are included because the gear may not be on show yet; the next line waits
        // for it.
        var gear = Scenes.Find<AutomaticRotation>(includeHidden: true)!.GameObject;
        Assert.True(game.RunUntil(() => gear.IsShown, 3));
        float before = gear.Roll;
        game.Run(0.5f);
        // Half a second gives -72 degrees, a rate of 144 a second.
        Assert.Equal(-72, Maths.DeltaAngle(before, gear.Roll), 3f);
    }

    [Fact]
    public void A_chests_coins_tumble_as_they_fly_and_its_tick_is_askew()
    {
        var game = TestGame.AtHome(() => Players.AfterLevel(29));
        game.Tap("LevelsMapBtn");
        game.Tap("StarChest1");
        // Only two frames pass, so the coins are still in flight when their rolls are compared.
        game.Step(2);
        Assert.True(Scenes.FindAll<Coin_Ui>().Select(coin => coin.GameObject.Roll).Distinct().Count() > 10);
        var tick = Scenes.Find<RandomRotator.RandomRotator>()!.GameObject;
        // The tick may lean either way, so only the size of its tilt, 37 degrees, is fixed.
        Assert.Equal(37, MathF.Abs(Maths.DeltaAngle(0, tick.Roll)), 0.01f);
    }

    [Fact]
    public void The_strips_that_an_armed_ability_offers_turn_their_sights()
    {
        var game = TestGame.InBattle(progress: () => Players.Fielding("Luna"));
        Assert.True(game.RunUntil(() => !PlaytestGame.CardOf("Luna").isInCooldown, 40));
        // The card must be off cooldown and paid for before a tap can arm it, so mana is filled
        // after the wait.
        TheFortrest.Instance.currentMana = TheFortrest.Instance.maxMana;
        game.Tap(PlaytestGame.CardOf("Luna"));
        var sights = Scenes.FindAll<RotateAround>();
        float before = sights[0].GameObject.Roll;
        game.Step(10);
        Assert.Equal(9, sights.Count);
        // Ten frames turn each sight by half a degree apiece, 5 in all; only the first of the nine
        // is measured.
        Assert.Equal(-5, Maths.DeltaAngle(before, sights[0].GameObject.Roll), 0.01f);
    }
}
