namespace Kestmoor.Game;

/// <summary>The home screen's profile bar: name, account level, experience, next level and the roster's power.</summary>
public sealed class ExperienceUi : Component
{
    /// <summary>In real seconds, since the screens where the roster grows stop the game's time.</summary>
    const float PowerPeriod = 0.25f;

    public static float allPower;

    public Slider slider = null!;
    public Text level = null!, XPtext = null!, LvLtext = null!, userName = null!, power = null!;
    public float duration = 0.2f;

    float sincePower;

    /// <summary>The total power of every unit that the player owns.</summary>
    public static float CalculatePower()
    {
        var dock = HeroDockManager.instance;
        return allPower = Owned(dock.allHeroes) + Owned(dock.allTurrets) + Owned(dock.supports);

        static float Owned(List<Hero> units)
        {
            float sum = 0;
            foreach (var unit in units)
                if (GlobalValue.GetHeroIsUnlocked(unit.uniqueId) != 0) sum += unit.numbers?.Power ?? 0;
            return sum;
        }
    }

    /// <summary>The roster's power as it stands, or as it was stored where there is no roster.</summary>
    public static int RosterPower => HeroDockManager.instance.Exists ? (int)CalculatePower() : GlobalValue.PlayerAllPower;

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
        LvLtext.Value = FormattableString.Invariant($"Level {CampaignMap.NextLevel}");
    }

    protected override void OnUpdate()
    {
        if ((sincePower += Time.RealDelta) < PowerPeriod) return;
        sincePower = 0;
        GetAllPower();
    }

    void SetProgress()
    {
        slider.ValueTo(ExperienceManager.Instance.GetLevelProgress(), duration).InRealTime();
        XPtext.Value = ExperienceManager.Instance.ExperienceText;
    }

    void SetLevel() => level.Value = ExperienceManager.Instance.LevelText;

    void ChangeNameText() => userName.Value = GlobalValue.UserName;
}
