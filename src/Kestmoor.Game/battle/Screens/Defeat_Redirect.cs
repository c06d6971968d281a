/*
 * Settles on start what a lost battle brings: hidden fortress buttons in the early levels, the
 * lesson on upgrading while Tutorial_Upgrade is 0, or else a counted loss that arms the special
 * offer. Heros marks the lesson as begun, which also opens the ways to the wall and the turrets.
 * The three button methods end in GoHome, which stores a redirect code and loads the menu scene.
 */
namespace Kestmoor.Game;

/// <summary>The defeat screen: it consoles with coins and leads to the pages on which the army grows stronger.</summary>
public sealed class Defeat_Redirect : Component
{
    const int LastEarlyLevel = 5, ConsolationCoins = 1000, LessonCoins = 5000;
    const int OfferArmed = 1, OfferOver = 2;

    public Text Level = null!;

    /// <summary>The two buttons that lead to the fortress.</summary>
    public GameObject[] Buttens = [];

    /// <summary>The ways out that would skip the lesson on upgrading.</summary>
    public GameObject Butten = null!;

    public GameObject _finger = null!;

    /// <summary>The consolation prize and its amount.</summary>
    public GameObject Ui = null!;

    public Text COin = null!;

    static bool LessonBegun => GlobalValue.Tutorial_Upgrade != 0;

    protected override void OnStart()
    {
        Level.Value = $"Level : {GlobalValue.levelPlaying}";
        BattleTime.RunAtNormalSpeed();
        SoundManager.PlaySfx(SoundManager.Instance?.soundFail);
        Ui.Active = false;
        // Both halves must hold. A loss in level 5 with LevelPass at 4 only hides the buttons,
        // with no coins and no count; once LevelPass is 5, a loss in level 3 goes on to the other
        // branches.
        if (GlobalValue.levelPlaying <= LastEarlyLevel && GlobalValue.LevelPass < LastEarlyLevel)
            foreach (var button in Buttens) button.Active = false;
        else if (LessonBegun) CountLoss();
        else BeginLesson();
    }

    public void Heros()
    {
        if (!LessonBegun) GlobalValue.Tutorial_Upgrade = 1;
        GoHome(RedirectCode.Heroes);
    }

    public void Base()
    {
        if (LessonBegun) GoHome(RedirectCode.Wall);
    }

    public void Base_Turrets()
    {
        if (LessonBegun) GoHome(RedirectCode.Turrets);
    }

    void CountLoss()
    {
        GlobalValue.Losing_Traker++;
        // Must come before the next line, which overwrites the state tested here. The start time
        // is renewed only if the offer had run out.
        if (GlobalValue.BuySpecialOffer == OfferOver) GlobalValue.SpecialOfferStartTime = StoredTime.Write(OnlineTimeScript.Instance.Now);
        GlobalValue.BuySpecialOffer = OfferArmed;
        // Pays on the first loss of a count. The victory screen sets the count back to 0 when it
        // offers a restart, so the loss after that pays again.
        if (GlobalValue.Losing_Traker == 1) Console(ConsolationCoins);
    }

    void BeginLesson()
    {
        _finger.Active = true;
        Butten.Active = false;
        DialogMenu._ins.DoinDiolag(1);
        Console(LessonCoins);
    }

    void Console(int coins)
    {
        GlobalValue.AddItem(CurrencyType.Coin, coins);
        COin.Value = $"{coins}";
        Ui.Active = true;
    }

    void GoHome(int redirect)
    {
        GlobalValue.Scenes_ReDirect = redirect;
        Run(MenuManager.Instance.LoadAsynchronously("Menu"));
    }
}
