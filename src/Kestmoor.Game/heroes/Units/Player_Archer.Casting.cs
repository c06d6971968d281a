namespace Kestmoor.Game;

public sealed partial class Player_Archer
{
    /// <summary>In front of the darkness of a cast.</summary>
    const int CastingOrder = 12;

    Vector3 skillPos;
    int initSortingLayer;

    public static bool inSlowDownSkillEffect => SlowMotion.IsRunning;

    /// <summary>Casts the unit's ability at a point, if the fortress has the mana.</summary>
    public void SkillAnimation(Vector3 selectedPos)
    {
        if (!sceneCheck)
        {
            if (!TheFortrest.Instance.HaveMana(Ability.manaCost)) return;
            TheFortrest.Instance.UseMana(Ability.manaCost);
        }
        if (!isTurret)
        {
            skillPos = selectedPos;
            StopRoutines();
            RestartTargeting();
        }

        if (isTurret || IsNamed("Jax") || IsNamed("Shadowhawk"))
        {
            Ability.AbilitySoundEvent();
            SkillEvent();
        }
        else
        {
            anim.Play("Ability");
            if (!sceneCheck) TheFortrest.Instance.CheckManaLesson();
        }
        if (sceneCheck) return;
        if (!isTurret) Run(SortOrderFix());
        DoTimeScale();
    }

    /// <summary>The animation event at which the ability is let go.</summary>
    public void SkillEvent() => Run(Ability.DoAbility(skillPos));

    void DoTimeScale()
    {
        if (Tutorial_Manager.IsOnTutorial) return;
        if (IsNamed("Drakthor") || IsNamed("Frostia"))
        {
            Run(DarkenOnly());
        }
        else if (Ability.abilityTimeStopDuration > 0
            && SlowMotion.TryStart([Wait.RealSeconds(Ability.abilityTimeStopDuration), Wait.Seconds(Ability.slowmotionTime)], EndSlowMotion))
        {
            CharacterManager.Instance.Darken(inRealTime: true);
            anim.Unscaled = true;
        }
    }

    void EndSlowMotion()
    {
        anim.Unscaled = false;
        if (CharacterManager.Instance.Exists) CharacterManager.Instance.Brighten();
    }

    /// <summary>A dragon's flight takes its own time, so the field only darkens for it.</summary>
    IEnumerable<Wait> DarkenOnly()
    {
        CharacterManager.Instance.Darken(inRealTime: false);
        try
        {
            yield return Wait.RealSeconds(Ability.abilityTimeStopDuration);
        }
        finally
        {
            if (CharacterManager.Instance.Exists && !inSlowDownSkillEffect) CharacterManager.Instance.Brighten();
        }
    }

    /// <summary>Draws the caster in front for as long as its animation plays.</summary>
    IEnumerable<Wait> SortOrderFix()
    {
        var sortingGroup = Get<SortingGroup>();
        (initSortingLayer, sortingGroup.Order) = (sortingGroup.Order, CastingOrder);
        try
        {
            yield return Wait.Seconds(0.05f);
            yield return Wait.Seconds(anim.StateLength);
        }
        finally
        {
            sortingGroup.Order = initSortingLayer;
        }
    }
}
