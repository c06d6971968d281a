namespace Kestmoor.Game;

/// <summary>The map screen: one map's levels, a filter by stars, and the map's three star chests.</summary>
public sealed class Campaign : Menu
{
    const int LevelsPerRow = 4;

    /// <summary>The arrows page through the first maps only; the last one opens by itself once the player has reached it.</summary>
    const int LastPage = 2;

    public Template<CampaignLevel> prefabCampaignLevel = null!;
    public ScrollView scrollRect = null!;

    /// <summary>All levels, then those won with one, two and three stars.</summary>
    public Button[] filterButtons = [];
    public GameObject nothingListed = null!;

    public Text worldText = null!;
    public Button previousButton = null!, nextButton = null!;
    public Image backdrop = null!;
    public Sprite[] backdrops = [];

    /// <summary>The stars collected, the map's target, and the bar between them.</summary>
    public Text NUM = null!, allstars = null!;
    public Slider Slider = null!;
    public StarChest[] Chests = [];
    public RewardPanel rewardPanel = null!;

    public int worldIndex;

    readonly List<(GameObject Button, int Stars)> levels = [];

    CampaignMap Map => CampaignMap.All[worldIndex];

    public void ChangeWorld(int i)
    {
        if (worldIndex + i < 0 || worldIndex + i > LastPage) return;
        SoundManager.Click();
        Show(worldIndex + i);
    }

    public void SetFilter(int filter)
    {
        TabMenu.MarkSelected(filterButtons, filter);
        foreach (var (button, stars) in levels) button.Active = filter == 0 || stars == filter;
        nothingListed.Active = !levels.Exists(level => level.Button.Active);
    }

    /// <summary>Opens the shown map's chest 1, 2 or 3.</summary>
    public void onPress(int num)
    {
        if (!Map.IsReady(num)) return;
        int amount = Map.ChestGems[num - 1];
        GlobalValue.SetMissionChestProgress(worldIndex, num);
        GlobalValue.AddQuestProgress(Quest.DailyTreasureQuest);
        GlobalValue.AddItem(CurrencyType.Gem, amount);
        rewardPanel.SetInfor(CurrencyType.Gem, amount);
        rewardPanel.GameObject.Active = true;
        Shower.ToPanel(CurrencyType.Gem);
        SetMapsChestStatus();
        PageInisialazation._ins.Campaign();
    }

    protected override void OnStart()
    {
        foreach (var (filter, button) in filterButtons.Index()) button.Clicked.Add(() => SetFilter(filter), this);
        Show(CampaignMap.Current.Index);
    }

    void Show(int map)
    {
        worldIndex = map;
        worldText.Value = FormattableString.Invariant($"Map {map + 1}");
        backdrop.Sprite = backdrops[map];
        (previousButton.Interactable, nextButton.Interactable) = (map > 0, map < LastPage);
        Generate();
        SetMapsChestStatus();
        SetFilter(0);
        ScrollSet();
    }

    void Generate()
    {
        scrollRect.Content.DestroyChildren();
        levels.Clear();
        for (int level = Map.FirstLevel; level <= Map.LastLevel; level++)
        {
            var button = prefabCampaignLevel.Instantiate(scrollRect.Content);
            levels.Add((button.GameObject, button.SetInfo(level - 1, worldIndex)));
        }
    }

    void SetMapsChestStatus()
    {
        int score = Map.Stars;
        NUM.Value = FormattableString.Invariant($"{score} ");
        allstars.Value = FormattableString.Invariant($"/ {Map.StarTarget}");
        Slider.Value = (float)score / Map.StarTarget;
        foreach (var (index, chest) in Chests.Index()) chest.Show(Map, index + 1);
    }

    /// <summary>Brings the row of the next level into view on the player's own map, and the top on any other.</summary>
    void ScrollSet()
    {
        int before = Map == CampaignMap.Current ? (CampaignMap.NextLevel - Map.FirstLevel) / LevelsPerRow * LevelsPerRow : 0;
        scrollRect.Progress = (float)before / Math.Max(1, Map.LevelCount - LevelsPerRow);
    }
}
