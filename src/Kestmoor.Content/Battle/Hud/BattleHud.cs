using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>What lies over a running battle: bars and counters along the top, abilities along the bottom.</summary>
public static partial class BattleHud
{
    public static GameObject Build(MenuManager menu, TheFortrest fortress)
    {
        var hud = menu.uiControl = new UI_UI { lerpSpeed = 4 };
        var ui = Kit.Sheet("UI",
            LowHealthWarning().Out(out fortress.Low_Health),
            HealthGroup(hud, fortress),
            ManaGroup(hud, fortress),
            LevelProgress(hud),
            Kit.Counter("coin", out hud.coinTxt, 180).At(440, 366),
            Kit.Counter("xp", out hud.expTxt, 150).Scaled(0.8f).At(470, 316),
            BoostPanel(),
            SpeedButton().At(586, 356),
            Kit.IconButton("pause", Tone.Gold, menu.Pause, 76).Named("Pause").At(670, 356).Out(out menu.PauseButten),
            AbilityStrip().Out(out menu.HeroUI),
            SupportControls.Button(),
            FireHint(),
            SwipeHint(),
            BundleOffer(hud, fortress).Out(out hud.PopupAert),
            Alerts(hud)).With(hud, new CanvasGroup());
        return World.IsDeveloper ? ui.Holding(DeveloperButtons(menu)) : ui;
    }

    /// <summary>
    /// A developer's: Again shows the markers of the last hero to arm again, to try the ability once more without its card, and
    /// Next level goes on to the next level without winning this one.
    /// </summary>
    static GameObject DeveloperButtons(MenuManager menu)
    {
        static void Skip(MenuManager menu)
        {
            GlobalValue.levelPlaying = Math.Min(GlobalValue.levelPlaying + 1, LevelsConfig.Instance.levelConfigs.Length);
            menu.LoadNextLevel();
        }

        return Kit.Column(
            Kit.Button("Again", Tone.Magic, () =>
            {
                SoundManager.Click();
                AbilityManager.Instance.SpawnAbility();
            }, 150, 56).Named("CastAgain"),
            Kit.Button("Next level", Tone.Magic, () => Skip(menu), 150, 56).Named("NextLevel")).Spaced(8).At(460, 220);
    }

    /// <summary>A shelf that is as long as its cards need. Eight of them fit at up to 112 wide.</summary>
    static GameObject AbilityStrip()
    {
        var shelf = Kit.Shelf(0).Loose();
        (shelf.AnchorMin, shelf.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        return Kit.Row(shelf, AbilityCards.Row()).Spaced(6, 34, 10).Named("HeroUI").Docked(Anchor.Bottom);
    }

    static GameObject HealthGroup(UI_UI hud, TheFortrest fortress) => Kit.Sheet("Health",
        Kit.Bar(Tone.Danger, 300, 36, "heart").At(-530, 374).Out(out hud.healthSlider).Out(out hud.health),
        ShieldBar().At(-518, 391).Out(out hud.ShieldSlider),
        Refill("Refill", "gift", Tone.Go, () => fortress.OnBundle(false), Kit.Label("", 19).Out(out hud.TextUi)).At(-332, 358)).Out(out hud.healthUI);

    static GameObject ManaGroup(UI_UI hud, TheFortrest fortress) => Kit.Sheet("Mana",
        Kit.Bar(Tone.Info, 300, 32, "mana").At(-530, 322).Out(out hud.manaSlider).Out(out hud.mana),
        Refill("Charge", "potion", Tone.Info, fortress.OnCharge,
            Kit.Row(Kit.Icon("gem", 22), Kit.Label($"{TheFortrest.ChargeGems}", 19)).Spaced(3)).At(-252, 358)).Out(out hud.ManaUI);

    /// <summary>A pale strip along the top of the health bar, which shows only while there is a shield.</summary>
    static GameObject ShieldBar()
    {
        var fill = new Image { Sprite = Kit.Toned("bar", Tone.Gold), Fill = FillMode.FromLeft };
        return Kit.Box(256, 11).Named("Shield").With(fill, new Slider { FillImage = fill });
    }

    static GameObject Refill(string name, string icon, Tone tone, Action onTap, GameObject tag) =>
        Kit.IconButton(icon, tone, onTap, 70).Named(name).Holding(Kit.Plate(66, 28, tag).Pinned(Anchor.Bottom, 0, -2));

    static GameObject LevelProgress(UI_UI hud) => Kit.Sheet("Progress",
        Kit.Bar(Tone.Gold, 340, 26).Named("Waves").At(0, 320).Out(out hud.enemyWavePercentSlider)
            .Holding(Kit.Icon("flag", 40).Pinned(Anchor.Left, -8, 2), Kit.Icon("skull", 48).Pinned(Anchor.Right, 10, -2)),
        Kit.Ribbon("", 300, 68).At(0, 366).Out(out hud.levelName));

    static GameObject SpeedButton()
    {
        var speed = new IncreaseGameSpeed();
        var face = Kit.Column(
            Kit.Box(30, 22, Kit.Icon("fast-forward", 30).Out(out speed.blinkingObj)),
            Kit.Label("x1", 25).Out(out speed.speedTxt)).Spaced(0);
        return Kit.Button(Tone.Info, speed.ChangeSpeed, 76, 80, face).Named("Speed").With(speed).Holding(
            Kit.Box(0, 0, Finger().At(8, -72), Kit.Plate(200, 44, Kit.Label("Double speed!", Kit.Small)).At(-130, -84))
                .Named("SpeedHint").Out(out speed.helperObj));
    }

    /// <summary>A hand that nudges upwards at whatever is above it.</summary>
    public static GameObject Finger() => Kit.Picture("pictures/finger", 88, 88).Named("Finger").Bobbing(10, 0.8f);
}
