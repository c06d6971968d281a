using System.Diagnostics;
using Kestmoor.Services;

namespace Kestmoor.Desktop;

/// <summary>Hands a link to whatever the desktop opens its kind with.</summary>
public sealed class DesktopLinks(Action<ProcessStartInfo> start) : ILinks
{
    // The shell would as readily run a path.
    static readonly string[] Schemes = ["https", "http", "mailto", "market"];

    public void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && Schemes.Contains(link.Scheme))
            start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true });
    }
}
