namespace Kestmoor.Services;

/// <summary>The backend account, whose sign-in opens the player's cloud document.</summary>
public interface IAccounts
{
    Task<Account> SignInAsync(string authCode);

    void SignOut();
}
