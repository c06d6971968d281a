/*
 * Builds the panel for a won battle: three stars with their conditions, the prizes, offers to
 * multiply gems and coins, confetti and a level-up popup. Victory creates one Menu_Victory, and
 * the helpers write the objects and texts they build into its fields, so that it can show and fill
 * them later. Lit stars, notes, the won event and the popup start hidden.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

public static partial class BattleScreens
{
    /// <summary>
    /// Sent to prssstars when a note itself is tapped. The stars send 1 to 3, so this must stay
    /// outside that range.
    /// </summary>
    const int NoStar = 4;

    /// <summary>
    /// The star comes in at 2.8 times its size, is squeezed to 0.85 at 0.18 seconds and settles at
    /// 1 by 0.4, while its turn of 70 has unwound by 0.2.
    /// </summary>
    static readonly Clip StarLanding = new Clip("Land", 0.4f)
        .Node("", Channel.Scale, (0, 2.8f), (0.18f, 0.85f, Ease.InQuad), (0.4f, 1, Ease.OutBack))
        .Node("", Channel.Angle, (0, 70), (0.2f, 0, Ease.OutQuad));

    /// <summary>The account level rises as the screen opens, but its popup waits in the wings until the stars have landed.</summary>
    static readonly Clip AfterTheStars = new Clip("AfterTheStars", 2.7f)
        .Node("", Channel.Y, (0, Screen.Height * 2), (2.4f, Screen.Height * 2), (2.41f, 0))
        .Node("Frame", Channel.Y, (0, 120), (2.41f, 120), (2.7f, 0, Ease.OutBack));

    static GameObject Victory(MenuManager menu)
    {
        // The two offer slots must exist before Prizes writes into them, and starinfo must be
        // filled before its notes are spread into the children below.
        var screen = new Menu_Victory { watchAdsBtn = new GameObject[2] };
        screen.starinfo =
        [
            StarInfo(screen, "Win the battle"),
            StarInfo(screen, "Keep more than half of the fortress's health"),
            StarInfo(screen, "Keep more than 75% of the fortress's health"),
        ];
        // Star numbers follow the places from left to right and not the order of this list: 1 at
        // -142, 2 at 0 and 3 at 142.
        return EndScreen("pictures/victory-crest", "Victory!", Palette.Gold, out screen.Level,
        [
            Star(screen, 1, 112, out screen.Star1).At(-142, 12).Rolled(12),
            Star(screen, 3, 112, out screen.Star3).At(142, 12).Rolled(-12),
            Star(screen, 2, 136, out screen.Star2).At(0, 22),
            .. screen.starinfo,
            OnlineScene.LevelEvent(Firebase_Event.Won).Hidden().Out(out screen.winEvent),
            Kit.Well(880, 176, Prizes(screen)).At(0, -136),
            Kit.Slab(Tone.Plain, 290, 40, Kit.Label("Prize already collected", 21)).At(0, -236).Hidden().Out(out screen.Rewardpanel),
            Kit.Row(
                Home(menu).PoppingIn().Out(out screen.Menu),
                Restart(menu).PoppingIn().Out(out screen.Restart),
                Way("Next", "play", Tone.Go, screen.NextHerodockmenu, 290, 88).Pulsing(1.04f).Out(out screen.Next)).At(0, -302),
        ]).Holding(LevelUp(screen).Out(out screen.levelUpPopup)).HoldingBehind(Confetti()).With(screen);
    }

    static GameObject Star(Menu_Victory screen, int number, float size, out GameObject lit)
    {
        // Glow, star and sparks form one hidden group, so showing the object handed out brings in
        // all three. The glow is 1.9 times the star: about 213 for a star of 112.
        lit = Kit.Box(0, 0,
            Kit.Picture("effects/glow", size * 1.9f, size * 1.9f, Palette.Gold),
            Kit.Icon("star", size).Playing(StarLanding),
            new GameObject("Sparks").With(new ParticleSystem
            {
                Sprite = "effects/spark",
                Burst = 16,
                Speed = (220, 520),
                Drag = 3,
                Size = (22, 46),
                Growth = 0.3f,
                Lifetime = (0.5f, 0.9f),
                Color = Palette.Gold,
            })).Hidden();
        // The lit star hangs on the empty one, so the position and tilt the caller sets carry
        // both.
        return Kit.Icon("nostar", size).Named($"Star {number}").OnTap(() => screen.prssstars(number)).Holding(lit);
    }

    /// <summary>
    /// The notes share one place, so two shown together would overlap.
    /// </summary>
    static GameObject StarInfo(Menu_Victory screen, string words) => Kit.Paper(240, 116, Kit.Body(words, 20, 200))
        .Named("StarInfo").Covering().At(-322, 30).OnTap(() => screen.prssstars(NoStar)).PoppingIn().Hidden();

    /// <summary>
    /// Slot 0 of watchAdsBtn is the gem offer and slot 1 the coin offer, an order the screen's code
    /// has to share.
    /// </summary>
    static GameObject Prizes(Menu_Victory screen) => Kit.Row(
        Prize(Tone.Gold, Kit.Icon("coin", 76), "").Out(out screen.coin).Out(out screen.coinText),
        Prize(Tone.Magic, Kit.Icon("gem", 76), "").Out(out screen.gem).Out(out screen.gemText),
        Prize(Tone.Go, Kit.Icon("xp", 76), "").Out(out screen.exp).Out(out screen.expText),
        Prize(Tone.Info, Kit.Picture(null, 76, 76).Out(out screen.keyImage), "1").Out(out screen.key),
        Prize(Tone.Danger, Kit.Picture(null, 108, 108).Out(out screen.fragmentImage), "New!").Out(out screen.fragment),
        Multiplier("More gems", "gem", screen.WatchAdLevelPrizeGem, out screen.gemTextx5).Out(out screen.watchAdsBtn[0]),
        Multiplier("More coins", "coin", screen.WatchAdLevelPrizeCoin, out screen.coinTextx5).Out(out screen.watchAdsBtn[1])).Spaced(10).At(0, -2);

    static GameObject Prize(Tone tone, GameObject picture, string words) =>
        Kit.Card(tone, 124, 146, picture.At(0, 14), Kit.Label(words, 27, 100).At(0, -42)).Named("Prize");

    static GameObject Multiplier(string name, string currency, Action onTap, out Text total) => Kit.Button(Tone.Go, onTap, 176, 132,
        Kit.Column(
            Kit.Row(Kit.Icon("video", 52), Kit.Label("x5", Kit.Large)).Spaced(8),
            Kit.Row(Kit.Icon(currency, 32), Kit.Label("", 26).Out(out total)).Spaced(6)).Spaced(4)).Named(name).Pulsing(1.04f);

    /// <summary>
    /// One particle system is made per colour, so the figures count four times: a Burst of 10 gives
    /// 40 pieces. They start from a strip just above the top edge, as wide as the screen.
    /// </summary>
    static GameObject Confetti() => new GameObject("Confetti").At(0, Screen.Height / 2 + 20).With(
    [
        .. new[] { Palette.Gold, Palette.Red, Palette.Blue, Palette.Green }.Select(color => new ParticleSystem
        {
            Sprite = "effects/confetti", Color = color, Burst = 10, Rate = 9, Duration = 3, Area = new(Screen.Width, 20), Direction = (245, 295),
            Speed = (130, 330), Lifetime = (2.2f, 3.4f), Size = (16, 28), Angle = (0, 360), Spin = (-320, 320),
        }),
    ]);

    /// <summary>
    /// AfterTheStars also moves a node called Frame, so the dialog must keep a child of that name
    /// for the final drop to play.
    /// </summary>
    static GameObject LevelUp(Menu_Victory screen) => Kit.Dialog("Level up!", null,
        Kit.Box(460, 190,
            Kit.Rays(300).At(120, 0),
            Kit.Card(Tone.Plain, 120, 130, Kit.Label("", Kit.Large).Out(out screen.levelUpPopupfromlevel)).At(-140, 0),
            Kit.Icon("arrow-right", 72).At(-22, 0),
            Kit.Card(Tone.Gold, 160, 172, Kit.Label("", 80).Out(out screen.levelUpPopupTolevel)).At(120, 0).Pulsing()),
        LevelUpGems(),
        Kit.Button("Great!", Tone.Go, screen.CloseThisThing)).Named("LevelUp").Playing(AfterTheStars).Hidden();

    static GameObject LevelUpGems()
    {
        var reward = new Gem_lvls();
        return Kit.Row(Kit.Heading("Reward:", 28), Kit.Icon("gem", 56).Bobbing(4), Kit.Heading("", 40).Out(out reward.Gem_lvl))
            .Spaced(12).With(reward);
    }
}
