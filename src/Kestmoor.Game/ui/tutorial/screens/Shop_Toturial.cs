/*
 * Opening the shop turns step 14 into 15, which then targets the pull button, or the card tab
 * while that button is hidden.
 */
namespace Kestmoor.Game;

/// <summary>Leads to the first card chest.</summary>
public sealed class Shop_Toturial : ScreenLesson
{
    public GameObject pullButton = null!;

    protected override void OnEnable()
    {
        Spotlight.onTutrialExit(Pose.Shop);
        if (GlobalValue.Tutorial_Menu != 14) return;
        GlobalValue.Tutorial_Menu = 15;
        Tutorial_Buttens.Btns?.DActive();
    }

    protected override GameObject? NextControl()
    {
        if (GlobalValue.Tutorial_Menu != 15) return WayHome;
        if (PullCardsHandler.IsOpen) return null;
        if (CurrencyShop.usableKey || GlobalValue.SavedGems >= CurrencyShop.GemPrice(isTenX: false))
            return pullButton.IsShown ? pullButton : Get<CurrencyShop>().tabs[CurrencyShop.CardTab].GameObject;
        // With neither a key nor the gems for a single pull, the lesson ends instead of waiting
        // for a pull that cannot happen.
        GlobalValue.Tutorial_Menu = 20;
        return null;
    }
}
