namespace Kestmoor.Game;

/// <summary>A plain level button for a <see cref="MapControllerUI"/>, and the way from any level button to the line-up.</summary>
public sealed class Level : Component
{
    public int world = 1, level = 1;

    /// <summary>Playable whatever has been won.</summary>
    public bool isUnlock;

    public Text numberTxt = null!;
    public GameObject imgLock = null!, imgOpen = null!, imgPass = null!;
    public GameObject starGroup = null!, star1 = null!, star2 = null!, star3 = null!;
    public Menu? heroDock;

    /// <summary>Makes a level the one to be played and opens the line-up screen, given as its prototype.</summary>
    public static void Choose(int level, Menu? heroDock)
    {
        GlobalValue.levelPlaying = level;
        heroDock?.Toggle();
    }

    public static void PlayLastUnlockedLevel(Menu? heroDock)
    {
        Time.Scale = 1;
        Choose(CampaignMap.NextLevel, heroDock);
        Tutorial_Manager.instance.onTutrialExit(Pose.Play);
    }

    public void Play() => Choose(level, heroDock);

    protected override void OnStart()
    {
        if (Scenes.ActiveName != "Playing") return;
        if (LevelsConfig.Instance.Exists && LevelsConfig.Instance.levelConfigs.Length < level)
        {
            GameObject.Active = false;
            return;
        }
        numberTxt.Value = FormattableString.Invariant($"{level}");
        bool next = level == GlobalValue.LevelPass + 1, reachable = isUnlock || level <= GlobalValue.LevelPass + 1;
        int stars = reachable ? GlobalValue.LevelStar(level) : 0;
        (star1.Active, star2.Active, star3.Active) = (stars > 0, stars > 1, stars > 2);
        (imgLock.Active, imgOpen.Active) = (!reachable, next);
        imgPass.Active = starGroup.Active = reachable && !next;
        Get<Button>().Interactable = reachable;
        if (next) Scenes.Find<MapControllerUI>()?.SetCurrentWorld(world - 1);
    }
}
