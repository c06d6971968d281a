using System.Security.Cryptography;
using System.Text;
using Entries = System.Collections.Generic.List<System.Collections.Generic.KeyValuePair<string, Kestmoor.Engine.PreferenceValue>>;

namespace Kestmoor.Engine;

/// <summary>
/// A copy of a store that another thread can turn into the save file's bytes:
/// signature, version, the plain entries, the scrambled obscured entries, and a SHA-256 of all that.
/// </summary>
internal sealed class PreferenceSnapshot
{
    const int Signature = 0x5453454B;
    const int Version = 1;

    readonly Entries plain = [];
    readonly Entries obscured = [];

    public void CopyFrom(PreferenceStore store)
    {
        plain.Clear();
        plain.AddRange(store.Plain.Values);
        obscured.Clear();
        obscured.AddRange(store.Obscured.Values);
    }

    public byte[] Encode()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.UTF8);
        writer.Write(Signature);
        writer.Write(Version);
        Write(writer, plain);
        int obscuredStart = (int)stream.Position;
        Write(writer, obscured);

        var body = stream.GetBuffer().AsSpan(0, (int)stream.Length);
        Scramble(body[obscuredStart..]);
        return [.. body, .. SHA256.HashData(body)];
    }

    /// <summary>The store that the bytes hold, or null when they are not a whole save file of this version.</summary>
    public static PreferenceStore? Decode(byte[] file)
    {
        int length = file.Length - SHA256.HashSizeInBytes;
        if (length < 0) return null;
        byte[] body = file[..length];
        if (!file.AsSpan(length).SequenceEqual(SHA256.HashData(body))) return null;

        using var reader = new BinaryReader(new MemoryStream(body), Encoding.UTF8);
        try
        {
            if (reader.ReadInt32() != Signature || reader.ReadInt32() != Version) return null;
            var store = new PreferenceStore();
            Read(reader, store.Plain);
            Scramble(body.AsSpan((int)reader.BaseStream.Position));
            Read(reader, store.Obscured);
            return store;
        }
        catch (Exception e) when (e is IOException or FormatException)
        {
            return null;
        }
    }

    static void Write(BinaryWriter writer, Entries entries)
    {
        writer.Write(entries.Count);
        foreach (var (key, value) in entries)
        {
            writer.Write(key);
            writer.Write((byte)value.Kind);
            if (value.Text is null) writer.Write(value.Bits);
            // A text field can leave half a surrogate pair behind, which must not make the whole save fail.
            else writer.Write(Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(value.Text)));
        }
    }

    static void Read(BinaryReader reader, PreferenceSection section)
    {
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            string key = reader.ReadString();
            var kind = (PreferenceKind)reader.ReadByte();
            section.Values[key] = kind == PreferenceKind.String ? new(kind, 0, reader.ReadString()) : new(kind, reader.ReadInt32(), null);
        }
    }

    // Its own inverse. It keeps a casual editor out of the file and is not encryption.
    static void Scramble(Span<byte> bytes)
    {
        uint state = 0x9E3779B9 ^ (uint)bytes.Length;
        foreach (ref byte b in bytes)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            b ^= (byte)(state >> 24);
        }
    }
}
