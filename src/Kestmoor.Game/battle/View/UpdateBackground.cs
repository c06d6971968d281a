namespace Kestmoor.Game;

/// <summary>Gives the battlefield the picture and the weather of the level.</summary>
public sealed class UpdateBackground : Component
{
    const int LevelsPerCycle = 90;
    const float OverrideScale = 0.7032726f;
    static readonly Vector2 OverrideShift = new(1.24f, -0.27f);

    /// <summary>The last level of a cycle that each picture serves.</summary>
    static readonly int[] PictureEnds = [5, 10, 15, 20, 25, 30, 40, 50, 60, 70, 80, 89];

    /// <summary>The weathers are its children 0, 2 and 3.</summary>
    public GameObject backgroundVfx = null!;

    public Sprite[] backSprites = [];

    protected override void OnEnable()
    {
        var picture = Get<SpriteRenderer>();
        picture.Sprite = SetForceBackGround();
        if (LevelsConfig.Instance.Exists && LevelsConfig.Instance.GetBackground() is { overrideDefaultBackgroundSettings: true } level)
        {
            var settings = level.overrideBackgroundSettings;
            Position += (settings.backgroundOffset + OverrideShift).WithZ();
            picture.DrawMode = settings.drawMode;
            GameObject.Scale = new(settings.backgroundScale * OverrideScale);
        }
        backgroundVfx.Children[SetForceBackGroundVfx()].Active = true;
    }

    /// <summary>Which of the twelve pictures a level is played in front of.</summary>
    public static int PictureOf(int level) => Array.FindIndex(PictureEnds, end => level % LevelsPerCycle <= end);

    public Sprite SetForceBackGround()
    {
        Log.Info(FormattableString.Invariant($"set back  {GlobalValue.levelPlaying}"));
        // Until a level is chosen the one being played reads 1, and the home screen then shows how far the player has come.
        return backSprites[PictureOf(GlobalValue.levelPlaying == 1 ? GlobalValue.LevelPass + 1 : GlobalValue.levelPlaying)];
    }

    public int SetForceBackGroundVfx() => (GlobalValue.levelPlaying % LevelsPerCycle) switch
    {
        >= 16 and <= 30 => 2,
        >= 31 and <= 60 => 3,
        _ => 0,
    };
}
