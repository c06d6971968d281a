/*
 * Builds three pieces of account interface: the prompt to update, the choice between the device's
 * save and the cloud's, and the home screen's cloud button with its dialog. Each builder creates
 * its controls and stores them in a component's fields through Out, so the component can fill in
 * texts and show or hide buttons later. The save choice is handed to the sign-in manager as a
 * template, while the account dialog is built at once and starts hidden.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>Signing in, choosing between two saves, and being asked to update.</summary>
public static class AccountScreens
{
    /// <summary>
    /// Two sides with the gap of 24 between them take 2 x 590 + 24 = 1204 across.
    /// </summary>
    const float SideWidth = 590;

    /// <summary>
    /// The message starts empty and the popup writes it. The canvas sits at Alert - 1 and the save
    /// choice at Alert - 2, so the two never share a layer.
    /// </summary>
    public static readonly Template<UpdatePopup> Update = new("UpdatePopup", popup =>
        Kit.Dialog("Update", null,
            Kit.Box(240, 170, Kit.Rays(250), Kit.Icon("gift", 150).Bobbing()),
            Kit.Body("", Kit.Medium, 500).Out(out popup.MessageText),
            Kit.Row(
                Kit.Button("Later", Tone.Plain, Kit.Clicking(popup.CloseButton)).Out(out popup.LaterButton),
                Kit.Button("Update", Tone.Go, Kit.Clicking(popup.UpdateButton)))).OnCanvas(Layer.Alert - 1));

    public static readonly Template<LoadDataPopup> DataChoice = new("LoadDataPopup", popup =>
    {
        popup._heroBoard = UnitCards.Hero;
        return Kit.Panel("Choose Your Save", null,
            Kit.Body("The progress that you choose replaces the other.", Kit.Small).Docked(Anchor.Top, 0, -2),
            Kit.Row(
                Side("This Device", "fort", Kit.Button("Keep This Device", Tone.Info, Kit.Clicking(popup.KeepSave), 380),
                    out popup.localContent, out popup.localLevelText, out popup.localPowerText,
                    out popup.localGemsText, out popup.localCoinsText),
                Side("Cloud", "cloud", Kit.Button("Load From Cloud", Tone.Go, Kit.Clicking(popup.LoadFromTheCloud), 380),
                    out popup.cloudContent, out popup.cloudLevelText, out popup.cloudPowerText,
                    out popup.cloudGemText, out popup.cloudCoinText))
                .Spaced(24).Docked(Anchor.Bottom)).OnCanvas(Layer.Alert - 2);
    });

    /// <summary>The home screen's cloud button and its dialog. The manager stays shown while the dialog is hidden.</summary>
    internal static GameObject Account(out GameObject homeButton)
    {
        var manager = new GPGManager { _loadDataPopup = DataChoice };
        // Declared before it is built because the close action captures the variable. The action
        // runs only on a click, by which time the assignment below has replaced the null.
        GameObject dialog = null!;
        dialog = Kit.Dialog("Cloud Save", Kit.Clicking(() => dialog.Active = false),
            Kit.Box(240, 150, Kit.Rays(240, Palette.Blue), Kit.Icon("cloud", 160).Bobbing()),
            Kit.Body(SignInWords.WhatItDoes, Kit.Small, 520),
            Kit.Well(540, 84,
                Kit.Body("", Kit.Tiny).Verbatim().Stretched(14, 6, 14, 6).Out(out manager.firebaseDescriptionText),
                Kit.Body(SignInWords.SignedOut, Kit.Tiny).Out(out manager.descriptionText)),
            Kit.Button("Sign In", Tone.Go, Kit.Clicking(manager.BasicSignInBtn), 280).Out(out manager.SignInButton),
            Kit.Button("Sign Out", Tone.Plain, Kit.Clicking(manager.SignOutBtn), 280).Hidden().Out(out manager.SignOutButton))
            .Named("AccountDialog").OnCanvas(Layer.Popup).Hidden();
        homeButton = Kit.Button(Tone.Info, Kit.Clicking(() => dialog.Active = true), 84, 84, Kit.Icon("cloud", 60).At(0, 4))
            .Named("AccountBtn").Holding(Kit.Label("Cloud", Kit.Tiny).At(0, -30));
        return Kit.Sheet("Account", dialog).With(manager);
    }

    /// <summary>
    /// One save's column, used for both saves so that they compare line by line. It only lays out
    /// empty texts and an empty card grid; the out parameters pass them to the popup, which has to
    /// fill them.
    /// </summary>
    static GameObject Side(
        string title, string icon, GameObject choose, out GameObject cards, out Text level, out Text power, out Text gems, out Text coins) =>
        Kit.Well(SideWidth, 582, Kit.Column(
            Kit.Row(Kit.Icon(icon, 60), Kit.Heading(title, 36)),
            Kit.Grid(2, Figure("flag", out level), Figure("power", out power), Figure("gem", out gems), Figure("coin", out coins))
                .Spaced(12),
            Kit.ScrollList(SideWidth - 44, 274, Kit.Grid(4).Spaced(8, 0, 4).Out(out cards)),
            choose).Spaced(12));

    /// <summary>
    /// The text's left inset of 52 keeps it clear of the 50-wide icon at that edge.
    /// </summary>
    static GameObject Figure(string icon, out Text text) =>
        Kit.Plate(266, 46, Kit.Label("", Kit.Small).Stretched(52, 0, 10, 0).Out(out text), Kit.Icon(icon, 50).Pinned(Anchor.Left, 22));
}
