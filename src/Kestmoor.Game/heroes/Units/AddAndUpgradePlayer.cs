namespace Kestmoor.Game;

/// <summary>A platform of the fortress, which fields the hero of its line-up slot. Its slot is its sibling index less one.</summary>
public sealed class AddAndUpgradePlayer : Component
{
    /// <summary>The sorting order of the hero.</summary>
    public int layer;

    /// <summary>The point that the hero measures its range from, so that every platform reaches equally far.</summary>
    public GameObject? lookout;

    /// <summary>Units that are bought with the level's experience, in the order of their upgrades.</summary>
    public Player_Archer[] Players = [];

    public int currentPlayer = -1;
    public GameObject? addIcon, upgradeIcon;
    public Template? upgradeFX;

    public void CheckStatus()
    {
        bool affordable = Players.ElementAtOrDefault(currentPlayer + 1)?.upgradedCharacterID?.price <= GameManager.Instance.currentExp;
        addIcon?.Active = affordable && currentPlayer == -1;
        upgradeIcon?.Active = affordable && currentPlayer > -1;
    }

    public void SetPlayer()
    {
        foreach (var unit in Players) unit.GameObject.Active = false;
        Players[currentPlayer].GameObject.Active = true;
        SpawnSystemHelper.Place(upgradeFX, Position);
    }

    protected override void OnStart()
    {
        addIcon?.Active = false;
        upgradeIcon?.Active = false;
        int slot = GameObject.SiblingIndex - 1;
        if (HeroDockManager.instance.currentHeroes[slot] is not { selected: true, defender: { } template }) return;

        var hero = template.Instantiate(GameObject);
        hero.Get<SortingGroup>().Order = layer;
        hero.Get<CheckTargetHelper>().checkPoint = lookout;
        if (hero.Name == "GrandsirV2(Clone)") TheFortrest.Instance.DisableOverlay(slot);
    }
}
