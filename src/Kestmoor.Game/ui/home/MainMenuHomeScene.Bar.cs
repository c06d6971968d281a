namespace Kestmoor.Game;

// The bottom bar: its locks and its selection.
public sealed partial class MainMenuHomeScene
{
    const float SelectedScale = 1.1f;
    const float MarkerSeconds = 0.2f;

    /// <summary>The bottom bar's buttons. Child 1 of each is its idle look and child 2 its selected one.</summary>
    public GameObject[] menuButtons = [];
    public Image selectedButtonImage = null!;
    public int lastButtonIndex;

    /// <summary>The faces of the features that winning opens. They are gray, and carry a child named "Lock", until then.</summary>
    public CanvasGroup dailyRewardInner = null!, challengesInner = null!, shopInner = null!, luckySpinInner = null!, Quset = null!;

    /// <summary>The home screen itself. Any child of the hub that shows something in front of it is a panel.</summary>
    public GameObject home = null!;

    public void SelectThisButton(int buttonIndex)
    {
        if (buttonIndex == lastButtonIndex || !IsUnlocked(buttonIndex)) return;
        selectedButtonImage.GameObject.MoveXTo(menuButtons[buttonIndex].Position.X, MarkerSeconds).InRealTime();
        Mark(menuButtons[buttonIndex], selected: true);
        Mark(menuButtons[lastButtonIndex], selected: false);
        lastButtonIndex = buttonIndex;
    }

    static bool IsUnlocked(int buttonIndex) => buttonIndex switch
    {
        2 => GlobalValue.DailyRewardIsUnlocked != 0,
        4 => GlobalValue.ShopIsUnlocked != 0,
        6 => GlobalValue.QuestIsUnlocked != 0,
        7 => GlobalValue.LuckySpinIsUnlocked != 0,
        _ => true,
    };

    static void Mark(GameObject button, bool selected)
    {
        button.Scale = new Vector2(selected ? SelectedScale : 1);
        (button.Children[1].Active, button.Children[2].Active) = (!selected, selected);
    }

    static void ShowLock(CanvasGroup face, bool unlocked) => face.GameObject.Child("Lock").Active = face.Gray = !unlocked;

    void ShowLocks()
    {
        ShowLock(dailyRewardInner, GlobalValue.DailyRewardIsUnlocked == 1);
        ShowLock(shopInner, GlobalValue.ShopIsUnlocked == 1);
        ShowLock(challengesInner, GlobalValue.ChallengesIsUnlocked == 1);
        ShowLock(luckySpinInner, GlobalValue.LuckySpinIsUnlocked == 1);
        ShowLock(Quset, GlobalValue.QuestIsUnlocked > 0);
    }

    /// <summary>Panels cover the bar, so closing the last of them is what goes home.</summary>
    void ReturnHomeWhenUncovered()
    {
        if (lastButtonIndex == 0) return;
        var children = GameObject.Children;
        for (int i = children.Count - 1; children[i] != home; i--)
            if (children[i].Active && children[i].FindInChildren<Image>() is not null) return;
        SelectThisButton(0);
    }
}
