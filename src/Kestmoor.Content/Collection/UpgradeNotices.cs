/*
 * Builds the popups that tell the player why an upgrade or a placement is refused, and the one
 * that celebrates a wall level. `Banner` makes the shared look for the refusals and fills the
 * banner's text, button and emblem fields; the `For` methods add the sentences that a screen
 * needs. `Milestone` is a separate dialog that draws on `Skills`. Every popup starts hidden, and
 * the caller has to place it on its screen.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The popups of the line-up and the upgrade screens: what is lacking, and what a wall level has opened.</summary>
static class UpgradeNotices
{
    /// <summary>
    /// These four open the sentence lists of both banners, in this order, so indexes 0 to 3 mean
    /// the same on either screen.
    /// </summary>
    const string HeroAtWall = "A hero cannot outgrow the fortress. Raise the wall first.";
    const string HeroFragments = "This hero needs more fragments. Card chests are full of them.";
    const string HeroCoins = "You need more coins to train this hero.";
    const string Gems = "You need more gems for this.";

    /// <summary>The fortress's skills, in the order in which the wall opens them.</summary>
    public static readonly IReadOnlyList<(string Name, string Icon, string Effect)> Skills =
    [
        ("Last Stand", "heart", "Once a battle, when nearly broken, the wall heals and takes no harm for five seconds."),
        ("Fortification", "wall", "The wall takes 15% less damage."),
        ("Shield", "shield", "After ten seconds without a hit, the wall gains a shield."),
        ("Burning Ground", "fire", "Every three seconds, enemies on foot lose 4% of their health."),
    ];

    /// <summary>
    /// The reset question stands at index 4 here but at 9 in `ForFortress`, so an index above 3
    /// cannot be carried from one banner to the other.
    /// </summary>
    public static GameObject ForHeroes(out base_banner banner) => Banner(banner = new()
    {
        sentence = [HeroAtWall, HeroFragments, HeroCoins, Gems, ResetQuestion("hero")],
    });

    /// <summary>
    /// After the shared four come the turret's wall limit at 4, the wall's coins at 5, and the
    /// turret's coins and fragments at 6 and 7. Inserting a sentence shifts all those after it.
    /// </summary>
    public static GameObject ForFortress(out base_banner banner) => Banner(banner = new()
    {
        sentence =
        [
            HeroAtWall, HeroFragments, HeroCoins, Gems,
            "A turret cannot outgrow the fortress. Raise the wall first.",
            "You need more coins to raise the wall.",
            "You need more coins to improve this turret.",
            "This turret needs more fragments. Card chests are full of them.",
            "",
            ResetQuestion("turret"),
        ],
    });

    public static GameObject PlatformsTaken()
    {
        // Gets no sentence list, as its words are fixed. They can be written only after `Banner`
        // has run, because that is what creates the two texts.
        var banner = new base_banner();
        var popup = Banner(banner);
        (banner.Text.Value, banner.Butten.Value) = ("Every open platform is manned. Raise the wall to open another.", "Upgrade Base");
        return popup;
    }

    public static GameObject Milestone()
    {
        // Texts and sprites run in step: index 0 is the new platform, and skill i of `Skills` is
        // at i + 1, so Fortification is at 2. Both lists are built from `Skills`, which keeps them
        // the same length when a skill is added.
        var popup = new GetRewardCongrats
        {
            congratsText = ["A new platform is open. One more hero can join the line-up!",
                .. Skills.Select(skill => $"<b>{skill.Name}</b>\n{skill.Effect}")],
            congratsSprites = ["icons/helm", .. Skills.Select(skill => Sprite.Named("icons/" + skill.Icon))],
        };
        return Kit.Dialog("Unlocked!", null,
            Kit.Box(560, 200,
                Kit.Rays(300),
                Kit.Picture(null, 170, 170).Bobbing().Out(out popup.theImage),
                Kit.Plate(560, 100, PlatformStrip("star", 70)).Out(out popup.slotUnlocks)),
            Kit.Body("", 27, 560).Out(out popup.theText),
            Kit.Button("Claim", Tone.Go, popup.CloseClaim, 280)).Named("Milestone").With(popup).Hidden();
    }

    /// <summary>A helm for each open platform, <paramref name="nextIcon"/> for the next and a gray padlock for the rest.</summary>
    public static GameObject PlatformStrip(string nextIcon, float size) => Kit.Row(Enumerable.Range(0, HeroDockManager.SlotCount).Select(_ =>
        Kit.Box(size, size, Locked(size * 0.8f), Kit.Icon(nextIcon, size).Pulsing(1.12f), Kit.Icon("helm", size))))
        .Spaced(2).With(new UnlockNewSlotScript());

    public static GameObject Locked(float size) => Kit.Padlock(size).With(new CanvasGroup { Gray = true });

    /// <summary>
    /// The 70% is plain text, not taken from the refund's calculation, so the two have to be
    /// changed together.
    /// </summary>
    static string ResetQuestion(string unit) => $"Take this {unit} back to level 1? It keeps its stars, and you get back 70% of the coins spent.";

    static GameObject Banner(base_banner banner)
    {
        // The sheet around the icon is what gets hidden or shown, while the icon inside it does
        // the bobbing.
        static GameObject Emblem(string icon) => Kit.Sheet(icon, Kit.Icon(icon, 150).At(0, 96).Bobbing(6));

        // The order is fort, shop, reset, and only the fort starts visible. The gem belongs to the
        // reset emblem and so appears only with it.
        banner.image = [Emblem("fort"), Emblem("shop").Hidden(), Emblem("reset").Holding(Kit.Icon("gem", 50).At(36, -140)).Hidden()];
        return Kit.Panel("", banner.Close, 680, 490,
            Kit.Rays(250).At(0, 96),
            Kit.Body("", 27).Sized(560, 100).At(0, -40).Out(out banner.Text),
            Kit.Button(Tone.Go, banner.Direct, 320, 84, Kit.Label("", 34).Stretched().Out(out banner.Butten)).Named("Redirect").At(0, -145),
            Kit.Sheet("Emblems", banner.image)).Named("Banner").OnCanvas(Layer.Popup).With(banner).Hidden();
    }
}
