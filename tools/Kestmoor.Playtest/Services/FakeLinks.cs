using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>Notes links instead of opening them.</summary>
public sealed class FakeLinks : ILinks
{
    public List<string> Opened { get; } = [];

    public void Open(string url) => Opened.Add(url);
}
