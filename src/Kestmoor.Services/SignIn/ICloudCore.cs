namespace Kestmoor.Services;

/// <summary>The cloud-services core: an account of its own, to which the player's identity can be linked.</summary>
public interface ICloudCore
{
    Task InitializeAsync();

    /// <summary>Signs in and answers with the core's player id.</summary>
    Task<string> SignInAsync(string authCode);

    /// <summary>Fails with <see cref="ServiceFailure.AlreadyLinked"/> when the identity has been linked before.</summary>
    Task LinkAsync(string authCode);

    Task UnlinkAsync();
}
