/*
 * Turns the stored score, the player's name and the device id into a text of three Base64 parts
 * joined by dots: header, payload and signature. GetScore gathers the values, and CreateToken
 * encodes and signs them with the secret that the caller passes in.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>Builds the signed token that carries a score to the score web service.</summary>
public static class JWTScoreMaker
{
    public static string GetScore(string sharedSecret)
    {
        // The invariant culture keeps the digits and sign the same whatever the device's language.
        string score = GlobalValue.LeaderboardScore.ToString(CultureInfo.InvariantCulture);
        var payload = new Payload(GlobalValue.UserName, World.Service<DeviceInfo>().UniqueId, score);
        return CreateToken(new Header("JWT", "HS256").ToJsonString(), payload.ToJsonString(), sharedSecret);
    }

    public static string CreateToken(string headerJson, string payloadJson, string sharedSecret)
    {
        // The signature covers the encoded text, dot included, so the same string is both signed
        // and sent.
        string signed = $"{Base64Encode(headerJson)}.{Base64Encode(payloadJson)}";
        return $"{signed}.{Base64Encode(SHA256Sum(signed, sharedSecret))}";
    }

    static string SHA256Sum(string signingInput, string sharedSecret) =>
        Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(sharedSecret), Encoding.UTF8.GetBytes(signingInput)));

    static string Base64Encode(string plainText) => Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    sealed record Header(string typ, string alg)
    {
        public string ToJsonString() => JsonSerializer.Serialize(this);
    }

    /// <summary>
    /// The property names become the JSON keys as they stand, so renaming one changes what the
    /// service receives.
    /// </summary>
    sealed record Payload(string name, string uuid, string score)
    {
        public string ToJsonString() => JsonSerializer.Serialize(this);
    }
}
