namespace Kestmoor.Game;

/// <summary>Announces the platform or the skill that a wall level has opened. It is shown before the new count is stored.</summary>
public sealed class GetRewardCongrats : Component
{
    public Text theText = null!;
    public Image theImage = null!;
    public GameObject slotUnlocks = null!;

    /// <summary>For a platform, then for each of the four skills.</summary>
    public string[] congratsText = [];
    public Sprite[] congratsSprites = [];

    public void CloseClaim()
    {
        SoundManager.Click();
        GameObject.Active = false;
    }

    protected override void OnEnable()
    {
        bool isSkill = WallLevels.SkillLevels.Contains(GlobalValue.UpgradeStrongWall);
        int entry = isSkill ? Math.Min(GlobalValue.FortUnlockedSkills + 1, congratsText.Length - 1) : 0;
        (theText.Value, theImage.Sprite) = (congratsText[entry], congratsSprites[entry]);
        (theImage.GameObject.Active, slotUnlocks.Active) = (isSkill, !isSkill);
    }
}
