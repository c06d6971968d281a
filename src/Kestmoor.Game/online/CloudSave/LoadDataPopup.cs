/*
 * Puts this device's progress and the cloud document's side by side and carries out the player's
 * choice between them. GPGManager creates the popup and calls SetInfo, which must come first
 * because the cloud figures and LoadFromTheCloud read the map it stores. Saving to the cloud stays
 * on hold meanwhile, and whichever answer goes through lifts that hold in Choose.
 */
namespace Kestmoor.Game;

/// <summary>Shows this device's progress beside the cloud's, and lets the player say which lives on.</summary>
public sealed class LoadDataPopup : Component
{
    public const string RefusedText = "The Cloud Save Is Damaged And Was Not Loaded";

    public Template<HeroBoard> _heroBoard = null!;
    public GameObject localContent = null!, cloudContent = null!;
    public Text localLevelText = null!, localGemsText = null!, localCoinsText = null!, localPowerText = null!;
    public Text cloudLevelText = null!, cloudGemText = null!, cloudCoinText = null!, cloudPowerText = null!;

    IReadOnlyDictionary<string, object?> Data = null!;
    bool hasUsed;

    public void SetInfo(IReadOnlyDictionary<string, object?> map)
    {
        Data = map;
        localLevelText.Value = FormattableString.Invariant($"Level : {GlobalValue.LevelPass}");
        localGemsText.Value = "Gem :" + Amount(GlobalValue.SavedGems);
        localCoinsText.Value = "Coin:" + Amount(GlobalValue.SavedCoins);
        localPowerText.Value = FormattableString.Invariant($"Power : {ExperienceUi.RosterPower}");

        cloudLevelText.Value = FormattableString.Invariant($"Level : {Cloud("LevelReached")}");
        cloudGemText.Value = "Gem :" + Amount(Cloud("Gem"));
        cloudCoinText.Value = "Coin:" + Amount(Cloud("Coin"));
        cloudPowerText.Value = FormattableString.Invariant($"Power:{Cloud("PlayerAllPower")}");

        foreach (var unit in HeroDockManager.GetAllOwnedDefenders())
            AddCard(localContent, unit, GlobalValue.GetEvolutionLevel(unit.uniqueId), GlobalValue.GetCharacterCurrentUpgrade(unit.uniqueId));
        // Cloud ownership is tested hero by hero, through a field named by the id plus isUnlocked;
        // a missing field reads as 0 and adds no card.
        foreach (var unit in HeroDockManager.GetAllDefenders().Where(unit => Cloud(unit.uniqueId + "isUnlocked") == 1))
            AddCard(cloudContent, unit, Cloud(unit.uniqueId + "EvolutionLevel"), Cloud(unit.uniqueId + "upgradeHealthCurrent"));
    }

    public void LoadFromTheCloud()
    {
        if (hasUsed) return;
        if (!GPGManager.LoadDataFromClouad(Data))
        {
            // A refusal has changed nothing and leaves hasUsed false, so the player can still
            // answer either way.
            MainMenuHomeScene.Tell(RefusedText);
            return;
        }

        Choose();
        // A panel behind the popup may have stopped time, and goes with the scene.
        Time.Scale = 1;
        Scenes.Load(Scenes.FirstName);
    }

    public void KeepSave()
    {
        if (hasUsed) return;
        Choose();
        // Choose has to run first, since this save returns without writing while saves are on
        // hold.
        GPGManager.FireStoreSaveMethod();
        Run(Close());
    }

    static string Amount(int amount) => MainMenuHomeScene.IconicLettersForNumbers(amount);

    int Cloud(string field) => CloudField.AsInt(Data.GetValueOrDefault(field)) ?? 0;

    /// <summary>
    /// The document's evolution level may be out of range, so it is clamped: -2 shows as 0.
    /// </summary>
    void AddCard(GameObject list, Hero unit, int evolution, int upgrade) =>
        _heroBoard.Instantiate(list).DataSetInfo(unit, Math.Clamp(evolution, 0, CloudDocument.MaxEvolution), upgrade);

    void Choose()
    {
        hasUsed = true;
        GPGManager.ResumeSaving();
    }

    // In real time, since a panel behind the popup may have stopped the game's.
    IEnumerable<Wait> Close()
    {
        yield return Wait.RealSeconds(1);
        GameObject.Destroy();
    }
}
