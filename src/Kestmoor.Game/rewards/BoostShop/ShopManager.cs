namespace Kestmoor.Game;

/// <summary>Switches between the two pages of a stand-alone boost shop.</summary>
public sealed class ShopManager : Component
{
    public GameObject[] shopPanels = [];
    public Sprite? buttonActiveImage, buttonInActiveImage;
    public Image upgradeBut = null!, buyCoinBut = null!;

    public void SwichPanel(GameObject obj)
    {
        if (Array.IndexOf(shopPanels, obj) is >= 0 and var index) ActivePanel(index);
        SoundManager.Click();
    }

    protected override void OnStart() => ActivePanel(0);

    void ActivePanel(int index)
    {
        foreach (var panel in shopPanels) panel.Active = panel == shopPanels[index];
        upgradeBut.Sprite = index == 0 ? buttonActiveImage : buttonInActiveImage;
        buyCoinBut.Sprite = index == 1 ? buttonActiveImage : buttonInActiveImage;
    }
}
