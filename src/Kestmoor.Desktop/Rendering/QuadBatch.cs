using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestmoor.Desktop;

/// <summary>Gathers quads in one vertex buffer and draws them with one call for each change of texture or blending.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <param name="Place">From -1 to 1 across the view.</param>
    /// <param name="Tint">Premultiplied RGBA bytes. With no alpha the colour is added to what lies behind.</param>
    /// <param name="Treatment">One of the constants below, or none.</param>
    [StructLayout(LayoutKind.Sequential)]
    public record struct Vertex(Vector2 Place, Vector2 TexturePoint, uint Tint, uint Treatment);

    public const uint Gray = 0xff, Silhouette = 0xff00, Solid = 0xff0000;

    const int MostQuads = 8192;

    const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 placeAndPoint;
        layout(location = 1) in vec4 tintIn;
        layout(location = 2) in vec4 treatmentIn;
        out vec2 point;
        flat out vec4 tint;
        flat out vec3 treatment;
        void main()
        {
            gl_Position = vec4(placeAndPoint.xy, 0, 1);
            point = placeAndPoint.zw;
            tint = tintIn;
            treatment = treatmentIn.xyz;
        }
        """;

    const string BlendedShader = """
        #version 330
        uniform sampler2D sheet;
        uniform float keep;
        uniform vec3 offset;
        in vec2 point;
        flat in vec4 tint;
        flat in vec3 treatment;
        out vec4 color;
        void main()
        {
            vec4 texel = max(SAMPLE, treatment.z);
            float level = treatment.y > 0.5 ? texel.a : dot(texel.rgb, vec3(0.3, 0.59, 0.11));
            color = vec4(treatment.x + treatment.y > 0.5 ? vec3(level) : texel.rgb, texel.a) * tint;
            DIM
        }
        """;

    // Backdrops are most of a frame's pixels, and a software renderer copies much faster than it blends.
    const string CopyingShader = """
        #version 330
        uniform sampler2D sheet;
        uniform float keep;
        uniform vec3 offset;
        in vec2 point;
        out vec4 color;
        void main() { color = SAMPLE; DIM }
        """;

    // Where texels lie on pixels one to one, the texel under a pixel's centre is what filtering would give, for much less work. Fetched
    // by the shader, not by the texture's filter, it can be had from a page that other pictures share. A texture of a picture's own is
    // cheaper still with its filter set to the nearest texel for the run: a software renderer picks that texel in fewer steps.
    const string Filtered = "texture(sheet, point)", Fetched = "texelFetch(sheet, ivec2(point * vec2(textureSize(sheet, 0))), 0)";

    // Quads as they come, and as they are drawn: run by run.
    readonly Vertex[] given = new Vertex[MostQuads * 4], vertices = new Vertex[MostQuads * 4];
    readonly int[] runOf = new int[MostQuads], runStart = new int[MostQuads + 1];
    readonly DrawRuns runs = new(Rlgl.GetTextureIdDefault());
    // Under a darkening each colour is drawn as it would show through it (see Dimming); a copied quad is opaque.
    const string Plain = "", DimmedBlend = "color.rgb = color.rgb * keep + color.a * offset;", DimmedCopy = "color.rgb = color.rgb * keep + offset;";

    // By whether they are darkened, then whether they copy, then whether they fetch the nearest texel.
    readonly Shader[] shaders =
    [
        Load(BlendedShader, Filtered, Plain), Load(BlendedShader, Fetched, Plain),
        Load(CopyingShader, Filtered, Plain), Load(CopyingShader, Fetched, Plain),
        Load(BlendedShader, Filtered, DimmedBlend), Load(BlendedShader, Fetched, DimmedBlend),
        Load(CopyingShader, Filtered, DimmedCopy), Load(CopyingShader, Fetched, DimmedCopy),
    ];
    readonly uint array, vertexBuffer, indexBuffer;
    // Of the textures that runs of this flush take at their nearest texel, those that no other picture shares.
    readonly HashSet<uint> ownNearest = [];
    uint? texture;
    bool copies, nearest;
    Dimming dimming = Dimming.None;
    int quads;

    public QuadBatch()
    {
        ushort[] indices = [.. Enumerable.Range(0, MostQuads).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => (ushort)(4 * quad + i)))];
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices.Length * sizeof(Vertex), true);
        Rlgl.SetVertexAttribute(0, 4, Rlgl.FLOAT, false, sizeof(Vertex), 0);
        Rlgl.SetVertexAttribute(1, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), 16);
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), 20);
        for (uint attribute = 0; attribute < 3; attribute++) Rlgl.EnableVertexAttribute(attribute);
        fixed (ushort* first = indices) indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Chooses how the next quads are drawn. A solid colour has no sheet, and goes with any texture.</summary>
    /// <param name="onTexels">Whether the sheet's texels lie on the pixels one to one, where the nearest texel is what filtering would
    /// give, and cheaper.</param>
    public void Use(Sheet? sheet, bool copy, bool onTexels = false)
    {
        (texture, copies, nearest) = (sheet?.Texture, copy, onTexels);
        if (onTexels && sheet is { OwnsTexture: true }) ownNearest.Add(sheet.Texture);
    }

    /// <summary>Draws the quads that follow, up to the next <see cref="Flush"/>, as they show through a darkening laid over them.</summary>
    public void Dim(in Dimming through) => dimming = through;

    /// <summary>Adds a quad, its corners in order round it.</summary>
    public void Add(ReadOnlySpan<Vertex> corners)
    {
        if (quads == MostQuads) Flush();
        var bounds = new Rect(corners[0].Place, corners[0].Place);
        for (int i = 1; i < corners.Length; i++) bounds = bounds.Union(new Rect(corners[i].Place, corners[i].Place));
        runOf[quads] = runs.Add(texture, copies, nearest, bounds);
        corners.CopyTo(given.AsSpan(4 * quads++, 4));
    }

    public void Flush()
    {
        // Lays the quads out run after run, each run in the order its quads came.
        runStart[0] = 0;
        for (int i = 0; i < runs.Count; i++) runStart[i + 1] = runStart[i] + runs[i].Quads;
        for (int quad = 0; quad < quads; quad++)
            given.AsSpan(4 * quad, 4).CopyTo(vertices.AsSpan(4 * runStart[runOf[quad]]++, 4));

        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* first = vertices) Rlgl.UpdateVertexBuffer(vertexBuffer, first, 4 * quads * sizeof(Vertex), 0);
        for (int i = 0, start = 0; i < runs.Count; start += runs[i++].Quads)
        {
            var run = runs[i];
            bool filterNearest = run.Nearest && ownNearest.Contains(run.Texture);
            if (i == 0 || run.Copies != runs[i - 1].Copies || Fetches(run) != Fetches(runs[i - 1]))
            {
                var shader = shaders[(dimming.IsSet ? 4 : 0) + (run.Copies ? 2 : 0) + (Fetches(run) ? 1 : 0)];
                Rlgl.EnableShader(shader.Id);
                if (dimming.IsSet)
                {
                    Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "keep"), dimming.Keep, ShaderUniformDataType.Float);
                    Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "offset"), dimming.Offset, ShaderUniformDataType.Vec3);
                }
            }
            if (i == 0 || run.Copies != runs[i - 1].Copies)
            {
                if (run.Copies) Rlgl.DisableColorBlend();
                else Rlgl.EnableColorBlend();
            }
            // Setting a filter unbinds the texture, so it comes first.
            if (filterNearest) Filter(run.Texture, Rlgl.TEXTURE_FILTER_NEAREST);
            Rlgl.EnableTexture(run.Texture);
            Rlgl.DrawVertexArrayElements(6 * start, 6 * run.Quads, null);
            if (filterNearest) Filter(run.Texture, Rlgl.TEXTURE_FILTER_LINEAR);
        }
        Rlgl.EnableColorBlend();
        Rlgl.DisableVertexArray();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        runs.Clear();
        ownNearest.Clear();
        quads = 0;
    }

    bool Fetches(in DrawRuns.Run run) => run.Nearest && !ownNearest.Contains(run.Texture);

    static void Filter(uint texture, int filter)
    {
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, filter);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        foreach (var shader in shaders) Raylib.UnloadShader(shader);
    }

    static Shader Load(string fragmentShader, string sample, string dim) =>
        Raylib.LoadShaderFromMemory(VertexShader, fragmentShader.Replace("SAMPLE", sample, StringComparison.Ordinal).Replace("DIM", dim, StringComparison.Ordinal));
}
