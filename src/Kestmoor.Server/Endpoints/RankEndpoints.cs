/*
 * Takes a score as a signed token of three parts and stores one row per device in the scores
 * table. SubmitAsync checks the signature, then the payload's form, then the score's range, and
 * only then touches the database. Both endpoints shape rows with ReadPlayer and wrap them with
 * Answer, so a list entry and a player's own result look alike.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Kestmoor.Server;

/// <summary>The score web service: it takes signed scores and keeps each device's best.</summary>
static class RankEndpoints
{
    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapPost(Protocol.Rank, SubmitAsync);
        // Equal scores share a rank and leave a gap after it: 90, 90 and 70 are ranked 1, 1 and 3.
        app.MapGet(Protocol.Rank, (Database database) => Answer(new
        {
            TopPlayers = database.Query(ReadPlayer, """
                SELECT rank() OVER (ORDER BY score DESC), name, score FROM (SELECT name, score FROM scores ORDER BY score DESC LIMIT 100)
                """),
        }));
    }

    static async Task<IResult> SubmitAsync(
        HttpContext context, ServerKeys keys, Database database, NewIdentities identities, ServerSettings settings, ILogger log)
    {
        var request = context.Request;
        using var body = new StreamReader(request.Body);
        // The body is URL-unescaped before it is split, and anything but exactly three parts gets
        // 400. The header part counts only as signed text, since its content is not read.
        if (Uri.UnescapeDataString(await body.ReadToEndAsync()).Split('.') is not [var header, var payload, var signature])
            return Results.BadRequest();
        // The signature covers the two parts as sent, still encoded, so it is checked before the
        // payload is decoded.
        if (!ServerKeys.Match(signature, Sign($"{header}.{payload}", keys.ScoreSecret))) return Results.Unauthorized();
        // The pattern also fails on a null result from Parse and on a missing name or uuid, so the
        // code below can use both without null checks.
        if (Parse(payload) is not { Name.Length: <= 64, Uuid.Length: > 0 and <= 256 } sent) return Results.BadRequest();

        // Every player is handed the secret, so a signature proves only that the token came from a game.
        string device = ServerKeys.IdOf(sent.Uuid);
        if (sent.Score < 1 || sent.Score > settings.MaxScore)
        {
            log.LogWarning("Refused the score {Score} of {Device}: the campaign gives 1 to {Best}", sent.Score, device, settings.MaxScore);
            return Results.UnprocessableEntity();
        }

        // A device that already has a row skips the check for new identities, so it can still
        // submit when its address may add no more devices.
        bool known = database.Query(row => row.GetString(0), "SELECT device FROM scores WHERE device = $1", device) is [_];
        if (!known && identities.Refuse(context) is { } refusal) return refusal;
        // With 500 stored, a submission of 300 keeps the 500 but still replaces the name.
        database.Execute(
            "INSERT INTO scores VALUES ($1, $2, $3) ON CONFLICT (device) DO UPDATE SET name = $2, score = max(score, $3)",
            device, sent.Name, sent.Score);
        // The rank is one more than the number of higher scores, so ties share it, as in the list.
        // The statement above ensures that the row exists, so the first result can be taken
        // directly.
        return Answer(database.Query(
            ReadPlayer, "SELECT 1 + (SELECT count(*) FROM scores WHERE score > own.score), name, score FROM scores own WHERE device = $1",
            device)[0]);
    }

    /// <summary>The signature is the Base64 of the digest's hexadecimal text, not of the digest itself.</summary>
    static string Sign(string text, string secret)
    {
        // ToHexString writes upper-case digits, and the case matters because the text itself is
        // encoded: 32 bytes become 64 digits and then 88 Base64 characters.
        byte[] digest = HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(Convert.ToHexString(digest)));
    }

    /// <summary>
    /// Text that is not Base64 or not fitting JSON gives null, which the caller answers with 400.
    /// </summary>
    static Submission? Parse(string payload)
    {
        try
        {
            return JsonSerializer.Deserialize<Submission>(Convert.FromBase64String(payload), Protocol.Json);
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return null;
        }
    }

    static object ReadPlayer(System.Data.IDataRecord row) =>
        new { Rank = row.GetInt32(0), Name = row.GetString(1), Score = row.GetInt32(2) };

    static IResult Answer(object result) => Results.Ok(new { Status = StatusCodes.Status200OK, Result = result });

    sealed record Submission(string Name, string Uuid, int Score);
}
