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

    /// <summary>Slows and darkens everything but the leader.</summary>
    static void DoTimeScale(SmartEnemyGrounded leader)
    {
        var sortingGroup = leader.Get<SortingGroup>();
        int initSortingLayer = sortingGroup.Order;
        void Restore()
        {
            (sortingGroup.Order, leader.anim.Unscaled) = (initSortingLayer, false);
            if (CharacterManager.Instance.Exists) CharacterManager.Instance.Brighten();
        }

        float seconds = leader.Get<CharacterAbility>().abilityTimeStopDuration;
        if (!SlowMotion.TryStart([Wait.RealSeconds(seconds)], Restore, easeSeconds: 1)) return;
        CharacterManager.Instance.Darken(inRealTime: true);
        (sortingGroup.Order, leader.anim.Unscaled) = (SpecialOrder, true);
    }
}
