/*
 * Settles three secrets once, at construction, each from the settings or else from its own file in
 * the data folder, and compares and hashes secrets for callers.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kestmoor.Server;

/// <summary>The server's secrets.</summary>
sealed class ServerKeys(ServerSettings settings)
{
    /// <summary>
    /// 62 symbols, each drawn evenly, so 32 characters hold about 190 bits.
    /// </summary>
    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>
    /// Tokens hashes this into its HMAC key, so a changed value voids the tokens already issued.
    /// </summary>
    public string SigningKey { get; } = settings.SigningKey ?? Generated(settings, "signing.key", 64);
    public string ServerKey { get; } = settings.ServerKey ?? Generated(settings, "server.key", 32);
    public string ScoreSecret { get; } = settings.ScoreSecret ?? Generated(settings, "score.key", 192);

    /// <summary>
    /// Texts of equal length take equally long wherever they differ, so timing does not tell how
    /// much matched.
    /// </summary>
    public static bool Match(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    /// <summary>The public id of whoever holds a secret. Player keys and device ids are never stored, only this.</summary>
    public static string IdOf(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)), 0, 12);

    static string Generated(ServerSettings settings, string file, int length) =>
        PrivateFile.ReadOrCreate(Path.Combine(settings.Data, file), () => RandomNumberGenerator.GetString(Alphabet, length));
}
