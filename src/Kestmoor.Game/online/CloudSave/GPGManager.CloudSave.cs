using Kestmoor.Services;

namespace Kestmoor.Game;

// Writing, reading and restoring the cloud document.
public sealed partial class GPGManager
{
    const string Collection = "users";

    /// <summary>From the start of a read until the player has chosen, a save would overwrite another device's progress unseen.</summary>
    static bool savesOnHold;

    public Template<LoadDataPopup> _loadDataPopup = null!;

    Routine? reading;

    public static bool IsSaving => !string.IsNullOrEmpty(userId) && GameMode.AlreadySignedIn && !savesOnHold;

    static IDocumentStore Documents => World.Service<IDocumentStore>();

    /// <summary>Mirrors the whole progress to the cloud. Safe to call at any time: it does nothing unless the player is signed in.</summary>
    public static void FireStoreSaveMethod()
    {
        if (!IsSaving) return;
        Log.Guard(static () => World.When(Documents.SetAsync(Collection, userId!, GetAllData()), static write =>
        {
            if (!write.IsCompletedSuccessfully) Log.Error($"The cloud save failed: {write.Reason()}");
        }));
    }

    public static Dictionary<string, object?> GetAllData() =>
        CloudDocument.Fields().ToDictionary(field => field.Name, field => field.Read());

    /// <summary>Takes over a document's progress. When any field is unusable, it changes nothing and answers false.</summary>
    public static bool LoadDataFromClouad(IReadOnlyDictionary<string, object?> map)
    {
        List<Action> writes = [];
        foreach (var field in CloudDocument.Fields())
        {
            if (map.GetValueOrDefault(field.Name) is not { } value) continue;
            if (field.Restorer(value) is not { } write)
            {
                Log.Error($"The cloud document's field {field.Name} is unusable.");
                return false;
            }
            writes.Add(write);
        }

        GlobalValue.GPGUserId = userId ?? "";
        writes.ForEach(write => write());
        World.Prefs.RequestFlush();
        // The document may have brought another device's leaderboard account with it.
        NakamaController.nakaConnected = false;
        return true;
    }

    public void FireStoreLoadMethod()
    {
        savesOnHold = true;
        reading?.Stop();
        reading = Run(Read());
    }

    internal static void ResumeSaving() => savesOnHold = false;

    IEnumerable<Wait> Read()
    {
        var read = Documents.GetAsync(Collection, userId ?? "");
        yield return Wait.For(read);
        if (!read.TryGet(out var map))
        {
            Log.Error($"The cloud document could not be read: {read.Reason()}");
            SignOut();
            if (!shouldBeLogedIn) MainMenuHomeScene.Tell("Failed to Load Data");
            yield break;
        }

        if (map is null || shouldBeLogedIn) ResumeSaving();
        else CheckForData(map);
        shouldBeLogedIn = false;
    }

    void CheckForData(IReadOnlyDictionary<string, object?> map)
    {
        // A slow server lets two sign-ins overlap, and the newer read is the one to choose from.
        Scenes.Find<LoadDataPopup>()?.GameObject.Destroy();
        _loadDataPopup.Instantiate(PageInisialazation._ins.GameObject).SetInfo(map);
    }
}
