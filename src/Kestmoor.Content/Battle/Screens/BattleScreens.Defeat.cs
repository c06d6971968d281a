/*
 * Builds the panel shown after a lost battle, with three ways to grow stronger, the repair money
 * and the ways out. A Defeat_Redirect is made first, its fields are filled as the parts are built,
 * and it is attached to the finished frame.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

public static partial class BattleScreens
{
    static GameObject Defeat(MenuManager menu)
    {
        // Both slots must exist already, since the turret and fortress cards are written straight
        // into them by out.
        var screen = new Defeat_Redirect { Buttens = new GameObject[2] };
        return EndScreen("pictures/defeat-crest", "Defeat", Palette.Purple.WithAlpha(0.35f), out screen.Level,
            Kit.Body("The walls have fallen. Grow stronger and try again!", 25).At(0, 62),
            Kit.Row(
                Advice("Heroes", "helm", Tone.Danger, screen.Heros).Holding(BattleHud.Finger().At(70, -90).Hidden().Out(out screen._finger)),
                Advice("Turrets", "turret", Tone.Info, screen.Base_Turrets).Out(out screen.Buttens[0]),
                Advice("Fortress", "fort", Tone.Magic, screen.Base).Out(out screen.Buttens[1])).Spaced(28).At(0, -76),
            Kit.Row(Kit.Heading("For the repairs:", 25), Kit.Icon("coin", 42), Kit.Heading().Out(out screen.COin))
                .Spaced(10).At(0, -222).Out(out screen.Ui),
            Kit.Row(Home(menu), Restart(menu)).At(0, -302).Out(out screen.Butten)).With(screen);
    }

    static GameObject Advice(string what, string icon, Tone tone, Action onTap) =>
        Kit.Card(tone, 220, 224, Kit.Icon(icon, 124).At(0, 30), Kit.Label("Upgrade", 20).At(0, -48), Kit.Label(what).At(0, -76)).Named(what).OnTap(onTap);
}
