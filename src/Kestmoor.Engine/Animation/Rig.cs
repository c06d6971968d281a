using System.Globalization;

namespace Kestmoor.Engine;

/// <summary>
/// Draws a <see cref="Engine.Figure"/> with its feet on the object's position, posed by the clip player on the same object or
/// above it. The pose is worked out only when it is drawn, so a run without a screen pays nothing for it.
/// </summary>
public sealed class Rig : Renderer
{
    // Made with the figure: a unit's first flinch or aim comes in the middle of a battle.
    readonly Dictionary<string, float> turns = new(1);
    Figure? faceOf;
    Rect? faceInDrawing;

    public required Figure Figure { get; set; }

    /// <summary>The drawing's units to one of the object's. The default makes a figure about 1.3 units tall.</summary>
    public float PixelsPerUnit { get; set; } = 154;

    /// <summary>Which way it looks while its object is not mirrored, whichever way it was drawn.</summary>
    public bool FacesRight { get; set; }

    /// <summary>A colour washed over the figure by its alpha, for a hit's flash or for frost.</summary>
    public Color Wash { get; set; }

    internal ClipPlayer? Player { get; set; }

    /// <summary>Adds a turn of its own to a bone, on top of any clip: an aim, say.</summary>
    public void Turn(string bone, float degrees) => turns[bone] = degrees;

    /// <summary>Where a point of the drawing lies on the object, in the rest pose.</summary>
    public Vector2 LocalPoint(Vector2 drawingPoint) => Vector2.Transform(drawingPoint, ToObject);

    /// <summary>
    /// Where its face is, as the box that its object's matrix puts it in: see <see cref="Sprite.FaceIn"/>, in the square that the
    /// drawing's portrait is cut from, in the rest pose. Null for a drawing without one.
    /// </summary>
    public Rect? Face
    {
        get
        {
            if (FaceInDrawing() is not { } face) return null;
            // Both corners go through the one rest-pose matrix, made once.
            var (toObject, toPlace) = (ToObject, GameObject.Matrix);
            Vector2 one = Vector2.Transform(Vector2.Transform(face.Min, toObject), toPlace),
                other = Vector2.Transform(Vector2.Transform(face.Max, toObject), toPlace);
            return new Rect(Vector2.Min(one, other), Vector2.Max(one, other));
        }
    }

    /// <summary>The face in the drawing's own units, read from its portrait once for each figure: a battle asks every frame.</summary>
    Rect? FaceInDrawing()
    {
        if (ReferenceEquals(faceOf, Figure)) return faceInDrawing;
        faceOf = Figure;
        if (Figure.Attribute("portrait") is not { } crop) return faceInDrawing = null;
        float[] square = [.. crop.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        return faceInDrawing = Sprite.FaceIn(Rect.Around(new(square[0], square[1]), new(square[2])));
    }

    Matrix3x2 ToObject => Matrix3x2.CreateTranslation(-Figure.Feet)
        * Matrix3x2.CreateScale((FacesRight == Figure.FacesLeft ? -1 : 1) / PixelsPerUnit, -1 / PixelsPerUnit);

    internal override void Draw(DrawList list)
    {
        var bones = Figure.Bones;
        var toWorld = ToObject * GameObject.Matrix;
        Span<Pose> poses = stackalloc Pose[bones.Length];
        Span<Matrix3x2> places = stackalloc Matrix3x2[bones.Length];
        poses.Fill(Pose.Rest);
        Player?.PoseBones(Figure, poses);

        float forwards = Figure.FacesLeft ? -1 : 1;
        foreach (int i in Figure.ParentsFirst)
        {
            var bone = bones[i];
            ref var pose = ref poses[i];
            float angle = pose.Angle + (turns.Count == 0 ? 0 : turns.GetValueOrDefault(bone.Name));
            var place = Matrix3x2.CreateScale(pose.Scale, bone.Pivot);
            if (angle != 0) place *= Matrix3x2.CreateRotation(float.DegreesToRadians(-angle * forwards), bone.Pivot);
            place.Translation += pose.Offset * new Vector2(forwards, -1);
            places[i] = place * (i == 0 ? toWorld : places[bone.Parent]);
            if (i > 0) pose.Alpha *= poses[bone.Parent].Alpha;
        }

        float density = DrawList.ScaleOf(toWorld);
        for (int i = 1; i < bones.Length; i++)
        {
            var sprite = bones[i].Sprite!;
            float alpha = Alpha * poses[i].Alpha;
            list.Add(sprite, sprite.Box, places[i], Color.WithAlpha(alpha), Look, density: density);
            if (Wash.A > 0) list.Add(sprite, sprite.Box, places[i], Wash.WithAlpha(Wash.A * alpha), Look.Silhouette, density: density);
        }
    }
}
