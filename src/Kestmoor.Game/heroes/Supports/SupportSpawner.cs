namespace Kestmoor.Game;

/// <summary>Stands the chosen support group in the idle battle, and has it fire its special now and then.</summary>
public sealed class SupportSpawner : Component
{
    const float Period = 15;

    public GameObject pos = null!;

    readonly List<Animator> animators = [];

    public void AddCharacter(GameObject character) => character.FindAllInChildren(results: animators);

    public void SupportAbility()
    {
        foreach (var animator in animators)
            if (animator.Exists && animator.Get<CheckTargetHelper>().HasEnemy) animator.SetTrigger("Ability");
    }

    protected override void OnStart()
    {
        if (HeroDockManager.instance.GetCurrentSupportGroup()?.defender is not { } group) return;
        AddCharacter(group.Instantiate(GameObject, pos.Position));
        Every(0, Period, SupportAbility);
    }
}
