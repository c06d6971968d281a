using System.Net;
using System.Text;
using Microsoft.AspNetCore.Hosting;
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
            .AddSingleton<Tokens>().AddSingleton<Database>().AddSingleton<LeaderboardStore>()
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
        app.Use(AnswerBadRequestsAsTheirOwn);
        app.Use(RefusePlainHttpFromAfar);
        app.Use(RefuseUnknownCharsets);
        app.UseWebSockets();
        app.Use(Caller.IdentifyAsync);
        app.UseRateLimiter();
        app.Use(Caller.RequireAsync);
        SignInEndpoints.Map(app);
        SessionEndpoints.Map(app);
        DocumentEndpoints.Map(app);
        LeaderboardEndpoints.Map(app, settings);
        RankEndpoints.Map(app);
        BackendEndpoints.Map(app);
        return app;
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

    /// <summary>The JSON reader throws on a character set that it does not know, which would answer 500.</summary>
    static Task RefuseUnknownCharsets(HttpContext context, RequestDelegate next)
    {
        string? charset = context.Request.GetTypedHeaders().ContentType?.Charset.Value;
        return charset is null || IsKnown(charset)
            ? next(context)
            : Results.StatusCode(StatusCodes.Status415UnsupportedMediaType).ExecuteAsync(context);
    }

    static bool IsKnown(string charset)
    {
        try
        {
            return Encoding.GetEncoding(charset) is not null;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
