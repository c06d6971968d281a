using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>Signs the player in and out. Being signed in to the backend account is what turns the cloud save on.</summary>
public sealed partial class GPGManager : Component
{
    const float ButtonLockSeconds = 2;
    const float OverlaySeconds = 2.6f;

    /// <summary>The game service's player id, which is also the id of the cloud document.</summary>
    public static string? userId;

    /// <summary>The sign-in that follows a restore is under way, and its read must not offer the choice again.</summary>
    public static bool shouldBeLogedIn;

    public GameObject SignInButton = null!;
    public GameObject SignOutButton = null!;
    public Text descriptionText = null!;
    public Text firebaseDescriptionText = null!;

    bool pressed;

    static IPlayerIdentity Identity => World.Service<IPlayerIdentity>();

    static IAccounts _auth => World.Service<IAccounts>();

    public void BasicSignInBtn()
    {
        if (pressed) return;
        if (!World.Service<INetwork>().IsReachable)
        {
            MainMenuHomeScene.Tell("Check Your Internet Connection And Try Again");
            return;
        }

        Run(ButtonTimer());
        Run(MenuLoader.instance.Loading(OverlaySeconds));
        Run(SignIn());
    }

    public void SignOutBtn()
    {
        if (pressed) return;
        Run(ButtonTimer());
        SignOut();
    }

    /// <summary>Signs in again after a restore has reloaded the scene.</summary>
    public void LoginPlayer()
    {
        userId = GlobalValue.GPGUserId;
        GlobalValue.GPGUserId = "";
        shouldBeLogedIn = true;
        BasicSignInBtn();
    }

    public void ChangeSignInStatus(bool sign)
    {
        GameMode.AlreadySignedIn = sign;
        SignInButton.Active = !sign;
        SignOutButton.Active = sign;
        if (firebaseDescriptionText.Value == "") descriptionText.Value = SignInWords.Status(sign);
    }

    protected override void OnStart()
    {
        ChangeSignInStatus(GameMode.AlreadySignedIn);
        if (!GameMode.AlreadySignedIn) Run(StartChain());
        // The player left the last home scene before the read or the choice was over, and saving is still on hold.
        else if (savesOnHold && reading is null) FireStoreLoadMethod();
    }

    IEnumerable<Wait> SignIn()
    {
        var player = Identity.SignInAsync();
        yield return Wait.For(player);
        if (!player.TryGet(out string? id))
        {
            Log.Error($"The game service refused the sign-in: {player.Reason()}");
            yield break;
        }

        userId = id;
        var request = Identity.RequestAuthCodeAsync();
        yield return Wait.For(request);
        if (request.TryGet(out string? code) && code != "") yield return Wait.For(FirebaseAuth123(code));
        else MainMenuHomeScene.Tell("Sign In Failed");
    }

    IEnumerable<Wait> FirebaseAuth123(string authCode)
    {
        var signIn = _auth.SignInAsync(authCode);
        yield return Wait.For(signIn);
        if (signIn.TryGet(out var account))
        {
            ShowStatus(SignInWords.SignedInAs(account.DisplayName, account.UserId));
            ChangeSignInStatus(true);
            FireStoreLoadMethod();
            yield break;
        }

        MainMenuHomeScene.Tell(signIn.IsCanceled ? "Sign In Canceled" : "Sign In Error");
        ShowStatus(signIn.IsCanceled ? "The sign-in was cancelled." : $"The sign-in failed. {signIn.Reason()}");
    }

    void ShowStatus(string status)
    {
        (descriptionText.Value, firebaseDescriptionText.Value) = ("", status);
        Log.Info(status);
    }

    void SignOut()
    {
        reading?.Stop();
        _auth.SignOut();
        userId = null;
        descriptionText.Value = firebaseDescriptionText.Value = "";
        ChangeSignInStatus(false);
    }

    IEnumerable<Wait> ButtonTimer()
    {
        pressed = true;
        yield return Wait.RealSeconds(ButtonLockSeconds);
        pressed = false;
    }
}
