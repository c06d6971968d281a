/*
 * Fetches one JSON setting, reads up to three version texts from it and turns them into a version
 * state. Fetch passes the raw text to SetData, which combines Parse and Decide, stores the state
 * in ForceUpdateController and asks for the popup unless the state is normal. A failed fetch or a
 * malformed setting ends as an empty set of versions, so the later steps need no error path of
 * their own.
 */
using System.Text.Json;
using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>Fetches the remote settings once a run, and decides from them whether to offer or demand an update.</summary>
public sealed class FireBaseRemoteConfig : Component
{
    public const string VERSION_CONTROLS_KEY = "version_controls";
    public const string VERSION_OPTIONAL_KEY = "android_optional";
    public const string VERSION_FORCE_KEY = "android_force";
    public const string VERSION_SPECIFIC_KEY = "android_specific";

    const float StartDelaySeconds = 2;
    const float PollSeconds = 0.3f;

    static FireBaseRemoteConfig ins = null!;

    protected override void OnWake()
    {
        if (Singleton.KeepFirst(this, ref ins)) Scenes.Persist(GameObject);
    }

    protected override void OnStart() => Run(Fetch());

    IEnumerable<Wait> Fetch()
    {
        yield return Wait.RealSeconds(StartDelaySeconds);
        // Ending here leaves versionState as it was, and no popup is asked for.
        if (!CrashlyticsInit.isAvailable) yield break;
        var fetch = World.Service<IRemoteSettings>().FetchAsync();
        yield return Wait.For(fetch);
        // A failed fetch and a missing key both give null, which Parse reads as an empty object.
        yield return Wait.For(SetData(fetch.TryGet(out var settings) ? settings.GetValueOrDefault(VERSION_CONTROLS_KEY) : null));
    }

    IEnumerable<Wait> SetData(string? versionControls)
    {
        var state = Decide(World.Service<DeviceInfo>().AppVersion, Parse(versionControls));
        while (!GameManager.Instance.Exists) yield return Wait.RealSeconds(PollSeconds);
        // The state has to be stored before the popup is asked for, because ShowUpdatePopup reads
        // it from this field.
        ForceUpdateController.versionState = state;
        if (state != ENUM_versionCode.normal_state) Get<ForceUpdateController>().ShowUpdatePopup();
    }

    /// <summary>A version that the server does not name asks for nothing, so the defaults can never lock a player out.</summary>
    static ENUM_versionCode Decide(string app, Dictionary<string, string?> versions)
    {
        string Version(string key) => versions.GetValueOrDefault(key) ?? "";

        // The order ranks the answers: a build that both the force and the optional version match
        // is forced, and the specific version is asked about only when neither matches.
        if (GameManager.VersionForcedUpdate(app, Version(VERSION_FORCE_KEY))) return ENUM_versionCode.force_update;
        if (GameManager.VersionForcedUpdate(app, Version(VERSION_OPTIONAL_KEY))) return ENUM_versionCode.optional_update;
        return GameManager.VersionSpecificUpdate(app, Version(VERSION_SPECIFIC_KEY))
            ? ENUM_versionCode.force_update
            : ENUM_versionCode.normal_state;
    }

    /// <summary>The three versions that the setting names; a member that is not a version text is passed over alone.</summary>
    static Dictionary<string, string?> Parse(string? versionControls)
    {
        var versions = new Dictionary<string, string?>();
        JsonDocument json;
        try
        {
            json = JsonDocument.Parse(versionControls ?? "{}");
        }
        catch (JsonException error)
        {
            Log.Error($"The remote setting {VERSION_CONTROLS_KEY} is malformed: {error.Message}");
            return versions;
        }
        // The document is disposed on every way out from here; the strings taken from it are
        // separate objects and stay valid in the result.
        using var _ = json;
        var root = json.RootElement;
        // TryGetProperty throws on anything but an object, so a valid JSON array or bare number
        // has to be turned away first.
        if (root.ValueKind != JsonValueKind.Object)
        {
            Log.Error($"The remote setting {VERSION_CONTROLS_KEY} is not an object: {root.GetRawText()}");
            return versions;
        }
        foreach (string key in (string[])[VERSION_OPTIONAL_KEY, VERSION_FORCE_KEY, VERSION_SPECIFIC_KEY])
        {
            if (!root.TryGetProperty(key, out var member)) continue;
            // Members are judged one by one: with android_force as "1.2.0" and android_optional as
            // the number 5, the first is kept and the second only logged.
            if (member.ValueKind == JsonValueKind.String) versions[key] = member.GetString();
            else Log.Error($"The remote setting {VERSION_CONTROLS_KEY} has a {key} that is not a text: {member.GetRawText()}");
        }
        return versions;
    }
}
