using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Kestmoor.Engine;

/// <summary>
/// Keeps a <see cref="PreferenceStore"/> on disk. The host calls it only between frames, so the file never holds half of what
/// a frame did: <see cref="Tick"/> after every frame, <see cref="Flush"/> on pause and <see cref="Dispose"/> on quit.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    public const string FileName = "progress.sav";
    public const string BackupName = "progress.bak";
    public const string TemporaryName = "progress.tmp";
    const double SaveIntervalSeconds = 0.5;
    const int ReadAttempts = 3;

    readonly ISaveFolder folder;
    readonly PreferenceSnapshot snapshot = new();
    readonly ConcurrentQueue<string> notices = new();
    readonly List<string> damaged = [];
    Task writing = Task.CompletedTask;
    double sinceSave;
    bool disposed;

    // This belongs to the writer while it runs, and to the main thread otherwise.
    bool toldCannotSave;

    /// <summary>Loads the progress kept in a data folder.</summary>
    /// <exception cref="SaveFolderInUseException">Another copy of the game is running on that folder.</exception>
    public PreferenceFile(string dataFolder) : this(new DiskSaveFolder(dataFolder))
    {
    }

    public PreferenceFile(ISaveFolder folder)
    {
        this.folder = folder;
        try
        {
            folder.Claim();
        }
        catch (Exception e) when (IsDiskError(e) && e is not SaveFolderInUseException)
        {
            // A read-only folder can still be played from. Every save tries to claim it again.
        }

        try
        {
            TidyTemporary();
        }
        catch (Exception e) when (IsDiskError(e))
        {
            // The next save writes over what is left.
        }

        var loaded = Load(FileName) ?? Load(BackupName);
        Store = loaded ?? new PreferenceStore();
        Store.SavedRevision = Store.Revision;
        if (damaged.Count == 0) return;

        notices.Enqueue(loaded is null ? SaveNotice.StartedAfresh : SaveNotice.RestoredFromBackup);
        Store.SavedRevision = -1;
    }

    public PreferenceStore Store { get; }

    /// <summary>Hands over the next <see cref="SaveNotice"/> that the player has not been shown.</summary>
    public bool TryTakeNotice([NotNullWhen(true)] out string? notice) => notices.TryDequeue(out notice);

    /// <summary>Starts a save in the background when one is due. Never waits for the disk.</summary>
    public void Tick(double realSeconds)
    {
        sinceSave += realSeconds;
        if (writing.IsCompleted && (Store.FlushRequested || sinceSave >= SaveIntervalSeconds)) StartSave();
    }

    /// <summary>Saves what has changed and waits until that has succeeded or failed.</summary>
    public void Flush()
    {
        writing.Wait();
        StartSave();
        writing.Wait();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Flush();
        folder.Dispose();
    }

    /// <summary>
    /// A save that was cut short leaves its temporary file behind. The file in place, or else the backup, is what was saved, so
    /// the temporary one goes.
    /// </summary>
    void TidyTemporary()
    {
        if (folder.Exists(TemporaryName)) folder.Delete(TemporaryName);
    }

    PreferenceStore? Load(string name)
    {
        if (!folder.Exists(name)) return null;
        var store = TryRead(name) is { } bytes ? PreferenceSnapshot.Decode(bytes) : null;
        if (store is null) damaged.Add(name);
        return store;
    }

    byte[]? TryRead(string name)
    {
        for (int attempt = 0; attempt < ReadAttempts; attempt++)
        {
            try
            {
                return folder.Read(name);
            }
            catch (Exception e) when (IsDiskError(e))
            {
                // A scanner may be holding the file for a moment. One that stays unreadable is set aside like a damaged one.
                Thread.Sleep(20);
            }
        }
        return null;
    }

    void StartSave()
    {
        Store.FlushRequested = false;
        if (Store.Revision == Store.SavedRevision) return;
        sinceSave = 0;
        snapshot.CopyFrom(Store);
        writing = SaveInBackground(Store.Revision);
    }

    Task SaveInBackground(long revision) => Task.Run(() =>
    {
        try
        {
            folder.Claim();
            SetDamagedAside();
            folder.WriteSynced(TemporaryName, snapshot.Encode());
            if (folder.Exists(FileName)) folder.Move(FileName, BackupName);
            folder.Move(TemporaryName, FileName);
            Store.SavedRevision = revision;
        }
        catch (Exception e) when (IsDiskError(e))
        {
            if (!toldCannotSave) notices.Enqueue(SaveNotice.CannotSave);
            toldCannotSave = true;
        }
    });

    void SetDamagedAside()
    {
        while (damaged.Count > 0)
        {
            string name = damaged[0];
            int number = 1;
            while (folder.Exists(AsideName(name, number))) number++;
            if (folder.Exists(name)) folder.Move(name, AsideName(name, number));
            damaged.RemoveAt(0);
        }
    }

    static string AsideName(string name, int number) => FormattableString.Invariant($"{name}.damaged-{number}");

    static bool IsDiskError(Exception e) => e is IOException or UnauthorizedAccessException;
}
