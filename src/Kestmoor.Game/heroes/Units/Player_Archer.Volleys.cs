namespace Kestmoor.Game;

public sealed partial class Player_Archer
{
    const int ArcPoints = 10;
    const float SkinCycleSeconds = 4;

    static readonly string[] SkinCycle = ["Simple", "Red", "Blue"];
    static readonly (Vector2 Offset, float Turn)[] OneArrow = [(default, 0)], TwoArrows = [(default, 1.5f), (default, -1.5f)];
    static readonly (Vector2 Offset, float Turn)[] FanOfArrows =
        [(new(0.5f, 0.5f), -5.5f), (new(-0.5f, 0.5f), -4.8f), (new(0.5f, 0), 0), (new(0.5f, -0.5f), 0), (new(-0.5f, -0.5f), 2.5f)];

    public Template<ArrowProjectile> arrow = null!;
    public GameObject firePostion = null!;
    public NumberArrow numberArrow;
    public WeaponEffect weaponEffect = new();
    public int damageMin, damageMax, criticalDamageMultiplier = 1;
    public float criticalRate = 0.1f;

    /// <summary>The reload after each volley, in seconds.</summary>
    public float shootRate = 1;

    public float force = 20, gravityScale = 3.5f;

    /// <summary>The steps of the search for a launch angle: physics steps between two points of an arc, and degrees between two arcs.</summary>
    public float stepCheck = 0.1f, stepAngle = 1;

    public bool UseBeginAngleOnInstantiate;
    public Sound[] soundShoot = [];
    public Sound? PreShootSound;
    public float soundShootVolume = 0.5f, PreShootSoundVolume = 0.5f;

    Routine? reloading;
    float lastArrowShot;
    int arrowIndex;

    // Its spent shots, hidden, to be loosed again: a hero shoots all battle long.
    readonly List<ArrowProjectile> quiver = [];

    public bool isLoading { get; private set; }

    public bool isAvailable => !isLoading;

    /// <summary>The animation event at which a volley leaves.</summary>
    public void ShootProjectile()
    {
        var volley = volleys.Find(static volley => volley.IsIdle);
        if (volley is null) volleys.Add(volley = new(this));
        RunAgain(volley);
    }

    // Each volley is loosed in a routine of its own, and the reload after it in one routine; those that have ended are begun again.
    readonly List<Volley> volleys = [];
    Reload? reload;

    public void RestartSkinCycle() => arrowIndex = 0;

    public void PreShootSoundEvent() => PlaySound(PreShootSound, PreShootSoundVolume);

    public void PlaySound(Sound? clip, float volume)
    {
        if (!sceneCheck) SoundManager.PlaySfx(clip, volume);
    }

    /// <summary>Aims again, works out the arc a frame later, and looses the volley a frame after that, then reloads.</summary>
    sealed class Volley(Player_Archer hero) : ReusedSteps
    {
        NumberArrow pattern;
        float speed, angle;
        Vector2 from, aim;

        protected override bool Take(int index, out Wait wait)
        {
            wait = Wait.Frame;
            switch (index)
            {
                case 0:
                    return hero.TryAimAgain();
                case 1:
                    pattern = BoostItemUI.Instance.currentNumberOfArrows == NumberArrow.Double ? NumberArrow.Double : hero.numberArrow;
                    speed = pattern == NumberArrow.Double ? 2 * hero.force : hero.force;
                    (from, aim) = (hero.firePostion.Position.XY, hero.autoShootPoint + hero.aimOffset);
                    angle = hero.LaunchAngle(from, aim, speed);
                    return true;
                default:
                    hero.Loose(pattern, speed, from, aim, angle);
                    return false;
            }
        }
    }

    void Loose(NumberArrow pattern, float speed, Vector2 from, Vector2 aim, float angle)
    {
        int critical = Rng.Value < criticalRate ? criticalDamageMultiplier : 1;
        var (least, most) = pattern == NumberArrow.PowerShot ? (3 * damageMin, 5 * damageMax) : (damageMin, damageMax);
        var volley = pattern switch { NumberArrow.Double => TwoArrows, NumberArrow.Quadro => FanOfArrows, _ => OneArrow };
        for (int i = 0; i < volley.Length; i++)
        {
            var shot = Nock((from + volley[i].Offset).WithZ());
            if (UseBeginAngleOnInstantiate) shot.GameObject.Roll = angle;
            Dress(shot, pattern, pattern == NumberArrow.Double || (isTurretAbilityActive && i == 0));
            var launch = Maths.Direction(angle + volley[i].Turn) * speed;
            shot.Init(least, most, launch, gravityScale, critical, weaponEffect, BoostItemUI.Instance.currentEffect, aim);
        }
        // Jax's shot has one sound of its own, which is heard in the home scene's battle too.
        if (IsNamed("Jax") && soundShoot.Length > 0) SoundManager.PlaySfx(soundShoot[0], soundShootVolume);
        else if (soundShoot.Length > 0) PlaySound(Rng.Pick(soundShoot), soundShootVolume);
        reloading?.Stop();
        reloading = RunAgain(reload ??= new(this));
    }

    /// <summary>A spent shot made as new at a place, or a new one.</summary>
    ArrowProjectile Nock(Vector3 place)
    {
        // One spent in this frame still holds its places in the frame's steps, where a new shot would come last; it waits a frame.
        for (int i = quiver.Count - 1; i >= 0; i--)
        {
            var spent = quiver[i];
            if (spent.Exists && !spent.GameObject.Active && spent.SpentFrame >= Time.Frame) continue;
            quiver.RemoveAt(i);
            if (!spent.Exists || spent.GameObject.Active) continue;
            spent.Rearm(place);
            return spent;
        }
        var shot = arrow.Instantiate(place);
        shot.Shooter = this;
        return shot;
    }

    public void TakeBack(ArrowProjectile shot) => quiver.Add(shot);

    // The zones that its shots leave where they end, which it hides when their time is up and shows again for a later shot.
    readonly List<Aftermath> aftermaths = [];

    /// <summary>Shows again a zone of <paramref name="template"/> that its shots left before, for <paramref name="seconds"/>, if one is spent.</summary>
    public bool Leave(Template template, Vector3 place, float seconds)
    {
        foreach (var aftermath in aftermaths)
        {
            // One hidden in this frame still holds its places in the frame's lists, where a new zone would come last; it waits a frame.
            if (aftermath.Template != template || !aftermath.IsSpent) continue;
            aftermath.Show(place);
            After(seconds, aftermath.PutAway);
            return true;
        }
        return false;
    }

    /// <summary>Keeps a zone just made, to hide after <paramref name="seconds"/> and show again, if its kind can be shown again.</summary>
    public bool Keep(GameObject made, float seconds)
    {
        if (made.Template is not { } template || !made.TryGet(out AbilityZone? zone) || zone.remade is null) return false;
        var aftermath = new Aftermath(template, zone);
        aftermaths.Add(aftermath);
        After(seconds, aftermath.PutAway);
        return true;
    }

    sealed class Aftermath
    {
        readonly AbilityZone zone;
        long hiddenFrame = long.MaxValue;

        public Aftermath(Template template, AbilityZone made)
        {
            (Template, zone) = (template, made);
            PutAway = Hide;
        }

        public Template Template { get; }

        /// <summary>Made once, since the hero sets it again at every shot.</summary>
        public Action PutAway { get; }

        public bool IsSpent => zone.Exists && !zone.GameObject.Active && hiddenFrame < Time.Frame;

        public void Show(Vector3 place)
        {
            zone.Remake();
            zone.GameObject.Position = place;
            zone.GameObject.Active = true;
        }

        public void Destroy()
        {
            if (zone.Exists) zone.GameObject.Destroy();
        }

        void Hide()
        {
            if (!zone.Exists) return;
            zone.GameObject.Active = false;
            hiddenFrame = Time.Frame;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var shot in quiver)
            if (shot.Exists) shot.GameObject.Destroy();
        quiver.Clear();
        foreach (var aftermath in aftermaths) aftermath.Destroy();
        aftermaths.Clear();
        base.OnDestroy();
    }

    /// <summary>Raises the aim a step at a time, and takes the first arc that passes no nearer than the one before it.</summary>
    float LaunchAngle(Vector2 from, Vector2 aim, float speed)
    {
        float angle = (aim - from).Degrees, step = stepCheck * Time.FixedStep * force / speed;
        for (float previousBest = float.MaxValue; ; angle += aim.X > from.X ? stepAngle : -stepAngle)
        {
            var launch = Maths.Direction(angle) * speed;
            float best = float.MaxValue, lastY = from.Y;
            for (int i = 0; i < ArcPoints; i++)
            {
                float time = i * step;
                var point = from + launch * time + new Vector2(0, Physics.Gravity * gravityScale * time * time / 2);
                best = MathF.Min(best, Vector2.Distance(point, aim));
                if (point.Y < lastY && point.Y < aim.Y) break;
                lastY = point.Y;
            }
            if (best >= previousBest) return angle;
            previousBest = best;
        }
    }

    void Dress(ArrowProjectile shot, NumberArrow pattern, bool empowered)
    {
        if (pattern is NumberArrow.PowerShot or NumberArrow.FreezingShot) shot.shouldIncreaseExplosionRaduis = 1;
        if (pattern == NumberArrow.FreezingShot)
        {
            shot.GameObject.Children[0].Active = false;
            shot.GameObject.Children[2].Active = true;
            shot.GameObject.FindInChildren<AbilityZone>()?.SetZoneInfo(AbilityType.IceBlast, damageMax, 3, Ability.vfx, 0.1f);
        }
        if (pattern == NumberArrow.SpecialAttack)
        {
            if (Time.Now - lastArrowShot > SkinCycleSeconds) RestartSkinCycle();
            lastArrowShot = Time.Now;
            shot.GameObject.FindInChildren<TrackPlayer>()?.Set(SkinCycle[arrowIndex], loop: true);
            arrowIndex = (arrowIndex + 1) % SkinCycle.Length;
        }
        if (!empowered) return;
        shot.selfImage?.Active = false;
        shot.abilityImage?.Active = true;
    }

    /// <summary>The hero loads for <see cref="shootRate"/> seconds; however the reload ends, even stopped by a cast, it stops loading.</summary>
    sealed class Reload(Player_Archer hero) : ReusedSteps
    {
        /// <summary>Whether it waits with the hero loading.</summary>
        bool loading;

        protected override bool Take(int index, out Wait wait)
        {
            wait = Wait.Seconds(hero.shootRate);
            if (index == 0)
            {
                hero.AnimSetBool("isLoading", hero.isLoading = true);
                if (hero.shootRate > 0) return loading = true;
            }
            loading = false;
            hero.AnimSetBool("isLoading", hero.isLoading = false);
            return false;
        }

        protected override void Unwound()
        {
            if (!loading) return;
            loading = false;
            hero.AnimSetBool("isLoading", hero.isLoading = false);
        }
    }
}
