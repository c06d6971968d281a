/*
 * Makes one connection attempt, as a routine that waits on each server call in turn. OpenSession
 * hands over a session by trying the stored token, then a refresh, then a device sign-in;
 * Initialize uses it to open a socket and fetch the account. Only when all three succeed does
 * _connection take them over, and nakaConnected records the outcome for the reconnect loop and the
 * leaderboard.
 */
using Kestmoor.Services;

namespace Kestmoor.Game;

// One attempt to connect: a session, then the socket, then the account.
public sealed partial class NakamaController
{
    /// <summary>
    /// A stored session with less than a day left is refreshed early: one that expires in 20 hours
    /// counts as expired here.
    /// </summary>
    static readonly TimeSpan RefreshMargin = TimeSpan.FromDays(1);
    static readonly TimeSpan SocketTimeout = TimeSpan.FromSeconds(30);
    static readonly RetryPolicy Retry = new(TimeSpan.FromSeconds(10), MaxRetries: 1);

    /// <summary>The id that this installation signs in with, made on first use.</summary>
    public static string DeviceUniqueIdentifierNakama()
    {
        if (!IsStored(GlobalValue.NakamaGUID))
            GlobalValue.NakamaGUID = World.Service<DeviceInfo>().UniqueId + World.Service<IDevice>().NewGuid().ToString("D");
        return GlobalValue.NakamaGUID;
    }

    /// <summary>Starts an attempt, which sets <see cref="nakaConnected"/> when it ends. Attempts may overlap.</summary>
    public Routine ConnectDevice() => Run(Initialize(DeviceUniqueIdentifierNakama()));

    static bool IsStored(string? value) => value is not (null or "" or "-1");

    IEnumerable<Wait> Initialize(string deviceId)
    {
        // A routine cannot return a value, so OpenSession passes the session through a callback;
        // it stays null when sign-in fails.
        GameSession? session = null;
        yield return Wait.For(OpenSession(deviceId, opened => session = opened));
        if (session is null)
        {
            nakaConnected = false;
            yield break;
        }

        var connecting = Server.ConnectSocketAsync(session, appearOnline: false, SocketTimeout, "en");
        yield return Wait.For(connecting);
        if (!connecting.TryGet(out var socket))
        {
            // A token from another server looks sound and would be refused for ever.
            if (connecting.FailedWith(ServiceFailure.Unauthorized)) GlobalValue.NakamaAuthToken = "";
            nakaConnected = false;
            yield break;
        }

        var fetching = Server.GetAccountAsync(session);
        yield return Wait.For(fetching);
        nakaConnected = fetching.IsCompletedSuccessfully;
        // Init disposes of the previous socket and keeps this one; without an account the new
        // socket is dropped here and the earlier connection stays in place.
        if (fetching.TryGet(out var account)) _connection.Init(socket, account, session);
        else socket.Dispose();
    }

    static IEnumerable<Wait> OpenSession(string deviceId, Action<GameSession> opened)
    {
        var stored = IsStored(GlobalValue.NakamaAuthToken)
            ? Server.RestoreSession(GlobalValue.NakamaAuthToken!, GlobalValue.NakamaRefreshToken ?? "")
            : null;
        if (stored is not null)
        {
            if (!stored.HasExpired(World.Service<IDevice>().UtcNow + RefreshMargin))
            {
                opened(stored);
                yield break;
            }

            var refreshing = Server.RefreshSessionAsync(stored, Retry);
            yield return Wait.For(refreshing);
            if (refreshing.TryGet(out var refreshed))
            {
                GlobalValue.NakamaAuthToken = refreshed.AuthToken;
                opened(refreshed);
                yield break;
            }
        }

        // Reached with no stored session or after a failed refresh. The retry policy is passed
        // only in the second case.
        var signingIn = Server.SignInDeviceAsync(deviceId, stored is null ? null : Retry);
        yield return Wait.For(signingIn);
        if (!signingIn.TryGet(out var session)) yield break;
        (GlobalValue.NakamaAuthToken, GlobalValue.NakamaRefreshToken) = (session.AuthToken, session.RefreshToken);
        opened(session);
    }
}
