using System.Globalization;

namespace Kestmoor.Game;

/// <summary>
/// Shows damage numbers and short labels over the battlefield. It sits on the canvas that draws them. A label that would run into
/// another on its way up, or over a face, moves aside or higher, to the nearest place that is clear.
/// </summary>
public sealed class FloatingTextManager : Component
{
    const int CriticalSize = 19, Rows = 8;
    const float Gap = 4;

    /// <summary>Sideways steps, in widths of the label, tried on each row.</summary>
    static readonly int[] Columns = [0, 1, -1, 2, -2, 3, -3];

    static readonly Color CriticalColor = new(1, 101 / 255f, 90 / 255f);

    /// <summary>A scene without one goes without labels.</summary>
    public static FloatingTextManager? Instance;

    public Template<FloatingText>? FloatingText;

    readonly List<FloatingText> shown = [];
    readonly List<Rect> faces = [];
    readonly List<Rig> rigs = [];
    long facesFrame = -1;

    public static void ShowNumber(int amount, Vector2 localOffset, Color color, Vector2 ownerPosition) =>
        Instance?.ShowText(amount.ToString(CultureInfo.InvariantCulture), localOffset, color, ownerPosition);

    public static void ShowCritical(Vector2 ownerPosition) =>
        Instance?.ShowText("CRIT!", Vector2.UnitY, CriticalColor, ownerPosition, CriticalSize);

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
        words.SetText(message, textColor, ownerPosition + localOffset, fontSize);
        words.SetText(message, textColor, ClearPlace(words, ownerPosition + localOffset), fontSize);
        label.Active = true;
        shown.Add(words);
    }

    /// <summary>
    /// The nearest point to the one asked for at which the label's path up crosses no other label's and no face; in a crowd with
    /// no such point, the one where it crosses the least.
    /// </summary>
    Vector2 ClearPlace(FloatingText words, Vector2 wanted)
    {
        if (Camera.Main is not { } camera) return wanted;
        shown.RemoveAll(other => !other.Exists || !other.GameObject.IsShown || other == words);
        FindFaces(camera);
        var start = camera.WorldToScreen(wanted);
        var size = words.PathFrom(start).Size;
        float across = size.X + Gap, up = size.Y - words.rise + Gap;
        var (best, least) = (start, float.MaxValue);
        for (int row = 0; row < Rows; row++)
        {
            foreach (int column in Columns)
            {
                var place = start + new Vector2(column * across, row * up);
                var path = words.PathFrom(place);
                float crossed = 0;
                foreach (var face in faces) crossed += Crossing(face, path);
                foreach (var other in shown) crossed += Crossing(other.PathFrom(camera.WorldToScreen(other.WorldPosition)), path);
                if (crossed <= 0) return camera.ScreenToWorld(place);
                if (crossed < least) (best, least) = (place, crossed);
            }
        }
        return camera.ScreenToWorld(best);
    }

    static float Crossing(Rect one, Rect other)
    {
        var part = one.Intersect(other);
        return part.IsEmpty ? 0 : part.Width * part.Height;
    }

    /// <summary>The faces on the field, once a frame.</summary>
    void FindFaces(Camera camera)
    {
        if (facesFrame == Time.Frame) return;
        facesFrame = Time.Frame;
        faces.Clear();
        rigs.Clear();
        float zoom = (camera.WorldToScreen(Vector2.One) - camera.WorldToScreen(Vector2.Zero)).X;
        foreach (var rig in Scenes.FindAll(results: rigs))
        {
            if (rig.IsActive && rig.GameObject.FindInParents<Canvas>() is null && rig.Face is { } face)
                faces.Add(Rect.Around(camera.WorldToScreen(face.Center), face.Size * zoom));
        }
    }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
