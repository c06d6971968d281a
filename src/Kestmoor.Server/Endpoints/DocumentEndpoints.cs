/*
 * Serves one JSON document per account from the documents table, behind an account token. Both
 * handlers compare the id in the path with the token's owner before they touch the database. Write
 * also checks the shape and size, and keeps the raw JSON text that Read later returns unchanged.
 */
using System.Text;
using System.Text.Json;

namespace Kestmoor.Server;

/// <summary>The "users" collection: one document for each player, which nobody else can read or write.</summary>
static class DocumentEndpoints
{
    public static void Map(IEndpointRouteBuilder app)
    {
        var document = app.MapGroup(Protocol.Documents + "/users/{id}").WithMetadata(TokenKind.Account);
        document.MapGet("", Read);
        document.MapPut("", Write);
    }

    static IResult Read(string id, Caller caller, Database database)
    {
        if (id != caller.Id) return Results.StatusCode(StatusCodes.Status403Forbidden);
        // A player without a row gets 204 and no body, which tells a missing document from an
        // empty one.
        return database.Query(row => row.GetString(0), "SELECT fields FROM documents WHERE owner = $1", id) is [var fields]
            ? Results.Text(fields, "application/json")
            : Results.NoContent();
    }

    static IResult Write(string id, DocumentWrite write, Caller caller, Database database, ServerSettings settings)
    {
        if (id != caller.Id) return Results.StatusCode(StatusCodes.Status403Forbidden);
        if (write.Writer.Length > 64 || !IsFlat(write.Fields)) return Results.BadRequest();
        string fields = write.Fields.GetRawText();
        // The limit is in bytes of UTF-8, so text outside ASCII uses it up faster than its length
        // suggests.
        if (Encoding.UTF8.GetByteCount(fields) > settings.Limits.DocumentBytes)
            return Results.StatusCode(StatusCodes.Status413PayloadTooLarge);
        // With sequence 5 stored, the same writer's 4 or 5 changes nothing and its 6 replaces the
        // document, so late or repeated requests cannot undo newer data. Another writer replaces
        // it whatever its sequence. The answer is 204 in each case.
        database.Execute("""
            INSERT INTO documents VALUES ($1, $2, $3, $4)
            ON CONFLICT (owner) DO UPDATE SET writer = $2, sequence = $3, fields = $4 WHERE writer <> $2 OR sequence < $3
            """, id, write.Writer, write.Sequence, fields);
        return Results.NoContent();
    }

    /// <summary>
    /// Nested objects, arrays and numbers that are not 64-bit integers, such as 1.5, make the whole
    /// document invalid.
    /// </summary>
    static bool IsFlat(JsonElement fields) => fields.ValueKind == JsonValueKind.Object && fields.EnumerateObject().All(field =>
        field.Value.ValueKind switch
        {
            JsonValueKind.Object or JsonValueKind.Array => false,
            JsonValueKind.Number => field.Value.TryGetInt64(out _),
            _ => true,
        });
}
