/*
 * Makes the profile corner of the home screen and the list of faces a player can choose from.
 * Build stores the name, power, level and experience displays in a new ExperienceUi, which it
 * attaches to the finished box, and the picture in the hub. MenuScene later finds that component
 * in the home sheet to give it one more text.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The player's picture, name, level and power in the home screen's top left corner.</summary>
static class ProfileBar
{
    static readonly string[] Faces =
    [
        "maria", "windfeather", "luna", "shadowhawk", "grandsir", "diesel",
        "larsen", "godric", "celestria", "pyralis", "zadak", "drakthor",
    ];

    public static AvatarManager Avatars() =>
        new() { avatarcons = [.. Faces.Select(face => new Avatarcon($"figures/heroes/{face}@avatar"))] };

    /// <summary>
    /// The texts and the picture start empty; tapping the picture toggles the avatar panel.
    /// </summary>
    public static GameObject Build(MainMenuHomeScene hub)
    {
        var profile = new ExperienceUi();
        return Kit.Box(420, 110,
            Kit.Plate(350, 86,
                Kit.Label("", 26, 186).Verbatim().Aligned(Anchor.Left).Docked(Anchor.Left, 50, 19).Out(out profile.userName),
                Kit.Icon("sword", 30).Docked(Anchor.Right, -82, 19),
                Kit.Label("", Kit.Small, 70).Tinted(Palette.Gold).Aligned(Anchor.Left).Docked(Anchor.Right, -10, 19).Out(out profile.power),
                Kit.Bar(Tone.Go, 286, 30).Docked(Anchor.Right, -14, -17).Out(out profile.slider).Out(out profile.XPtext))
                    .Docked(Anchor.Right),
            Kit.Avatar(null, 104, out hub.avatarImage).Named("AvatarBtn").Docked(Anchor.Left, 4)
                .OnTap(() => SettingsScreens.Avatars.Prototype.Toggle())
                .Holding(Kit.Slab(Tone.Info, 50, 44, Kit.Label("", 21, 42).Out(out profile.level)).At(50, -44)))
            .Named("Profile").Docked(Anchor.TopLeft, 8, -4).With(profile);
    }
}
