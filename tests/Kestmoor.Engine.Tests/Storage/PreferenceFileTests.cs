/*
 * Checks that saved preferences survive failed operations, writes cut short and damaged bytes. The
 * files dictionary plays the disk: the constructor saves states 1 and 2, so a test begins with 2
 * in place and 1 in the backup, and a FaultyFolder opened on it counts its operations from 0
 * again. A state is one number put into both sections, which StateOf compares, so a mix of two
 * saves fails. StateOnDisk tells what a fresh start would find. One test uses a real folder
 * instead.
 */
using System.Text;

namespace Kestmoor.Engine.Tests;

public class PreferenceFileTests
{
    /// <summary>Opening claims and reads; a save claims, writes, moves the old file to the backup and the new one into place.</summary>
    public static TheoryData<int> Operations => [0, 1, 2, 3, 4, 5];

    readonly Dictionary<string, byte[]> files = [];

    public PreferenceFileTests()
    {
        using var file = Open();
        SaveState(file, 1);
        SaveState(file, 2);
    }

    [Fact]
    public void A_real_folder_keeps_every_type_hides_the_obscured_section_and_refuses_a_second_copy()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            using (var file = new PreferenceFile(folder))
            {
                file.Store.Obscured.SetString("UserName", "Şövalye Bram");
                // Half of a surrogate pair is not valid Unicode text; it must not keep the other
                // values from being saved.
                file.Store.Obscured.SetString("halfEmoji", "\ud83d");
                file.Store.Obscured.SetFloat("gems", 0.1f);
                file.Store.Plain.SetInt("chests", -3);
                // Has to come while the first copy is still open, since its claim on the folder is
                // what refuses the second.
                Assert.Throws<SaveFolderInUseException>(() => new PreferenceFile(folder));
            }

            string cutShort = Path.Combine(folder, PreferenceFile.TemporaryName);
            File.WriteAllBytes(cutShort, new byte[8192]);
            using var again = new PreferenceFile(folder);
            Assert.False(File.Exists(cutShort));
            Assert.Equal("Şövalye Bram", again.Store.Obscured.GetString("UserName"));
            Assert.Equal(0.1f, again.Store.Obscured.GetFloat("gems"));
            Assert.Equal(-3, again.Store.Plain.GetInt("chests"));
            // Latin-1 turns every byte into one character, so the raw file can be searched for
            // readable text.
            Assert.DoesNotMatch("UserName|Bram", File.ReadAllText(Path.Combine(folder, PreferenceFile.FileName), Encoding.Latin1));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(0.9, false), InlineData(0.0, true)]
    public void A_tick_saves_the_state_between_two_frames_when_it_is_due_or_requested(double seconds, bool requested)
    {
        var folder = new FaultyFolder(files);
        using var nextFrameBegun = new ManualResetEventSlim();
        using var file = new PreferenceFile(folder);
        // Opening uses up some numbers, so the save's claim, write and two moves are opening + 0
        // to opening + 3.
        int opening = folder.Operations;
        // Only the first save gets through, and not before the store has moved on.
        folder.Fails = operation => !nextFrameBegun.Wait(TimeSpan.FromSeconds(30)) || operation >= opening + 4;

        // The event is set after Tick has returned, so a save made on this thread would wait 30
        // seconds and then fail. A save that read the store too late would find coins at 4 beside
        // chests at 3, which StateOf refuses.
        SetState(file, 3);
        if (requested) file.Store.RequestFlush();
        file.Tick(seconds);
        file.Store.Obscured.SetInt("coins", 4);
        nextFrameBegun.Set();
        file.Flush();

        Assert.Equal(3, StateOnDisk());
    }

    [Theory, MemberData(nameof(Operations))]
    public void One_failed_operation_loses_nothing(int failing)
    {
        using var file = Open(operation => operation == failing);
        Assert.Equal(2, StateOf(file));
        SaveState(file, 3);
        // Either whole state will do after a failure, but the flush that follows must bring 3 to
        // the disk.
        Assert.InRange(StateOnDisk(), 2, 3);
        file.Flush();
        Assert.Equal(3, StateOnDisk());
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void A_disk_that_keeps_failing_keeps_the_last_good_state_and_is_reported_once(int failingFrom)
    {
        var folder = new FaultyFolder(files);
        using var file = new PreferenceFile(folder);
        int opening = folder.Operations;
        // From 3 on, the old file has reached the backup and the new one cannot take its place, so
        // state 2 has to be read from the backup.
        folder.Fails = operation => operation >= opening + failingFrom;

        SaveState(file, 3);
        SaveState(file, 4);
        Assert.Equal(2, StateOnDisk());
        Assert.Equal([SaveNotice.CannotSave], Notices(file));

        folder.Fails = _ => false;
        file.Flush();
        Assert.Equal(4, StateOnDisk());
    }

    /// <summary>
    /// The cases are a cut during the write, one before the first move and one between the two
    /// moves.
    /// </summary>
    [Theory]
    [InlineData(false, true), InlineData(true, true), InlineData(true, false)]
    public void A_save_cut_short_leaves_no_temporary_file_behind_once_the_game_starts_again(bool whole, bool fileInPlace)
    {
        // State 3 is saved to a copy of the disk, which yields its bytes while files still holds 2
        // in place and 1 in the backup.
        var newer = new Dictionary<string, byte[]>(files);
        using (var file = new PreferenceFile(new FaultyFolder(newer))) SaveState(file, 3);
        byte[] written = newer[PreferenceFile.FileName];
        files[PreferenceFile.TemporaryName] = whole ? written : written[..(written.Length / 2)];
        // Cut between its two moves, the save had moved the file in place to the backup.
        if (!fileInPlace) files[PreferenceFile.BackupName] = files.Remove(PreferenceFile.FileName, out var moved) ? moved : [];

        using (var file = Open())
        {
            Assert.Equal(2, StateOf(file));
            Assert.Empty(Notices(file));
        }
        Assert.False(files.ContainsKey(PreferenceFile.TemporaryName));
    }

    [Fact]
    public void Any_cut_or_flipped_byte_falls_back_to_the_backup_and_keeps_the_damaged_file()
    {
        byte[] whole = files[PreferenceFile.FileName];
        var cuts = Enumerable.Range(0, whole.Length).Select(length => whole[..length]);
        var flips = Enumerable.Range(0, whole.Length).Select(at => whole.Select((b, i) => (byte)(i == at ? b ^ 0x10 : b)).ToArray());
        // The list fixes the arrays: a second pass over the lazy queries would make new ones, and
        // the comparison by reference at the end would fail.
        var damages = cuts.Concat(flips).ToList();

        foreach (byte[] damage in damages)
        {
            files[PreferenceFile.FileName] = damage;
            using var file = Open();
            Assert.Equal(1, StateOf(file));
            Assert.Equal([SaveNotice.RestoredFromBackup], Notices(file));
        }

        // Move hands on the same array, so finding it again proves that the file was set aside
        // under a name that no later round wrote over.
        Assert.All(damages, damage => Assert.Contains(files.Values, kept => ReferenceEquals(kept, damage)));
    }

    [Fact]
    public void Damaged_files_that_cannot_be_set_aside_are_not_written_over()
    {
        files[PreferenceFile.FileName] = [1];
        files[PreferenceFile.BackupName] = [2];
        var folder = new FaultyFolder(files);
        using var file = new PreferenceFile(folder);
        // The next operation is the save's claim, and the one after it moves a damaged file aside.
        // That failure stops the save of 7; the save of 8 gets through.
        int firstMove = folder.Operations + 1;
        folder.Fails = operation => operation == firstMove;

        SaveState(file, 7);
        SaveState(file, 8);

        Assert.Equal([SaveNotice.StartedAfresh, SaveNotice.CannotSave], Notices(file));
        Assert.Equal(8, StateOnDisk());
        // The one-byte files are the two damaged ones, as a real save is longer; both must still
        // exist under some name.
        Assert.Equal([1, 2], files.Values.Where(bytes => bytes.Length == 1).Select(bytes => (int)bytes[0]).Order());
    }

    PreferenceFile Open(Func<int, bool>? fails = null) => new(new FaultyFolder(files) { Fails = fails ?? (_ => false) });

    int StateOnDisk()
    {
        // Opens a copy of the dictionary, so looking at the disk cannot tidy up or move the files
        // under test.
        using var file = new PreferenceFile(new FaultyFolder(new(files)));
        Assert.Empty(Notices(file));
        return StateOf(file);
    }

    static void SetState(PreferenceFile file, int state)
    {
        file.Store.Obscured.SetInt("coins", state);
        file.Store.Plain.SetInt("chests", state);
    }

    static void SaveState(PreferenceFile file, int state)
    {
        SetState(file, state);
        file.Flush();
    }

    static int StateOf(PreferenceFile file)
    {
        Assert.Equal(file.Store.Plain.GetInt("chests"), file.Store.Obscured.GetInt("coins"));
        return file.Store.Obscured.GetInt("coins");
    }

    /// <summary>
    /// Takes notices until none is left, so a notice reported twice would stand in the list twice.
    /// </summary>
    static List<string> Notices(PreferenceFile file)
    {
        List<string> notices = [];
        while (file.TryTakeNotice(out string? notice)) notices.Add(notice);
        return notices;
    }
}
