/*
 * Drives one level card on the map screen, which creates a card for each level and calls SetInfo
 * to fill it. SetInfo works out the level's state from GlobalValue.LevelPass, shows the matching
 * look and hands the state back for the star filter. Both buttons lead through Play to the line-up
 * screen for the stored level.
 */
namespace Kestmoor.Game;

/// <summary>A level on the map: its prizes, its stars and the button that leads to the line-up.</summary>
public sealed class CampaignLevel : Component
{
    public const int Locked = -2, Next = -1;

    const int ExperienceIcon = 0, KeyIcon = 1, Level15Icon = 2, Level131Icon = 3;
    const int GiftCount = 5;

    public Button playButton = null!, replayButton = null!;
    public Text levelText = null!, number = null!;
    public GameObject currentLevel = null!, lockLevel = null!, replayLevel = null!;
    public GameObject[] stars = [];
    public Text coin = null!, gem = null!, Exp = null!;

    /// <summary>The third prize's icons, by the indexes above.</summary>
    public GameObject[] Xpimg = [];

    int level;

    /// <summary>Fills the button, and answers <see cref="Locked"/>, <see cref="Next"/> or the stars of a level that is won.</summary>
    public int SetInfo(int levelIndex, int worldIndex)
    {
        // Set first, since ShowPrize reads it below and Play on a later click; levelIndex counts
        // from 0, level from 1.
        level = levelIndex + 1;
        GameObject.Name = FormattableString.Invariant($"Level {level}");
        levelText.Value = FormattableString.Invariant($" {worldIndex + 1} - {level}");
        number.Value = FormattableString.Invariant($"{level}");
        ShowPrize(LevelsConfig.Instance.LevelPrizeJsonConfig.ElementAtOrDefault(levelIndex) ?? new());

        // LevelPass doubles as the index of the next level: at 12, index 11 (level 12) gives its
        // stars, 12 is Next and 13 is Locked.
        int result = levelIndex > GlobalValue.LevelPass ? Locked : levelIndex == GlobalValue.LevelPass ? Next : GlobalValue.LevelStar(level);
        // Locked and Next are negative, so they light no star.
        foreach (var (index, star) in stars.Index()) star.Active = index < result;
        (lockLevel.Active, currentLevel.Active, replayLevel.Active) = (result == Locked, result == Next, result >= 0);
        return result;
    }

    protected override void OnWake()
    {
        playButton.Clicked.Add(Play);
        replayButton.Clicked.Add(Play);
    }

    void Play() => Level.Choose(level, PageInisialazation._ins.heroDock);

    void ShowPrize(LevelPrize prize)
    {
        // Keys take the slot ahead of the gifts of levels 15 and 131; otherwise it shows
        // experience.
        var (icon, count) = prize.keyCount >= 1 ? (KeyIcon, prize.keyCount) : level switch
        {
            15 => (Level15Icon, GiftCount),
            131 => (Level131Icon, GiftCount),
            _ => (ExperienceIcon, prize.xpEarning),
        };
        foreach (var (index, picture) in Xpimg.Index()) picture.Active = index == icon;
        coin.Value = FormattableString.Invariant($"{prize.CoinReward:N0}");
        gem.Value = FormattableString.Invariant($"{prize.GemReward:N0}");
        Exp.Value = FormattableString.Invariant($"{count}");
    }
}
