/*
 * Puts one product's title to the player and hands the yes or no to a callback; Ask must run
 * before Answer.
 */
using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>The sandbox store's question before a purchase.</summary>
public sealed class StoreSheet : Component
{
    public Text title = null!;

    Action<bool> answered = null!;

    public void Ask(Product product, Action<bool> onAnswer) => (title.Value, answered) = (product.Title, onAnswer);

    public void Answer(bool confirmed)
    {
        // A second press finds the sheet already destroyed, so the callback is not called twice.
        if (!GameObject.Exists) return;
        SoundManager.Click();
        GameObject.Destroy();
        answered(confirmed);
    }
}
