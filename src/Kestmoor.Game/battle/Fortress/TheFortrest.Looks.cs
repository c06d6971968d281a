namespace Kestmoor.Game;

public sealed partial class TheFortrest
{
    static readonly Color HurtTint = Color.Hex(0xe4a0a0), HealTint = Color.Hex(0xb7ff8f);

    /// <summary>What lies over the wall while it is sound, battered, breached and fallen.</summary>
    public GameObject[] WallOverlay = [];

    /// <summary>The wall's stages, from intact to destroyed.</summary>
    public Sprite?[] stateFortrestSprites = [];

    public SpriteRenderer fortrestSprite = null!;

    /// <summary>Shown over the road while the burning ground skill is the fortress's.</summary>
    public GameObject? burningGround;

    /// <summary>Every piece that takes the tint of a hit or a heal.</summary>
    public Renderer[] Tower = [];

    public float speed = 30, amount = 0.5f, shakeTime = 0.3f;
    public bool shakeX, shakeY;
    Vector2 startingPos;

    public void DisableOverlay(int index) => WallOverlay.ElementAtOrDefault(index)?.Active = false;

    void ShowDamage()
    {
        int last = stateFortrestSprites.Length - 1;
        int stage = 0;
        while (stage < last - 1 && currentHealth < maxHealth / last * (last - 1 - stage)) stage++;
        fortrestSprite.Sprite = stateFortrestSprites[currentHealth <= 0 ? last : stage];

        int overlay = HealthShare switch { <= 0 => 3, <= 0.5f => 2, <= 0.8f => 1, _ => 0 };
        for (int i = 0; i < WallOverlay.Length; i++) WallOverlay[i].Active = i == overlay;
    }

    // One tremor, begun again in the same routine on every hit or heal.
    Tremor? tremor;

    void Flash(Color tint)
    {
        tremor ??= new(this);
        RunAgain(tremor.Lasting(shakeTime, tint));
    }

    /// <summary>The wall shaking and tinted for a while, then set back in place and untinted.</summary>
    sealed class Tremor(TheFortrest wall) : ReusedSteps
    {
        float time, passed;
        Color tint;
        Vector2 axes;

        public Tremor Lasting(float seconds, Color color)
        {
            (time, tint) = (seconds, color);
            return this;
        }

        protected override bool Take(int index, out Wait wait)
        {
            wait = Wait.Frame;
            if (index == 0) (axes, passed) = (new Vector2(wall.shakeX ? 1 : 0, wall.shakeY ? 1 : 0), 0);
            else passed += Time.Delta;
            if (passed < time)
            {
                wall.Pose(axes * wall.amount * MathF.Sin(Time.Now * wall.speed), tint);
                return true;
            }
            wall.Pose(Vector2.Zero, Color.White);
            return false;
        }
    }

    void Pose(Vector2 shift, Color tint)
    {
        Position = (startingPos + shift).WithZ();
        foreach (var piece in Tower) piece.Color = tint;
    }
}
