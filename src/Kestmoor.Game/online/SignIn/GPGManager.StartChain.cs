/*
 * Runs its steps strictly in order: start the core, sign in to the game service and get a code,
 * sign in to the core with that code, then link the account. OnStart runs the chain only for a
 * player who is not already signed in. Token carries the code from the login step to the steps
 * that spend it.
 */
using Kestmoor.Services;

namespace Kestmoor.Game;

// The silent sign-in at start. It reaches the game service and the cloud-services core, shows nothing and turns no saving on.
public sealed partial class GPGManager
{
    string? Token;

    static ICloudCore Core => World.Service<ICloudCore>();

    public static Task UnlinkGooglePlayGamesAsync() => Core.UnlinkAsync();

    IEnumerable<Wait> StartChain()
    {
        var core = Core.InitializeAsync();
        yield return Wait.For(core);
        // The later steps all lead to calls on the core, so a failed start ends the chain before
        // the game service is asked.
        if (!core.IsCompletedSuccessfully) yield break;

        yield return Wait.For(LoginGooglePlayGames());
        // Token is still null if the game service refused the player or gave no code, and there is
        // then nothing to sign in with.
        if (Token is not { } code) yield break;
        yield return Wait.For(SignInWithGooglePlayGamesAsync(code));
        yield return Wait.For(LinkWithGooglePlayGamesAsync(code));
    }

    IEnumerable<Wait> LoginGooglePlayGames()
    {
        var player = Identity.SignInAsync();
        yield return Wait.For(player);
        if (!player.IsCompletedSuccessfully)
        {
            Log.Error("Login Unsuccessful");
            yield break;
        }

        var request = Identity.RequestAuthCodeAsync();
        yield return Wait.For(request);
        // An iterator cannot have out parameters and yields only waits, so the code is handed back
        // through the field.
        request.TryGet(out Token);
    }

    static IEnumerable<Wait> SignInWithGooglePlayGamesAsync(string authCode)
    {
        var signIn = Core.SignInAsync(authCode);
        yield return Wait.For(signIn);
        if (signIn.TryGet(out string? id)) Log.Info($"PlayerID: {id}. SignIn is successful.");
        else Log.Error(signIn.Reason());
    }

    static IEnumerable<Wait> LinkWithGooglePlayGamesAsync(string authCode)
    {
        var link = Core.LinkAsync(authCode);
        yield return Wait.For(link);
        if (link.IsCompletedSuccessfully) Log.Info("Link is successful.");
        else if (link.FailedWith(ServiceFailure.AlreadyLinked)) Log.Error("This user is already linked with another account. Log in instead.");
        else Log.Error(link.Reason());
    }
}
