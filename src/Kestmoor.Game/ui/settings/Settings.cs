using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>The settings panel: the three switches, the player's name and the links.</summary>
public sealed class Settings : Menu
{
    public const int LongestName = 16;

    const string FeedbackSubject = "Feedback from KestmoorVidoduz";

    public GameObject changeName = null!;
    public TextField userNameInput = null!;
    public Text userName = null!;

    /// <summary>Each switch's look while it is on, and while it is off.</summary>
    public GameObject[] soundImage = [], musicImage = [], vibreImage = [];

    /// <summary>The first shows while the player is signed in, and the second otherwise.</summary>
    public GameObject Gree = null!, signedOut = null!;

    static DeviceInfo Device => World.Service<DeviceInfo>();

    // The hub follows the stored switches with the volumes, on every frame.
    public void TurnSound() => Flip(() => GlobalValue.isSound ^= true);

    public void TurnMusic() => Flip(() => GlobalValue.isMusic ^= true);

    public void TurnVibrte() => Flip(() => GlobalValue.iSvibrate ^= true);

    public void NameToggle()
    {
        SoundManager.Click();
        userNameInput.Value = "";
        changeName.Active = !changeName.Active;
        if (changeName.Active) userNameInput.BeginEdit();
    }

    public void SubmitName()
    {
        string name = GlobalValue.WithoutTags(userNameInput.Value);
        if (!string.IsNullOrWhiteSpace(name)) MainMenuHomeScene.Instance.ChangeUserName(name);
        userName.Value = GlobalValue.UserName;
        changeName.Active = false;
    }

    public void PrivacyPolicy() => OutsideLinks.Open(Device.PrivacyPage, "privacy page");

    public void RateUs() => OutsideLinks.OpenStorePage();

    public void SendEmail() => OutsideLinks.Open(
        Device.FeedbackAddress == "" ? "" : $"mailto:{Device.FeedbackAddress}?subject={Uri.EscapeDataString(FeedbackSubject)}&body=",
        "feedback address");

    protected override void OnStart()
    {
        userName.Value = GlobalValue.UserName;
        ShowSwitches();
    }

    protected override void OnUpdate()
    {
        // The sign-in that matters to the player is the one that keeps the progress in the cloud, as the cloud panel says.
        Gree.Active = GameMode.AlreadySignedIn;
        signedOut.Active = !Gree.Active;
        if (changeName.Active && Input.KeyPressed(Key.Enter)) SubmitName();
    }

    void Flip(Action store)
    {
        store();
        SoundManager.Click();
        ShowSwitches();
    }

    void ShowSwitches()
    {
        Show(soundImage, GlobalValue.isSound);
        Show(musicImage, GlobalValue.isMusic);
        Show(vibreImage, GlobalValue.iSvibrate);

        static void Show(GameObject[] looks, bool on) => (looks[0].Active, looks[1].Active) = (on, !on);
    }
}
