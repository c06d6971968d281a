/*
 * Puts together the home scene's top objects. The hub canvas is built first with its buttons, then
 * HomePanels hangs the panels under it and gathers further roots, and last everything is returned
 * in one list with the scene managers and overlays. The hub, page and panels objects are shared by
 * these steps, which is why the order matters.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The home scene. Its buttons are made in <see cref="HomeButtons"/>, and what they open is said in <see cref="HomePanels"/>.</summary>
public static class MenuScene
{
    public static readonly SceneDefinition Definition = new("Menu", Build);

    static IEnumerable<GameObject> Build()
    {
        var hub = new MainMenuHomeScene { CoinUi = Balances.FlyingCoin, GemUi = Balances.FlyingGem, avatarManager = ProfileBar.Avatars() };
        var page = new PageInisialazation();
        var blocker = new Blocker();
        var panels = new HomePanels(hub, page);
        Canvas.Create("Hub", Layer.Screen).With(hub, page, blocker, hub.avatarManager).Holding(
            Kit.Sheet("Home",
                ProfileBar.Build(hub),
                HomeButtons.Tools(),
                Balances.ForHome(hub),
                HomeButtons.SideMenu(hub, panels),
                HomeButtons.Play(hub),
                HomeButtons.BottomBar(hub, page, panels)).Out(out hub.home),
            Kit.Sheet("Blocker").Solid().Hidden().Out(out blocker.blocker));
        // The profile's level text is the ribbon on the play button, so it can be linked only once
        // both are in the home sheet.
        hub.home.Child("PlayBtn").Child("Ribbon").Out(out hub.home.FindInChildren<ExperienceUi>()!.LvLtext);
        // Needs the finished hub and home sheet, and must run before panels.Roots is read below.
        panels.AddAll();
        return
        [
            .. SceneManagers.Build(),
            hub.GameObject,
            .. panels.Roots,
            Overlays.Banner(hub),
            Overlays.Waiting(),
            Overlays.BattleLoading(hub),
            Overlays.Splash(),
        ];
    }
}
