namespace Kestmoor.Game;

/// <summary>
/// What the settings and the cloud panel say about signing in. Both speak of the one sign-in that keeps the progress in the cloud,
/// which the cloud panel's button makes.
/// </summary>
public static class SignInWords
{
    public const string Kept = "your progress is kept in the cloud.";

    public const string SignedIn = $"Signed in: {Kept}";

    public const string SignedOut = "Not signed in: your progress is kept on this device only.";

    /// <summary>How to sign in, as the settings tell it.</summary>
    public const string HowFromSettings = "Press Cloud on the home screen, then Sign In, to keep it in the cloud and carry it to another device.";

    /// <summary>What signing in does, as the cloud panel tells it above its button.</summary>
    public const string WhatItDoes = "Signing in keeps a copy of your progress in the cloud, so that you can carry it to another device.";

    public static string Status(bool signedIn) => signedIn ? SignedIn : SignedOut;

    public static string SignedInAs(string name, string id) => $"Signed in as {name} (ID: {id}): {Kept}";
}
