using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace Kestmoor.Server;

/// <summary>Puts the server together, the same way whether it runs alone or inside the game.</summary>
static class ServerApp
{
    const int MaxBodyBytes = 128 * 1024;

    public static WebApplication Build(WebApplicationBuilder builder, ServerSettings settings, TimeProvider clock)
    {
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxBodyBytes);
        builder.Services
            .AddSingleton(settings).AddSingleton(clock).AddSingleton(new ServerKeys(settings))
            .AddSingleton<Tokens>().AddSingleton<Database>().AddSingleton<LeaderboardStore>()
            .AddRoutingCore()
            .ConfigureHttpJsonOptions(json =>
            {
                json.SerializerOptions.RespectNullableAnnotations = Protocol.Json.RespectNullableAnnotations;
                json.SerializerOptions.RespectRequiredConstructorParameters = Protocol.Json.RespectRequiredConstructorParameters;
            });

        var app = builder.Build();
        app.Services.GetRequiredService<Database>().CreateTables();
        app.Use(RefusePlainHttpFromAfar);
        app.UseWebSockets();
        app.Use(Caller.AuthenticateAsync);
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
}
