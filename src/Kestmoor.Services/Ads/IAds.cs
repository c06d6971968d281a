namespace Kestmoor.Services;

/// <summary>Rewarded ads. It is called on the main thread, and calls its listener there.</summary>
public interface IAds
{
    bool Muted { get; set; }

    /// <summary>Starts the service; it answers with <see cref="IAdListener.OnSdkInitialized"/>.</summary>
    void Initialize(AdConsent consent, IAdListener listener);

    void Load(string placement);

    bool IsReady(string placement);

    void Show(string placement);
}
