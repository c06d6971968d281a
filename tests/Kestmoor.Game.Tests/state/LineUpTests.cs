/*
 * Checks the line-up kept by HeroDockManager: seven hero slots and one support group, both stored
 * as text in GlobalValue. A line-up is written as slot*hero entries joined by hyphens, with
 * nothing after the star for an empty slot. Tests either store such a text and wake a dock from
 * it, or change a dock and read the text back.
 */
using Kestmoor.Content;
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public class LineUpTests : StateTest
{
    /// <summary>
    /// Before the first level is passed, a hero stored in slot 0 is moved to slot 6. In the last
    /// row only 2*Luna and 5*Godric count; the rest lack a valid slot or a star, repeat Luna, or
    /// name an unknown hero or a slot beyond 6.
    /// </summary>
    [Theory]
    [InlineData(0, "0*Maria-1*-2*-3*-4*-5*-6*", ",,,,,,Maria")]
    [InlineData(1, "0*Maria-1*-2*-3*Luna-4*-5*-6*", "Maria,,,Luna,,,")]
    [InlineData(1, "x*Maria-Jax-2*Luna-3*Luna-4*Nobody-9*Rigby-*-5*Godric", ",,Luna,,,Godric,")]
    public void The_line_up_and_its_support_are_restored_around_any_bad_entry(int levelPass, string stored, string slots)
    {
        GlobalValue.LevelPass = levelPass;
        GlobalValue.HeroDockSavedCurrentHeroes = stored;
        GlobalValue.HeroDockSavedCurrentSupport = "LionKing";
        var dock = Dock();
        Assert.Equal(slots, string.Join(',', dock.currentHeroes.Select(slot => slot.uniqueId)));
        // The stored name of a support group is its own id, which need not match its fragment:
        // LionKing belongs to Leonidas.
        Assert.Equal(FragmentType.Leonidas, dock.GetCurrentSupportGroup()?.fragmentType);
    }

    [Fact]
    public void Every_change_is_stored_at_once()
    {
        GlobalValue.LevelPass = 1;
        var dock = Dock();
        // All four ask for slot 4. The first gets it, the next two move on to 5 and 6, and the
        // fourth finds no place.
        foreach (var hero in dock.allHeroes.Take(4)) dock.Select(hero, 4, save: true);
        Assert.Equal("0*-1*-2*-3*-4*Maria-5*Windfeather-6*Luna", GlobalValue.HeroDockSavedCurrentHeroes);

        // Selecting a hero who is already in the line-up takes him out, whatever slot is given.
        // The swap then moves Luna into an empty slot.
        dock.Select(dock.allHeroes[1], 0, save: true);
        dock.Swap(6, 1);
        Assert.Equal("0*-1*Luna-2*-3*-4*Maria-5*-6*", GlobalValue.HeroDockSavedCurrentHeroes);
        Assert.Equal(["Maria", "Luna"], dock.allHeroes.Where(hero => hero.selected).Select(hero => hero.uniqueId));

        dock.SelectSupport(dock.allSupports[0]);
        // A second group replaces the first, and choosing the same group again clears the choice.
        dock.SelectSupport(dock.allSupports[3]);
        Assert.Equal("ArthurKing", GlobalValue.HeroDockSavedCurrentSupport);
        dock.SelectSupport(dock.allSupports[3]);
        Assert.Equal("", GlobalValue.HeroDockSavedCurrentSupport);
        Assert.DoesNotContain(dock.allSupports, group => group.selected);
    }

    [Fact]
    public void Unlocked_units_move_to_the_front_and_keep_their_stars()
    {
        var dock = Dock();
        foreach (string id in new[] { "Sigen", "Jax", "Luna" })
        {
            // The order is renewed after each unlock, so the latest unit comes first and the
            // locked ones follow in roster order.
            dock.UnlockHero(id);
            dock.SetBannersOrder();
        }
        Assert.Equal(["Luna", "Jax", "Sigen", "Maria", "Windfeather"], dock.bannersList.Take(5).Select(unit => unit.uniqueId));

        GlobalValue.SetEvolutionLevel("Jax", 3);
        // Unlocking a unit that is already owned must not set its stars back to 1.
        dock.UnlockHero("Jax");
        Assert.Equal([1, 3, 1], HeroDockManager.GetAllOwnedDefenders().Select(unit => GlobalValue.GetEvolutionLevel(unit.uniqueId)));
    }

    [Fact]
    public void Every_fragment_has_one_unit_and_an_icon_and_every_soldier_a_figure()
    {
        var fragments = Enum.GetValues<FragmentType>();
        // Comparing the sorted lists catches a fragment with two units as well as one with none.
        Assert.Equal(fragments, Roster.All.Select(unit => unit.Fragment).Order());
        Assert.All(fragments, fragment => Assert.NotNull(ItemCatalogue.Config.SpriteOf(fragment)));
        Assert.Equal("pictures/gems-6", ItemCatalogue.Config.SpriteOf(CurrencyType.Gem, 6)?.Name);
        // Groups without a soldier figure give null, which OfType drops before the names are
        // compared.
        Assert.Empty(Roster.Groups.Select(group => group.SoldierFigure).OfType<string>().Except(Assets.PictureNames));
    }

    HeroDockManager Dock() => Spawn<HeroDockManager>(dock => Roster.Fill(dock, _ => null, _ => null, _ => null, _ => null));
}
