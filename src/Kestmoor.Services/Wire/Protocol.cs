using System.Text.Json;

namespace Kestmoor.Services.Wire;

/// <summary>The paths and the JSON rules that the server and its clients share.</summary>
public static class Protocol
{
    public const string Time = "/api/time";
    public const string PlayerSignIn = "/api/player/sign-in";
    public const string AuthCode = "/api/player/code";
    public const string ClientKeys = "/api/player/client-keys";
    public const string AccountSignIn = "/api/account/sign-in";
    public const string AccountRefresh = "/api/account/refresh";
    public const string CoreSignIn = "/api/core/sign-in";
    public const string CoreLink = "/api/core/link";
    public const string Documents = "/api/documents";
    public const string DeviceSignIn = "/api/session/sign-in";
    public const string SessionRefresh = "/api/session/refresh";
    public const string SessionAccount = "/api/session/account";
    public const string Socket = "/api/session/socket";
    public const string Leaderboards = "/api/leaderboards";
    public const string Rank = "/api/rank";
    public const string Settings = "/api/settings";
    public const string Events = "/api/events";

    /// <summary>A body that lacks a member, or holds null where none is allowed, does not parse.</summary>
    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };
}
