/*
 * Builds the settings panel with its name dialog, the panel for choosing a face, and the prompt
 * that asks for a rating. Each template passes its component's methods to the buttons as handlers
 * and stores the parts that change in the component's fields. Settings and Avatars are reached
 * through their templates, while HomePanels places Rate under the hub.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The settings panel, the avatar panel and the rate prompt.</summary>
public static class SettingsScreens
{
    const float RowWidth = 440;

    /// <summary>
    /// The name dialog is held by the panel and starts hidden; NameToggle serves both its closing
    /// and the "Change name" button. Game.Settings is written out because plain Settings means this
    /// field here, and its LongestName sets both the limit shown and the one the field keeps.
    /// </summary>
    public static readonly Template<Settings> Settings = new("Settings", settings => Kit.Panel("Settings", settings.Toggle, 1020, 560,
        Kit.Column(
            Kit.Row(
                Kit.Column(
                    Switch("Sound", "sound", settings.TurnSound, out settings.soundImage),
                    Switch("Music", "music", settings.TurnMusic, out settings.musicImage),
                    Switch("Vibration", "vibration", settings.TurnVibrte, out settings.vibreImage)),
                Account(settings)).Spaced(26),
            Kit.Row(
                Link("Privacy", "shield", settings.PrivacyPolicy),
                Link("Rate us", "star", settings.RateUs),
                Link("Feedback", "mail", settings.SendEmail)).Spaced(18)).Spaced(28))
        .Holding(Kit.Dialog("Your name", settings.NameToggle,
            Kit.Body($"Up to {Game.Settings.LongestName} characters."),
            Kit.Field(440, Game.Settings.LongestName).Named("NameField").Out(out settings.userNameInput),
            Kit.Button("OK", Tone.Go, settings.SubmitName)).Hidden().Out(out settings.changeName)));

    /// <summary>
    /// The tap only plays the click; the button is stored in the entry so that choosing a face can
    /// be added to it. The check mark lies over the picture to mark the active one.
    /// </summary>
    static readonly Template<AvatarInfo> AvatarEntry = new("Avatar", entry => Kit.Avatar(null, 148, out entry.image)
        .Holding(Kit.Icon("check", 84).Out(out entry.active)).OnTap(SoundManager.Click).Out(out entry.button));

    /// <summary>
    /// The grid starts empty, and the select component gets it along with the entry template to
    /// fill it. Confirm is a separate step from tapping a face.
    /// </summary>
    public static readonly Template<AvatarSelect> Avatars = new("AvatarSelect", select =>
    {
        select.avatarInfoPrefab = AvatarEntry;
        return Kit.Panel("Choose a face", select.Toggle, 1120, 570, Kit.Column(
            Kit.Grid(6).Spaced(18).Out(out select.content),
            Kit.Button("Confirm", Tone.Go, select.ConfirmSelected, 280, 84)).Spaced(30));
    });

    /// <summary>
    /// Closing the dialog and pressing "Later" do the same. The gift on the label is read from
    /// RateUs.Gift, so the promise follows that value.
    /// </summary>
    public static readonly Template<RateUs> Rate = new("RateUs", prompt =>
    {
        prompt.rewardPanel = RewardPopups.Reward;
        return Kit.Dialog("Enjoying it?", prompt.Close,
            Kit.Row(Enumerable.Range(0, 5).Select(_ => Kit.Icon("star", 76))).Spaced(6),
            Kit.Body("Tell others what you think of Kestmoor, and take a gift for your trouble.", 26, 520),
            Kit.Box(240, 170, Kit.Rays(280), Kit.Picture("pictures/gems-3", 180, 180), Kit.Label($"+{RateUs.Gift}", Kit.Large).At(90, -54)),
            Kit.Row(Kit.Button("Later", Tone.Plain, prompt.Close), Kit.Button("Rate", Tone.Go, prompt.Rate)));
    });

    /// <summary>
    /// Returns a row with a switch, and hands back its looks with "On" at 0 and "Off" at 1. Both
    /// fill the same box, so the settings component must show one and hide the other.
    /// </summary>
    static GameObject Switch(string label, string icon, Action flip, out GameObject[] looks)
    {
        looks = [Kit.Slab(Tone.Go, 130, 66, Kit.Label("On", 27)), Kit.Slab(Tone.Plain, 130, 66, Kit.Label("Off", 27))];
        return Kit.Well(RowWidth, 94,
            Kit.Row(Kit.Icon(icon, 64), Kit.Heading(label)).Docked(Anchor.Left, 18),
            Kit.Box(130, 66, looks).Named(label + "Switch").Docked(Anchor.Right, -18, -2).OnTap(flip));
    }

    /// <summary>
    /// The signed-out hint and the signed-in row share one box, each with its own field, so that
    /// only the one that applies need be shown.
    /// </summary>
    static GameObject Account(Settings settings) => Kit.Well(RowWidth, 310, Kit.Column(
        Kit.Heading("Your name", Kit.Small),
        Kit.Plate(380, 60, Kit.Label("", Kit.Medium, 350).Verbatim().Out(out settings.userName)),
        Kit.Button("Change name", Tone.Gold, settings.NameToggle, 270, 68),
        Kit.Box(380, 76,
            Kit.Body($"{SignInWords.SignedOut} {SignInWords.HowFromSettings}", Kit.Tiny, 380).Out(out settings.signedOut),
            Kit.Row(Kit.Icon("cloud", 54), Kit.Body(SignInWords.SignedIn, Kit.Tiny, 300).Tinted(Palette.Gain)).Out(out settings.Gree))).Spaced(12));

    /// <summary>
    /// Joins the click to the handler so that the sound comes first and the link opens after it.
    /// </summary>
    static GameObject Link(string label, string icon, Action open) =>
        Kit.Button(Tone.Info, SoundManager.Click + open, 290, 82, Kit.Row(Kit.Icon(icon, 48), Kit.Label(label))).Named(label);
}
