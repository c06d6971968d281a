/*
 * Gives support soldiers their stored strength, brings the fallen back, and plays the feedback of
 * their animations. OnWake calls TakeStoredLevels before the base copies health into
 * currentHealth. A Resurecteble soldier can leave Die early, without the DEATH state;
 * ResurrectSoldiers can then start its revive animation, and Rssurrection makes it alive again.
 */
namespace Kestmoor.Game;

public sealed partial class SmartEnemyGrounded
{
    const float HealthPerEvolution = 1.15f, HealthPerUpgrade = 1.035f;

    public static readonly Signal _IsMainSupportDead = new();

    /// <summary>A soldier of the player's support group.</summary>
    public bool isSuppurt;

    /// <summary>The group's leader.</summary>
    public bool isTheMainSuppurt;

    /// <summary>The id of the leader's soldiers, who share its stored levels.</summary>
    public string soldierId = "";

    /// <summary>The soldier lies where it falls until it is revived.</summary>
    public bool Resurecteble;

    public int MaxSoldiersCount;
    public Sound? soundRevive, soundRevive2;

    /// <summary>
    /// Evolution 3 allows 4 soldiers, but a MaxSoldiersCount of 3 cuts that to 3.
    /// </summary>
    public int soldiersCount => Math.Min(MaxSoldiersCount, StoredEvolution switch { 2 or 3 or 4 => 4, 5 or 6 => 6, _ => 2 });

    public int UpgradedFighterHealth => CalculateUpgradedHealth(StoredUpgrade);
    public int EvolvedFighterHealth => CalculateEvolveHealth(StoredEvolution);

    int StoredEvolution => GlobalValue.GetEvolutionLevel(upgradedCharacterID!.ID);
    int StoredUpgrade => GlobalValue.GetCharacterCurrentUpgrade(upgradedCharacterID!.ID);

    /// <summary>
    /// Evolution levels count from 1, so level 1 adds no step; upgrades count from 0.
    /// </summary>
    public int CalculateEvolveHealth(int level) => UpgradeCurves.Grow(health, HealthPerEvolution, level - 1);

    public int CalculateUpgradedHealth(int upgrade) => UpgradeCurves.Grow(EvolvedFighterHealth, HealthPerUpgrade, upgrade);

    public void ResurrectSoldiers()
    {
        // Once this is cleared, the next Die is a full one.
        Resurecteble = false;
        currentHealth = health;
        if (BuyCharacterBtn._ins?.healthSlider is { } bar) bar.Value = bar.Max;
        if (!isTheMainSuppurt && !isAlive && enemyState != ENEMYSTATE.DEATH) AnimSetTrigger("Revive");
    }

    /// <summary>The end of the revive animation.</summary>
    public void Rssurrection()
    {
        AnimSetBool("isDead", false);
        isAlive = isPlaying = true;
        // Filled again, because a soldier that lies fallen outside the DEATH state can still lose
        // health during the animation.
        currentHealth = health;
        healthBar?.GameObject.Active = true;
        healthBar?.UpdateValue(1);
    }

    public void SupportSkillEvent() => Run(Get<CharacterAbility>().DoSupportAbility());

    public void FastSkipAnimations() => Run(GoIdle());

    public void Onvictory() => anim.Play("Finish");

    public void HapticAndShake(HapticKind kind)
    {
        if (GlobalValue.iSvibrate) Haptics.Play(kind);
    }

    public void DoGolem()
    {
        HapticAndShake(HapticKind.RigidImpact);
        // The shake obeys the vibration setting too.
        if (GlobalValue.iSvibrate) Camera.Main?.GameObject.Shake(0.352f, new(0.1f));
    }

    public void SoundEvent() => SoundManager.PlaySfx(soundRevive, 0.85f);

    public void SoundEventDovom() => SoundManager.PlaySfx(soundRevive2, 0.6f);

    void TakeStoredLevels()
    {
        if (isTheMainSuppurt && soldierId != "")
        {
            // The leader must wake before its soldiers, or they read the levels stored earlier.
            GlobalValue.SetEvolutionLevel(soldierId, StoredEvolution);
            GlobalValue.SetCharacterCurrentUpgrade(soldierId, StoredUpgrade);
        }
        // The field health is both source and result, so a second call would grow the grown value.
        health = UpgradedFighterHealth;
    }

    IEnumerable<Wait> GoIdle()
    {
        // Scaled rather than saved and restored, so that two hurries at once do not leave it fast.
        anim.Speed *= 2;
        yield return Wait.Seconds(0.25f);
        anim.Speed /= 2;
    }
}
