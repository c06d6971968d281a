using System.Globalization;

namespace Kestmoor.Game;

/// <summary>
/// Shows damage numbers and short labels over the battlefield. It sits on the canvas that draws them. A label whose way up would
/// cross another label, the interface or a face moves to the nearest place that is clear, or in a crowd to the one that is least in
/// the way. A critical hit's number wears its "CRIT!" stamp and burst, and goes where they all fit.
/// </summary>
public sealed class FloatingTextManager : Component
{
    /// <summary>A critical hit's number is half as large again as the rest.</summary>
    const int CriticalSize = 26;

    /// <summary>The room kept round a label and round a face, and how long a label takes to rise, over which a face moves on.</summary>
    const float Gap = 4, FaceRoom = 12, LabelSeconds = 0.75f, LookSeconds = 0.1f;

    /// <summary>How much worse it is to cross another label, or the interface, than a face: two labels in one place read as neither.</summary>
    const float Piled = 100, UnderInterface = 10;

    /// <summary>
    /// The places tried, in label widths across and heights up, nearest first: a width is about two and a half heights, and a step
    /// down counts as two up, since a label belongs above what it is about.
    /// </summary>
    static readonly (int Across, int Up)[] Places =
    [
        .. Enumerable.Range(-Aside, 2 * Aside + 1).SelectMany(across => Enumerable.Range(-Below, Below + Above + 1).Select(up => (across, up)))
            .OrderBy(place => place.across * place.across * 6.25f + place.up * place.up * (place.up < 0 ? 4 : 1)).ThenBy(place => -place.across),
    ];

    /// <summary>How many label widths to either side, and heights below and above, the places go.</summary>
    const int Aside = 6, Below = 4, Above = 11;

    static readonly Color CriticalColor = Color.Hex(0xffb52e);

    /// <summary>A scene without one goes without labels.</summary>
    public static FloatingTextManager? Instance;

    public Template<FloatingText>? FloatingText;

    readonly List<FloatingText> shown = [];
    readonly List<(Rect Box, float Weight)> obstacles = [], near = [];
    readonly List<Rig> rigs = [];
    readonly List<Renderer> pieces = [];
    long obstaclesFrame = -1;

    /// <summary>Whether the next number is a critical hit's.</summary>
    bool critical;

    /// <summary>Where each face was at the last two looks, a tenth of a second or more apart, to tell where it is going.</summary>
    Dictionary<Rig, (Vector2 Centre, float Time)> facesSeen = [], facesBefore = [];
    float lookedAt = float.MinValue;

    public static void ShowNumber(int amount, Vector2 localOffset, Color color, Vector2 ownerPosition) =>
        Instance?.ShowText(amount.ToString(CultureInfo.InvariantCulture), localOffset, color, ownerPosition);

    /// <summary>
    /// Until the returned scope ends, the hit under way is a critical one when <paramref name="isCritical"/> says so: the number that it
    /// shows wears the stamp. A hit that shows no number, such as one on a shield, shows no stamp either.
    /// </summary>
    public static CriticalHit Critical(bool isCritical = true)
    {
        Instance?.critical = isCritical;
        return default;
    }

    public readonly struct CriticalHit : IDisposable
    {
        public void Dispose() => Instance?.critical = false;
    }

    public void ShowText(FloatingTextParameter para, Vector2 ownerPosition)
    {
        if (FloatingText is null) Log.Error("Need place FloatingText to GameManage object");
        else ShowText(para.message, para.localTextOffset, para.textColor, ownerPosition);
    }

    public void ShowText(string message, Vector2 localOffset, Color textColor, Vector2 ownerPosition, int fontSize = -1)
    {
        if (FloatingText is null || SpawnSystemHelper.GetNextObject(FloatingText, false) is not { } label) return;
        label.Active = false;
        label.SetParent(GameObject);
        var words = label.Get<FloatingText>();
        bool stamped = critical;
        critical = false;
        if (stamped) (textColor, fontSize) = (CriticalColor, CriticalSize);
        // Set once to measure the words, then again at the place they fit.
        words.SetText(message, textColor, ownerPosition + localOffset, fontSize, stamped);
        words.SetText(message, textColor, ClearPlace(words, ownerPosition + localOffset), fontSize, stamped);
        label.Active = true;
        shown.Add(words);
    }

    Vector2 ClearPlace(FloatingText words, Vector2 wanted)
    {
        if (Camera.Main is not { } camera) return wanted;
        shown.RemoveAll(other => !other.Exists || !other.GameObject.IsShown || other == words);
        FindObstacles(camera);
        var start = camera.WorldToScreen(wanted);
        var size = words.PathFrom(start).Size;
        float across = size.X + Gap, up = size.Y - words.rise + Gap;
        // Only what lies within reach of the places tried can be crossed, which in a crowd is a small part of the field.
        var reach = words.PathFrom(start + new Vector2(-Aside * across, -Below * up))
            .Union(words.PathFrom(start + new Vector2(Aside * across, Above * up)));
        near.Clear();
        foreach (var obstacle in obstacles)
            if (!obstacle.Box.Intersect(reach).IsEmpty) near.Add(obstacle);
        foreach (var other in shown)
            if (other.PathFrom(camera.WorldToScreen(other.WorldPosition)) is var taken && !taken.Intersect(reach).IsEmpty) near.Add((taken, Piled));
        var (best, least) = (start, float.MaxValue);
        foreach (var (columns, rows) in Places)
        {
            var place = start + new Vector2(columns * across, rows * up);
            var path = words.PathFrom(place);
            if (!Screen.Rect.Contains(path.Min) || !Screen.Rect.Contains(path.Max)) continue;
            float crossed = 0;
            foreach (var (box, weight) in near) crossed += weight * Crossing(box, path);
            if (crossed <= 0) return camera.ScreenToWorld(place);
            if (crossed < least) (best, least) = (place, crossed);
        }
        return camera.ScreenToWorld(best);
    }

    static float Crossing(Rect one, Rect other)
    {
        var part = one.Intersect(other);
        return part.IsEmpty ? 0 : part.Width * part.Height;
    }

    /// <summary>The faces on the field and the interface over it, once a frame.</summary>
    void FindObstacles(Camera camera)
    {
        if (obstaclesFrame == Time.Frame) return;
        obstaclesFrame = Time.Frame;
        obstacles.Clear();
        rigs.Clear();
        pieces.Clear();
        float zoom = (camera.WorldToScreen(Vector2.One) - camera.WorldToScreen(Vector2.Zero)).X;
        foreach (var rig in Scenes.FindAll(results: rigs))
        {
            if (!rig.IsActive || rig.GameObject.FindInParents<Canvas>() is not null || rig.Face is not { } face) continue;
            var now = Rect.Around(camera.WorldToScreen(face.Center), face.Size * zoom + new Vector2(FaceRoom * 2));
            // A face that moved since the last look keeps moving, so the label keeps clear of where it is going too.
            if (facesBefore.TryGetValue(rig, out var before) && Time.Now > before.Time)
                now = now.Union(now.Moved((face.Center - before.Centre) / (Time.Now - before.Time) * LabelSeconds * zoom));
            obstacles.Add((now, 1));
        }
        foreach (var piece in Scenes.FindAll(results: pieces))
        {
            var item = piece.GameObject;
            if (!piece.IsActive || piece is not (Text or Image { Sprite: not null }) || piece.Alpha <= 0) continue;
            if (item.FindInParents<Canvas>() is not { } canvas || canvas.GameObject == GameObject || OnAPanel(item)) continue;
            var box = item.Rect.Transformed(item.Matrix);
            // A backdrop or a panel the size of the screen hides the field rather than lying over part of it.
            if (box.Width * box.Height < Screen.Width * Screen.Height / 4) obstacles.Add((box, UnderInterface));
        }
    }

    /// <summary>A panel over the field dims all of it, so the labels under it have no better place to go.</summary>
    static bool OnAPanel(GameObject item)
    {
        for (var step = item; step is not null; step = step.Parent)
            if (step.Find<Dim>() is not null || step.Children.Any(child => child.Find<Dim>() is not null)) return true;
        return false;
    }

    protected override void OnUpdate()
    {
        if (Time.Now - lookedAt < LookSeconds) return;
        lookedAt = Time.Now;
        (facesBefore, facesSeen) = (facesSeen, facesBefore);
        facesSeen.Clear();
        rigs.Clear();
        foreach (var rig in Scenes.FindAll(results: rigs))
            if (rig.IsActive && rig.GameObject.FindInParents<Canvas>() is null && rig.Face is { } face) facesSeen[rig] = (face.Center, Time.Now);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
