namespace Kestmoor.Game;

public sealed partial class BuyCharacterBtn
{
    const int SpecialOrder = 12;

    public void OnAbilityBtnClick()
    {
        if (GameManager.Instance.GameOverBool || !InUse || isInCooldown) return;
        isInCooldown = true;
        abilityBtn.GameObject.Active = skillBorder.Active = skillBorder2.Active = false;
        var face = ownBtn.GameObject;
        face.KillTweens();
        Tween.Sequence(face).Then(face.ScaleTo(onUseScale, 0.3f)).ThenWait(2).Then(face.ScaleTo(normalScale, 0.3f)).InRealTime();

        var leader = listCharacters[0].Get<SmartEnemyGrounded>();
        leader.AnimSetTrigger("Ability");
        leader.hit = false;
        if (GlobalValue.TutorialGame <= 6)
        {
            GlobalValue.TutorialGame = 7;
            Tutorial_InGame.instance?.Resume();
        }
        DoTimeScale(leader);
    }

    /// <summary>
    /// Slows and darkens everything but the leader. Inside a hero's slow motion the special still has its own darkness and
    /// its leader's time, but leaves the time scale to the one that runs, which keeps the speed the player chose.
    /// </summary>
    void DoTimeScale(SmartEnemyGrounded leader)
    {
        var sortingGroup = leader.Get<SortingGroup>();
        int initSortingLayer = sortingGroup.Order;
        void Restore(bool brighten)
        {
            if (leader.Exists) (sortingGroup.Order, leader.anim.Unscaled) = (initSortingLayer, false);
            if (brighten && CharacterManager.Instance.Exists) CharacterManager.Instance.Brighten();
        }

        float seconds = leader.Get<CharacterAbility>().abilityTimeStopDuration;
        if (!SlowMotion.TryStart([Wait.RealSeconds(seconds)], () => Restore(brighten: true), easeSeconds: 1))
            Run(AlongsideSlowMotion(seconds, Restore));
        CharacterManager.Instance.Darken(inRealTime: true);
        (sortingGroup.Order, leader.anim.Unscaled) = (SpecialOrder, true);
    }

    /// <summary>The darkness stays while the other slow motion runs, which lifts it when it ends.</summary>
    static IEnumerable<Wait> AlongsideSlowMotion(float seconds, Action<bool> restore)
    {
        try
        {
            yield return Wait.RealSeconds(seconds + SlowMotion.RecoverySeconds);
        }
        finally
        {
            restore(!SlowMotion.IsRunning);
        }
    }
}
