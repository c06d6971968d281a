namespace Kestmoor.Game;

/// <summary>Three heroes each appear on a free platform, clear the road with one cast, and stay for the rest of the battle.</summary>
public sealed partial class Tutorial_InGame
{
    const float CameoDamage = 5000;
    const int SparePlatform = 3;

    /// <summary>Larson is drawn behind the heroes beside him.</summary>
    const int LarsonsOrder = -3;

    public Template<Player_Archer> GodricTemplate = null!, GrandsirTemplate = null!, LarsonTemplate = null!;
    public Template puff = null!;
    public GameObject[] pos = [];

    public IEnumerable<Wait> Godric() => Cameo(GodricTemplate, new(-4.8f, 8, 2), slowMotion: false, arrival: puff);

    public IEnumerable<Wait> Grandsir() => [Wait.For(Cameo(GrandsirTemplate, new(0, 8.5f, 2))), Wait.For(TellLater(22, 5))];

    public IEnumerable<Wait> Larson() => [Wait.For(Cameo(LarsonTemplate, new(2, 8.5f, 2), order: LarsonsOrder)), Wait.For(TellLater(33, 4))];

    GameObject GetEmptyPosition()
    {
        int first = (GlobalValue.LevelPass, GlobalValue.levelPlaying) switch { (9, 10) => 5, (4, 5) => 3, _ => 0 };
        return pos.Skip(first).FirstOrDefault(platform => platform.FindInChildren<Player_Archer>() is null) ?? pos[SparePlatform];
    }

    IEnumerable<Wait> Cameo(Template<Player_Archer> template, Vector3 target, bool slowMotion = true, Template? arrival = null, int? order = null)
    {
        var platform = GetEmptyPosition();
        var hero = template.Instantiate(platform);
        hero.checkTargetHelper.checkPoint = platform.Get<AddAndUpgradePlayer>().lookout;
        arrival?.Instantiate(platform.Position).Destroy(4);
        yield return Wait.RealSeconds(0.2f);
        hero.Ability.damage = CameoDamage;
        if (order is { } own) hero.Get<SortingGroup>().Order = own;
        var (usualStop, usualCost) = (hero.Ability.abilityTimeStopDuration, hero.Ability.manaCost);
        if (!slowMotion) hero.Ability.abilityTimeStopDuration = 0;
        // The guest brings his own mana, or his entrance could fall flat; the wall's stays as it was.
        hero.Ability.manaCost = 0;
        hero.SkillAnimation(target);
        (hero.Ability.abilityTimeStopDuration, hero.Ability.manaCost) = (usualStop, usualCost);
    }

    IEnumerable<Wait> TellLater(int dialog, float realSeconds)
    {
        yield return Wait.RealSeconds(realSeconds);
        Tell(dialog);
    }
}
