using System.Net;
using System.Text;
using System.Text.Unicode;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Kestmoor.Server;

/// <summary>Puts the server together, the same way whether it runs alone or inside the game.</summary>
static class ServerApp
{
    const int BodyBytesBesideTheDocument = 64 * 1024;

    public static WebApplication Build(WebApplicationBuilder builder, ServerSettings settings, TimeProvider clock)
    {
        builder.WebHost.ConfigureKestrel(kestrel =>
            kestrel.Limits.MaxRequestBodySize = settings.Limits.DocumentBytes + BodyBytesBesideTheDocument);
        builder.Services
            .AddSingleton(settings).AddSingleton(clock).AddSingleton(new ServerKeys(settings))
            .AddSingleton<Tokens>().AddSingleton<Database>().AddSingleton<LeaderboardStore>().AddSingleton<EventLog>()
            .AddSingleton(services => services.GetRequiredService<ILoggerFactory>().CreateLogger("Kestmoor.Server"))
            .AddLimits(settings.Limits)
            .AddRoutingCore()
            .ConfigureHttpJsonOptions(json =>
            {
                json.SerializerOptions.RespectNullableAnnotations = Protocol.Json.RespectNullableAnnotations;
                json.SerializerOptions.RespectRequiredConstructorParameters = Protocol.Json.RespectRequiredConstructorParameters;
            });

        var app = builder.Build();
        app.Services.GetRequiredService<Database>().CreateTables();
        TrimEventsWhileRunning(app, clock);
        app.Use(AnswerBadRequestsAsTheirOwn);
        app.Use(RefusePlainHttpFromAfar);
        app.Use(RefuseCharsetsButUtf8);
        app.UseWebSockets();
        app.Use(Caller.IdentifyAsync);
        app.UseRateLimiter();
        app.Use(Caller.RequireAsync);
        app.Use(RefuseBodiesThatAreNotUtf8);
        SignInEndpoints.Map(app);
        SessionEndpoints.Map(app);
        DocumentEndpoints.Map(app);
        LeaderboardEndpoints.Map(app, settings);
        RankEndpoints.Map(app);
        BackendEndpoints.Map(app);
        return app;
    }

    /// <summary>Old events go at start and every so often after, also while none arrive to trim them as they come.</summary>
    static void TrimEventsWhileRunning(WebApplication app, TimeProvider clock)
    {
        var events = app.Services.GetRequiredService<EventLog>();
        var log = app.Services.GetRequiredService<ILogger>();
        var timer = clock.CreateTimer(_ =>
        {
            try
            {
                events.Trim();
            }
            catch (Exception error) when (error is SqliteException or IOException)
            {
                log.LogError("Old events could not be dropped: {Reason}", error.Message);
            }
        }, null, TimeSpan.Zero, EventLog.TrimEvery);
        app.Lifetime.ApplicationStopping.Register(timer.Dispose);
    }

    static Task RefusePlainHttpFromAfar(HttpContext context, RequestDelegate next) =>
        context.Request.IsHttps || (context.Connection.RemoteIpAddress is { } peer && IPAddress.IsLoopback(peer))
            ? next(context)
            : Results.Text("Use HTTPS.", statusCode: StatusCodes.Status403Forbidden).ExecuteAsync(context);

    /// <summary>A body that cannot be read, because it is cut short or too large, is the sender's fault and gets its own status.</summary>
    static async Task AnswerBadRequestsAsTheirOwn(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (BadHttpRequestException error) when (!context.Response.HasStarted)
        {
            context.Response.StatusCode = error.StatusCode;
        }
    }

    /// <summary>
    /// Every body that the server reads is UTF-8, as JSON between programs has to be. A body that claims another character set is
    /// refused before anything reads it: the readers would throw on some names (such as UTF-7) and turn others into text that
    /// nobody sent.
    /// </summary>
    static Task RefuseCharsetsButUtf8(HttpContext context, RequestDelegate next)
    {
        // Taken as it stands, quotes and all, as the JSON reader takes it.
        string? charset = context.Request.GetTypedHeaders().ContentType?.Charset.Value;
        return charset is null || IsUtf8(charset)
            ? next(context)
            : Results.StatusCode(StatusCodes.Status415UnsupportedMediaType).ExecuteAsync(context);
    }

    static bool IsUtf8(string charset)
    {
        try
        {
            return Encoding.GetEncoding(charset).CodePage == Encoding.UTF8.CodePage;
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>
    /// Reads a body whole before its endpoint does and refuses it when it is not UTF-8. The JSON reader checks the text only of the
    /// members that it turns into strings, and throws on a bad byte inside a member that an endpoint keeps as JSON (a document's
    /// fields, an event's parameters), which would answer 500. Only requests that may reach their endpoint get this far, and
    /// Kestrel holds a body to the largest size that the server takes.
    /// </summary>
    static async Task RefuseBodiesThatAreNotUtf8(HttpContext context, RequestDelegate next)
    {
        if (context.GetEndpoint() is null || context.Features.Get<IHttpRequestBodyDetectionFeature>() is not { CanHaveBody: true })
        {
            await next(context);
            return;
        }

        var body = new MemoryStream();
        context.Response.RegisterForDispose(body);
        await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        if (!Utf8.IsValid(body.GetBuffer().AsSpan(0, (int)body.Length)))
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        body.Position = 0;
        context.Request.Body = body;
        await next(context);
    }
}
