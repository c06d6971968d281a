/*
 * Builds the developer's panel, the effects workbench that it opens, the game-mode object and the
 * frame-time overlay. The game-mode object is made in every run, but its readout and the overlay
 * only when World.IsDeveloper is true. The panel looks up the running hub, game mode and overlay
 * when it is built, so those must exist first. Its buttons and switches then act on these objects
 * directly.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>What a developer's run adds: a panel of switches and saves, and the frame-time overlay.</summary>
static class DeveloperTools
{
    const float ButtonWidth = 280, ButtonHeight = 68;

    /// <summary>The effects of the units one at a time in the middle of the view, where the arrow keys or buttons leaf through them, and a practice target.</summary>
    static readonly Template<changeEffects.changeEffects> Workbench = new("Workbench", browser =>
    {
        browser.effects =
        [
            UnitEffects.Hit, UnitEffects.Puff, UnitEffects.Shatter, UnitEffects.Blast, UnitEffects.Ooze, UnitEffects.Scuff,
            UnitEffects.Bones, UnitEffects.Gobs, UnitEffects.Rubble, UnitEffects.Raising, UnitEffects.BossDeath,
        ];
        // Strikes of 30 against 100 health leave 70, 40 and 10, so the fourth one empties the bar.
        var target = new Damageable.Damageable { Health = 100, DamageDelay = 0.4f, ZeroHealthColor = Palette.Red };
        // Instantiated as an object of its own, not as a child of the workbench, so Close has to
        // destroy it as well.
        var field = AreaZones.PracticeField.Instantiate();
        // Clears away three things: the effect on show, which may be null, the workbench itself,
        // and the practice field. Anything else that the workbench instantiates on its own must be
        // added here, or it stays in the scene after closing.
        void Close()
        {
            SoundManager.Click();
            browser.currentObject?.Destroy();
            browser.GameObject.Destroy();
            field.GameObject.Destroy();
        }
        // The plate carries the Damageable, and Out gives it the picture and the bar's fill that
        // it changes when struck.
        var practice = Kit.Plate(300, 380, Kit.Column(
                Kit.Label("Practice target", Kit.Medium),
                Kit.Picture("figures/bosses/grave-warden", 200, 200).Out(out target.Renderer),
                Kit.Picture("ui/bar-track", 240, 30).Holding(Kit.Sheet("Fill").Stretched(3.5f)
                    .With(new Image { Sprite = Kit.Toned("bar", Tone.Danger), Fill = FillMode.FromLeft, BorderScale = 2 }).Out(out target.ProgressBar)),
                Kit.Button("Strike", Tone.Danger, () => target.TakeDamage(30), 200, 64)).Spaced(12))
            .Docked(Anchor.Right, -24, 40).With(target);
        var leafing = Kit.Plate(1000, 100, Kit.Row(
                Kit.IconButton("arrow-left", Tone.Info, browser.PrevEffect, 64).Named("PreviousEffect"),
                Kit.Label("", Kit.Medium, 320).Out(out browser.guiTextLink),
                Kit.IconButton("arrow-right", Tone.Info, browser.NextEffect, 64).Named("NextEffect"),
                Kit.Button("Again", Tone.Go, browser.RefreshEffect, 180, 68),
                Kit.Button("Close", Tone.Danger, Close, 180, 68)).Spaced(18))
            .Docked(Anchor.Bottom, 0, 24);
        // A kind's button offers the zones on the road; a tap on one starts that kind there.
        var zones = Kit.Plate(330, 470, Kit.Column(
                Kit.Label("Zones", Kit.Medium),
                Kit.Grid(2, Enum.GetValues<AffectZoneType>().Select(ZoneButton)).Spaced(8)).Spaced(8))
            .Docked(Anchor.Left, 24, 40);
        // The kind's number is the index into ZoneNames, so names and enum values must match one
        // for one from 0 to 10. A new kind without a name throws an index error while the
        // workbench is being built. ZoneNames is also initialised after the Workbench field, so
        // the template must not be built from a field initialiser that stands above it.
        GameObject ZoneButton(AffectZoneType kind) => Kit.Button(ZoneNames[(int)kind], Tone.Magic, () =>
        {
            SoundManager.Click();
            field.ActiveZone(kind, null);
        }, 150, 50).Named(kind.ToString());
        return Canvas.Create("Workbench", Layer.Panel).Covering().Holding(leafing, practice, zones);
    });

    /// <summary>The area zones' kinds, in their order, as the workbench names them.</summary>
    static readonly string[] ZoneNames =
        ["Shockwave", "Ice wall", "Cold arrow", "Cannon", "Seeking orb", "Dynamite", "Lightning", "Frost", "Poison", "Storm", "Blizzard"];

    /// <summary>
    /// The switches read the game mode once, as the panel is built, to set their ticks. Frame time
    /// writes to both the game mode and the overlay, so that the two readouts go on and off
    /// together.
    /// </summary>
    public static readonly Template<Menu> Panel = new("DeveloperPanel", panel =>
    {
        var saved = new Saved();
        var reset = new ResetData();
        // The overlay is found only in a developer's run, where Overlays creates it. Elsewhere the
        // lookup would give null and the frame-time switch would fail when tapped.
        var (hub, mode, overlay) = (MainMenuHomeScene.Instance, GameMode.Instance, Scenes.Find<FPSDisplay>()!);
        return Kit.Panel("Developer", panel.Toggle, Kit.Column(
            Section("Grants",
                Do("+10,000 coins", () => hub.ExtraGemAndCoinForXpTest(isGem: false)),
                Do("+10 gems", () => hub.ExtraGemAndCoinForXpTest(isGem: true)),
                Do("Test resources", GameMode.ExtraResourcesForTesting + Reload)),
            Section("Levels",
                Do("Skip to level 31", GameMode.UnlockLevelsAndSkipTut + Reload),
                Do("Unlock all levels", GameMode.UnlockAllLevels)),
            Section("Switches",
                Switch("No damage", mode.TakeDamageOff, on => mode.TakeDamageOff = on),
                Switch("Short cooldowns", mode.infiniteAbility, on => mode.infiniteAbility = on),
                Switch("Endless mana", mode.infiniteMana, on => mode.infiniteMana = on),
                Switch("Frame time", mode.showInfor, on => mode.showInfor = overlay.showInfor = on)),
            Section("Save file",
                Kit.Field(ButtonWidth, 32, "File name").Named("SaveName").Out(out saved.Input),
                Do("Save", saved.SaveToFile),
                Do("Load", saved.LoadFromFile),
                Kit.Button("Reset progress", Tone.Danger, reset.ResetGame, ButtonWidth, ButtonHeight)),
            Section("Coins and effects",
                Kit.Field(ButtonWidth, 10, "Amount").Named("CoinAmount").Out(out saved.InputCoin),
                Do("Add coins", saved.getcoin),
                Do("Effects", () =>
                {
                    // The panel is toggled away first, so that it does not stay open with the
                    // workbench.
                    panel.Toggle();
                    Workbench.Instantiate();
                }),
                Kit.Button("Wipe everything", Tone.Danger, GameMode.ResetDATA, ButtonWidth, ButtonHeight))).Spaced(24)).With(saved, reset);
    });

    /// <summary>
    /// An Action, so that it can be joined with + behind another one. In the panel the grant or
    /// unlock runs first, and then the first scene is loaded afresh.
    /// </summary>
    static Action Reload => () => Scenes.Load(Scenes.FirstName);


    /// <summary>The game-mode object, which in a developer's run draws its frame time at the top left.</summary>
    public static GameObject Mode()
    {
        var mode = new GameMode();
        var item = new GameObject(nameof(GameMode)).With(mode);
        // In a player's run the object goes back without a canvas, and info and resolutionInfo are
        // not set here.
        if (!World.IsDeveloper) return item;
        // As tall as a fiftieth of the screen, but never too small to read in a small window.
        const float Size = Screen.Height / 50 > Kit.Readable ? Screen.Height / 50 : Kit.Readable;
        // The two readouts share a line, one starting at 4 and the other at 250, which leaves the
        // first about 246 of width.
        GameObject Line(float x) => Kit.Label("", Size).Tinted(Palette.Red).Aligned(Anchor.Left).Docked(Anchor.TopLeft, x, -2);
        item.Holding(Canvas.Create("Info", Layer.System)
            .Holding(Line(4).Out(out Text frame), Line(250).Out(out Text window)));
        (mode.info, mode.resolutionInfo) = (frame, window);
        return item;
    }

    /// <summary>None in a player's run.</summary>
    public static IEnumerable<GameObject> Overlays()
    {
        // As an iterator, the method does nothing until its result is enumerated; a player's run
        // then gets an empty sequence and no overlay is created.
        if (!World.IsDeveloper) yield break;
        var overlay = new FPSDisplay();
        // The chain ends by storing the label in the overlay, which is why the outline can be set
        // only after this statement.
        var frameTime = Canvas.Create("FrameTime", Layer.System).With(overlay)
            .Holding(Kit.Label("", Kit.Readable).Tinted(Color.Hex(0x000080)).Docked(Anchor.Top, 0, -2).Out(out overlay.label));
        // Dark blue, to tell the smoothed frame time from the game mode's red one; the light outline keeps it legible.
        overlay.label.Outline = Color.White;
        yield return frameTime;
    }

    /// <summary>
    /// A heading above one row of controls. The row does not wrap here, so each further control
    /// widens the section.
    /// </summary>
    static GameObject Section(string title, params IEnumerable<GameObject> controls) =>
        Kit.Column(Kit.Heading(title, 26), Kit.Row(controls)).Spaced(6).Aligned(Anchor.Left);

    /// <summary>
    /// The click sound is joined in front of the action, so it plays even when the action goes on
    /// to load another scene.
    /// </summary>
    static GameObject Do(string label, Action action) =>
        Kit.Button(label, Tone.Info, SoundManager.Click + action, ButtonWidth, ButtonHeight);

    /// <summary>
    /// The tick's own Active flag holds the switch's state. A tap flips it, and the result of ^= is
    /// the new value, which goes to the setter: from off, the tick appears and set receives true. A
    /// change made to the setting elsewhere does not move the tick.
    /// </summary>
    static GameObject Switch(string label, bool on, Action<bool> set)
    {
        var tick = Kit.Icon("check", 44).Pinned(Anchor.TopRight, -12, -8);
        tick.Active = on;
        return Do(label, () => set(tick.Active ^= true)).Holding(tick);
    }
}
