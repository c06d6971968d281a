namespace Kestmoor.Game;

/// <summary>The home screen's profile bar: name, account level, experience, next level and the roster's power.</summary>
public sealed class ExperienceUi : Component
{
    const float PowerPeriod = 3;

    public static float allPower;

    public Slider slider = null!;
    public Text level = null!, XPtext = null!, LvLtext = null!, userName = null!, power = null!;
    public float duration = 0.2f;

    /// <summary>The total power of every unit that the player owns.</summary>
    public static float CalculatePower() => allPower = HeroDockManager.GetAllOwnedDefenders()
        .Sum(unit => (float?)unit.defender?.PrototypeObject.FindInChildren<UpgradedCharacterParameter>(includeHidden: true)?.Power ?? 0);

    public void GetAllPower()
    {
        GlobalValue.PlayerAllPower = (int)CalculatePower();
        power.Value = MainMenuHomeScene.IconicLettersForNumbers(allPower);
    }

    protected override void OnStart()
    {
        SetProgress();
        SetLevel();
        ChangeNameText();
        GetAllPower();
        ExperienceManager.Instance.experienceChanged.Add(SetProgress);
        ExperienceManager.Instance.levelChanged.Add(SetLevel);
        MainMenuHomeScene.Instance.userNameChanged.Add(ChangeNameText);
        Every(PowerPeriod, PowerPeriod, GetAllPower);
        LvLtext.Value = FormattableString.Invariant($"Level {CampaignMap.NextLevel}");
    }

    void SetProgress()
    {
        slider.ValueTo(ExperienceManager.Instance.GetLevelProgress(), duration).InRealTime();
        XPtext.Value = ExperienceManager.Instance.ExperienceText;
    }

    void SetLevel() => level.Value = ExperienceManager.Instance.LevelText;

    void ChangeNameText() => userName.Value = GlobalValue.UserName;
}
