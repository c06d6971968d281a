/*
 * Shows one panel at a time and lights its button. ActivePanel hides them all, shows the chosen
 * one and passes its index on, so the array's order matters: index 0 lights the upgrade button and
 * index 1 the coin button.
 */
namespace Kestmoor.Game;

/// <summary>Switches between the two pages of a stand-alone boost shop.</summary>
public sealed class ShopManager : Component
{
    public GameObject[] shopPanels = [];
    public Sprite? buttonActiveImage, buttonInActiveImage;
    public Image upgradeBut = null!, buyCoinBut = null!;

    public void SwichPanel(GameObject obj)
    {
        // A panel outside the array changes nothing, though the click still sounds.
        if (shopPanels.Contains(obj)) ActivePanel(obj);
        SoundManager.Click();
    }

    public void DisableObj()
    {
        foreach (var panel in shopPanels) panel.Active = false;
    }

    public void SetActiveBut(int i)
    {
        upgradeBut.Sprite = i == 0 ? buttonActiveImage : buttonInActiveImage;
        buyCoinBut.Sprite = i == 1 ? buttonActiveImage : buttonInActiveImage;
    }

    /// <summary>
    /// At least one panel has to be set by now.
    /// </summary>
    protected override void OnStart() => ActivePanel(shopPanels[0]);

    void ActivePanel(GameObject obj)
    {
        DisableObj();
        obj.Active = true;
        SetActiveBut(Array.IndexOf(shopPanels, obj));
    }
}
