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
    readonly List<(Rect Box, float Weight)> pieces = [];
    readonly List<GameObject> roots = [];
    ulong[] overlaps = [];
    int nearWords;
    long obstaclesFrame = -1;
    float zoom;

    /// <summary>Whether the next number is a critical hit's.</summary>
    bool critical;

    /// <summary>Where each face was at the last two looks, a tenth of a second or more apart, to tell where it is going.</summary>
    Dictionary<Rig, (Vector2 Centre, float Time)> facesSeen = [], facesBefore = [];
    float lookedAt = float.MinValue;

    /// <summary>The most letters a number takes: a minus and ten digits.</summary>
    public const int NumberLetters = 11;

    /// <summary>A number is written into the label's own letters, so that no hit makes a string.</summary>
    public static void ShowNumber(int amount, Vector2 localOffset, Color color, Vector2 ownerPosition)
    {
        if (Instance is not { } labels) return;
        Span<char> digits = stackalloc char[NumberLetters];
        amount.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
        labels.ShowText(digits[..length], localOffset, color, ownerPosition);
    }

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

    public void ShowText(ReadOnlySpan<char> message, Vector2 localOffset, Color textColor, Vector2 ownerPosition, int fontSize = -1)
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
        int kept = 0;
        for (int i = 0; i < shown.Count; i++)
            if (shown[i] is var other && other.Exists && other.GameObject.IsShown && other != words) shown[kept++] = other;
        shown.RemoveRange(kept, shown.Count - kept);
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
        SortNear(words, start, across, up);
        var (best, least) = (start, float.MaxValue);
        foreach (var (columns, rows) in Places)
        {
            var place = start + new Vector2(columns * across, rows * up);
            var path = words.PathFrom(place);
            if (!Screen.Rect.Contains(path.Min) || !Screen.Rect.Contains(path.Max)) continue;
            float crossed = 0;
            // Only what the place overlaps adds to its weight, in the order of the list; a place that is already no better than
            // the best one so far need not be weighed to the end.
            var inColumn = Column(columns);
            var inRow = Row(rows);
            for (int word = 0; word < nearWords && crossed < least; word++)
                for (ulong both = inColumn[word] & inRow[word]; both != 0; both &= both - 1)
                {
                    var (box, weight) = near[word * 64 + BitOperations.TrailingZeroCount(both)];
                    if ((crossed += weight * Crossing(box, path)) >= least) break;
                }
            if (crossed <= 0) return camera.ScreenToWorld(place);
            if (crossed < least) (best, least) = (place, crossed);
        }
        return camera.ScreenToWorld(best);
    }

    /// <summary>
    /// Which of the near obstacles each column of places overlaps across, and each row up and down: a place's path is its column's
    /// across and its row's up, so it overlaps only what both of them do.
    /// </summary>
    void SortNear(FloatingText words, Vector2 start, float across, float up)
    {
        nearWords = (near.Count + 63) / 64;
        int columns = 2 * Aside + 1, rows = Below + Above + 1;
        if (overlaps.Length < (columns + rows) * nearWords) overlaps = new ulong[(columns + rows) * nearWords];
        Array.Clear(overlaps, 0, (columns + rows) * nearWords);
        for (int column = 0; column < columns; column++)
        {
            var path = words.PathFrom(start + new Vector2((column - Aside) * across, 0));
            var bits = overlaps.AsSpan(column * nearWords, nearWords);
            for (int i = 0; i < near.Count; i++)
                if (MeetsAcross(near[i].Box, path)) bits[i >> 6] |= 1UL << i;
        }
        for (int row = 0; row < rows; row++)
        {
            var path = words.PathFrom(start + new Vector2(0, (row - Below) * up));
            var bits = overlaps.AsSpan((columns + row) * nearWords, nearWords);
            for (int i = 0; i < near.Count; i++)
                if (MeetsUp(near[i].Box, path)) bits[i >> 6] |= 1UL << i;
        }
    }

    ReadOnlySpan<ulong> Column(int columns) => overlaps.AsSpan((columns + Aside) * nearWords, nearWords);

    ReadOnlySpan<ulong> Row(int rows) => overlaps.AsSpan((2 * Aside + 1 + rows + Below) * nearWords, nearWords);

    // Each is one side of what makes an intersection empty, worked out as the intersection works it out.
    static bool MeetsAcross(in Rect one, in Rect other) =>
        !(Vector2.MinNative(one.Max, other.Max).X <= Vector2.MaxNative(one.Min, other.Min).X);

    static bool MeetsUp(in Rect one, in Rect other) =>
        !(Vector2.MinNative(one.Max, other.Max).Y <= Vector2.MaxNative(one.Min, other.Min).Y);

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
        pieces.Clear();
        zoom = (camera.WorldToScreen(Vector2.One) - camera.WorldToScreen(Vector2.Zero)).X;
        foreach (var root in Scenes.SceneRoots(roots)) Gather(root, camera, null, onPanel: false, top: true);
        // The faces come first, and then the interface, each in the order of the scene.
        obstacles.AddRange(pieces);
    }

    /// <summary>
    /// Goes through what shows, as a search of the scenes does, knowing on the way down which canvas and which panel each thing
    /// is under: a face off every canvas, and a piece of the interface on any canvas but this one.
    /// </summary>
    void Gather(GameObject item, Camera camera, Canvas? canvas, bool onPanel, bool top = false)
    {
        var components = item.Components;
        // Most of a scene's objects were never given a canvas, a face, a piece of the interface or a dim, and what an object
        // was never given it has not got: its components need not be looked through for it.
        var here = item.HeldHere;
        if ((here & Held.Canvas) != 0)
            for (int i = 0; i < components.Count && canvas?.GameObject != item; i++)
                if (components[i] is Canvas own) canvas = own;
        // A scene's own root is no panel: a panel is the first object above a thing that has or holds a dim, and since a dim
        // shows only on a canvas, so does whatever holds one. Nothing on a panel is in the way, so what it holds need not be looked at.
        if (!top && !onPanel && canvas is not null) onPanel = IsPanel(item);
        // This canvas holds only the labels, which are neither faces nor in their own way.
        if (onPanel || canvas?.GameObject == GameObject) return;
        // A face is off every canvas, and a piece of the interface on one.
        if ((here & (canvas is null ? Held.Rig : Held.Renderer)) != 0)
        {
            for (int i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (canvas is null)
                {
                    if (component is Rig rig) AddFace(rig, camera);
                }
                else if (component is Renderer piece)
                {
                    AddPiece(piece);
                }
            }
        }
        // Off the canvases only a face or a canvas below counts, and on one only a piece: a subtree that never held one is passed by.
        var wanted = canvas is null ? Held.Rig | Held.Canvas : Held.Renderer;
        if ((item.HeldUnder & wanted) == 0) return;
        var children = item.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is var child && Enters(child, wanted)) Gather(child, camera, canvas, onPanel);
    }

    void AddFace(Rig rig, Camera camera)
    {
        if (!rig.IsActive || rig.Face is not { } face) return;
        var now = Rect.Around(camera.WorldToScreen(face.Center), face.Size * zoom + new Vector2(FaceRoom * 2));
        // A face that moved since the last look keeps moving, so the label keeps clear of where it is going too.
        if (facesBefore.TryGetValue(rig, out var before) && Time.Now > before.Time)
            now = now.Union(now.Moved((face.Center - before.Centre) / (Time.Now - before.Time) * LabelSeconds * zoom));
        obstacles.Add((now, 1));
    }

    void AddPiece(Renderer piece)
    {
        if (!piece.IsActive || piece is not (Text or Image { Sprite: not null }) || piece.Alpha <= 0) return;
        var item = piece.GameObject;
        var box = item.Rect.Transformed(item.Matrix);
        // A backdrop or a panel the size of the screen hides the field rather than lying over part of it.
        if (box.Width * box.Height < Screen.Width * Screen.Height / 4) pieces.Add((box, UnderInterface));
    }

    /// <summary>A panel over the field dims all of it, so the labels under it have no better place to go.</summary>
    static bool IsPanel(GameObject item)
    {
        if ((item.HeldBelow & Held.Dim) == 0) return false;
        if (HasDim(item)) return true;
        if ((item.HeldUnder & Held.Dim) == 0) return false;
        var children = item.Children;
        for (int i = 0; i < children.Count; i++)
            if (HasDim(children[i])) return true;
        return false;
    }

    static bool HasDim(GameObject item)
    {
        if ((item.HeldHere & Held.Dim) == 0) return false;
        var components = item.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Dim) return true;
        return false;
    }

    protected override void OnUpdate()
    {
        if (Time.Now - lookedAt < LookSeconds) return;
        lookedAt = Time.Now;
        (facesBefore, facesSeen) = (facesSeen, facesBefore);
        facesSeen.Clear();
        foreach (var root in Scenes.SceneRoots(roots)) LookAtFaces(root);
    }

    /// <summary>Notes where each face that shows off the canvases is; nothing on a canvas, or under one, is a face.</summary>
    void LookAtFaces(GameObject item)
    {
        var components = item.Components;
        var here = item.HeldHere;
        if ((here & Held.Canvas) != 0 && item.Find<Canvas>() is not null) return;
        for (int i = 0; i < components.Count && (here & Held.Rig) != 0; i++)
            if (components[i] is Rig { IsActive: true, Face: { } face } rig) facesSeen[rig] = (face.Center, Time.Now);
        if ((item.HeldUnder & Held.Rig) == 0) return;
        var children = item.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is var child && Enters(child, Held.Rig)) LookAtFaces(child);
    }

    /// <summary>
    /// Whether a walk goes into a child: active, and it or something below it was ever given what is wanted. Both are read
    /// before either is tested, since they lie on different lines of the cache and the two waits then overlap.
    /// </summary>
    static bool Enters(GameObject child, Held wanted) => child.Active & (child.HeldBelow & wanted) != 0;

    /// <summary>Room for the labels that show at once, made as the scene loads.</summary>
    const int LabelsAtOnce = 64;

    protected override void OnWake()
    {
        Instance = this;
        shown.EnsureCapacity(LabelsAtOnce);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
