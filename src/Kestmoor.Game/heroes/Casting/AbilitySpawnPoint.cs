namespace Kestmoor.Game;

/// <summary>A marker on the field that takes the tap for an armed ability: at its own position or, for a circle, at the tap.</summary>
public sealed class AbilitySpawnPoint : Component, IGetTouchEvent
{
    static readonly Vector2 FirstLevelSize = new(2.62f, 3.82f);

    public bool isCircle;
    public Image sprite = null!;

    /// <summary>The look of the small target that the first level's lesson uses.</summary>
    public Sprite? Circle;

    /// <summary>Shows what a tap would do while the pointer is over the marker; a circle's follows the pointer.</summary>
    public GameObject? preview;

    static Vector2 Pointer => Camera.Main!.ScreenToWorld(Input.Pointer);

    public void TouchEvent()
    {
        var manager = AbilityManager.Instance;
        if (!manager.CanCastNow || !RoadTap.Counts) return;
        if (manager.affectZone is { isInUse: true } armed)
        {
            armed.IsPressed.Raise();
            armed.isInUse = armed.Cancel.Active = false;
        }
        // Every marker shows until the cast, which hides them all.
        manager.TurnListSpawn(true);
        Tutorial_InGame.instance?.Resume();
        if (isCircle) manager.DoAbilityAtPoint(Pointer.WithZ(), null);
        else manager.DoAbilityAtPoint(Position, GameObject);
    }

    protected override void OnStart()
    {
        if (!isCircle || GlobalValue.LevelPass > 0) return;
        Position = new(-4.61f, Position.Y + 0.13f, 0);
        GameObject.Scale = new(0.78f, 0.44f);
        var area = Get<BoxCollider>();
        (area.Size, area.Offset) = (FirstLevelSize, new(0.16f, 0));
        (sprite.Sprite, sprite.Color, sprite.GameObject.Size, preview) = (Circle, Color.White, FirstLevelSize, null);
    }

    protected override void OnLateUpdate()
    {
        if (preview is null || !AbilityManager.Instance.isTargeting) return;
        preview.Active = Get<Collider>().Bounds.Contains(Pointer);
        if (isCircle) preview.Position = Pointer.WithZ();
    }
}
