using Microsoft.Extensions.DependencyInjection;

namespace Kestmoor.Server;

/// <summary>The holder of the bearer token that an endpoint requires.</summary>
sealed record Caller(string Id)
{
    const string Scheme = "Bearer ";

    /// <summary>Learns who sent a valid token of the kind that the request's endpoint has as metadata, so that limits can count them.</summary>
    public static async Task IdentifyAsync(HttpContext context, RequestDelegate next)
    {
        if (context.GetEndpoint()?.Metadata.GetMetadata<TokenKind>() is { } kind)
        {
            string header = context.Request.Headers.Authorization.ToString();
            var tokens = context.RequestServices.GetRequiredService<Tokens>();
            if (header.StartsWith(Scheme, StringComparison.Ordinal) && await tokens.OwnerAsync(header[Scheme.Length..], kind) is { } id)
                context.Features.Set(new Caller(id));
        }

        await next(context);
    }

    /// <summary>Stops a request whose endpoint needs a token that it lacks.</summary>
    public static Task RequireAsync(HttpContext context, RequestDelegate next)
    {
        bool needed = context.GetEndpoint()?.Metadata.GetMetadata<TokenKind>() is not null;
        if (!needed || context.Features.Get<Caller>() is not null) return next(context);
        context.Response.StatusCode = StatusCodes.Status401Unauthorized;
        return Task.CompletedTask;
    }

    /// <summary>Lets a handler take the caller as a parameter.</summary>
    public static ValueTask<Caller?> BindAsync(HttpContext context) => ValueTask.FromResult(context.Features.Get<Caller>());
}
