using System.Text;

namespace Kestmoor.Services;

/// <summary>Files that only their owner may read.</summary>
public static class PrivateFile
{
    /// <summary>The file's text; when there is no file yet it is first written with <paramref name="create"/>'s.</summary>
    public static string ReadOrCreate(string path, Func<string> create)
    {
        if (!File.Exists(path)) Write(path, create(), overwrite: false);
        return File.ReadAllText(path).Trim();
    }

    /// <summary>Writes beside the file and renames, so that a crash leaves the old text or the new, never half of one.</summary>
    public static void Write(string path, string text, bool overwrite = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = $"{path}.{Guid.NewGuid():N}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite);
        }
        catch (IOException) when (!overwrite && File.Exists(path))
        {
            // Someone else created it first, and theirs stands.
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
