using Microsoft.Extensions.DependencyInjection;

namespace Kestmoor.Server;

/// <summary>The holder of the bearer token that an endpoint requires.</summary>
sealed record Caller(string Id)
{
    const string Scheme = "Bearer ";

    /// <summary>Stops a request that lacks a valid token of the kind that its endpoint has as metadata.</summary>
    public static async Task AuthenticateAsync(HttpContext context, RequestDelegate next)
    {
        if (context.GetEndpoint()?.Metadata.GetMetadata<TokenKind>() is { } kind)
        {
            string header = context.Request.Headers.Authorization.ToString();
            var tokens = context.RequestServices.GetRequiredService<Tokens>();
            if (!header.StartsWith(Scheme, StringComparison.Ordinal) || await tokens.OwnerAsync(header[Scheme.Length..], kind) is not { } id)
            {
                context.Response.StatusCode = StatusCodes.Status401Unauthorized;
                return;
            }

            context.Features.Set(new Caller(id));
        }

        await next(context);
    }

    /// <summary>Lets a handler take the caller as a parameter.</summary>
    public static ValueTask<Caller?> BindAsync(HttpContext context) => ValueTask.FromResult(context.Features.Get<Caller>());
}
