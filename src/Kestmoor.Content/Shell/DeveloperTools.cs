using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>What a developer's run adds: a panel of switches and saves, and the frame-time overlay.</summary>
static class DeveloperTools
{
    const float ButtonWidth = 280, ButtonHeight = 68;

    public static readonly Template<Menu> Panel = new("DeveloperPanel", panel =>
    {
        var saved = new Saved();
        var reset = new ResetData();
        var (hub, mode, overlay) = (MainMenuHomeScene.Instance, GameMode.Instance, Scenes.Find<FPSDisplay>()!);
        return Kit.Panel("Developer", panel.Toggle, Kit.Column(
            Section("Grants",
                Do("+10,000 coins", () => hub.ExtraGemAndCoinForXpTest(isGem: false)),
                Do("+10 gems", () => hub.ExtraGemAndCoinForXpTest(isGem: true)),
                Do("Test resources", GameMode.ExtraResourcesForTesting + Reload),
                Do("Skip to level 31", GameMode.UnlockLevelsAndSkipTut + Reload)),
            Section("Switches",
                Switch("No damage", mode.TakeDamageOff, on => mode.TakeDamageOff = on),
                Switch("Short cooldowns", mode.infiniteAbility, on => mode.infiniteAbility = on),
                Switch("Endless mana", mode.infiniteMana, on => mode.infiniteMana = on),
                Switch("Frame time", overlay.showInfor, on => overlay.showInfor = on)),
            Section("Save file",
                Kit.Field(ButtonWidth, 32, "File name").Named("SaveName").Out(out saved.Input),
                Do("Save", saved.SaveToFile),
                Do("Load", saved.LoadFromFile),
                Kit.Button("Reset progress", Tone.Danger, reset.ResetGame, ButtonWidth, ButtonHeight)),
            Section("Coins",
                Kit.Field(ButtonWidth, 10, "Amount").Named("CoinAmount").Out(out saved.InputCoin),
                Do("Add coins", saved.getcoin),
                Kit.Box(ButtonWidth, 0),
                Kit.Button("Wipe everything", Tone.Danger, GameMode.ResetDATA, ButtonWidth, ButtonHeight))).Spaced(24)).With(saved, reset);
    });

    static Action Reload => () => Scenes.Load(Scenes.FirstName);

    /// <summary>None in a player's run.</summary>
    public static IEnumerable<GameObject> Overlays()
    {
        if (!World.IsDeveloper) yield break;
        var overlay = new FPSDisplay();
        yield return Canvas.Create("FrameTime", Layer.System).With(overlay)
            .Holding(Kit.Label("", Kit.Tiny).Tinted(Palette.Red).Docked(Anchor.Top, 0, -2).Out(out overlay.label));
    }

    static GameObject Section(string title, params IEnumerable<GameObject> controls) =>
        Kit.Column(Kit.Heading(title, 26), Kit.Row(controls)).Spaced(6).Aligned(Anchor.Left);

    static GameObject Do(string label, Action action) =>
        Kit.Button(label, Tone.Info, SoundManager.Click + action, ButtonWidth, ButtonHeight);

    static GameObject Switch(string label, bool on, Action<bool> set)
    {
        var tick = Kit.Icon("check", 44).Pinned(Anchor.TopRight, -12, -8);
        tick.Active = on;
        return Do(label, () => set(tick.Active ^= true)).Holding(tick);
    }
}
