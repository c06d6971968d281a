namespace Kestmoor.Services;

/// <summary>Opens web, mail and store links outside the game.</summary>
public interface ILinks
{
    void Open(string url);
}
