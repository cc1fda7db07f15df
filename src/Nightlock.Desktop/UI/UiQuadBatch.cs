using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Nightlock.Platform.Core.Color;

namespace Nightlock.Desktop.UI;

/// <summary>
/// The whole interface in one vertex buffer and one shader: filled rectangles with rounded corners,
/// outlines inside the edge, text from the text atlas, and flat triangles from its white block. Each
/// vertex carries its shape (half size, corner radius, outline), so a screen of widgets and labels is one
/// draw call where it used to be one flushed batch per shape. Edges and circles are shaded from a signed
/// distance, so they are smooth: the frame the interface is drawn into has no multisampling.
/// </summary>
public sealed class UiQuadBatch : IDisposable
{
    // One pixel of margin around a shape leaves room for its soft outer edge.
    private const float Margin = 1f;
    // The shape of a textured vertex: the shader samples the texture and tints it.
    private static readonly Vector4 TextureShape = new(0f, 0f, -1f, 0f);

    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 coord;
        layout(location = 2) in vec4 shapeIn;
        layout(location = 3) in vec4 colorIn;
        uniform mat4 mvp;
        out vec2 fragCoord;
        out vec4 fragColor;
        flat out vec4 shape;
        void main() {
            fragCoord = coord;
            fragColor = colorIn;
            shape = shapeIn;
            gl_Position = mvp * vec4(position, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 fragCoord;
        in vec4 fragColor;
        flat in vec4 shape;
        uniform sampler2D texture0;
        out vec4 finalColor;
        float roundedBox(vec2 p, vec2 halfSize, float r) {
            vec2 q = abs(p) - halfSize + r;
            return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - r;
        }
        void main() {
            if (shape.z < 0.0) {
                finalColor = texture(texture0, fragCoord) * fragColor;
                return;
            }
            // For a shape the coordinate is the point, in pixels from its centre.
            float d = roundedBox(fragCoord, abs(shape.xy), shape.z);
            float inside = clamp(0.5 - d - shape.w, 0.0, 1.0);
            // A negative width marks an outline's ring; otherwise this is the fill inside the outline.
            float coverage = shape.x < 0.0 ? clamp(0.5 - d, 0.0, 1.0) - inside : inside;
            finalColor = vec4(fragColor.rgb, fragColor.a * coverage);
        }
        """;

    [StructLayout(LayoutKind.Sequential)]
    private struct Vertex
    {
        public Vector2 Position;
        public Vector2 Coord;
        public Vector4 Shape;
        public uint Color;
    }

    private const int FloatType = 0x1406, ByteType = 0x1401;

    private readonly Shader shader;
    private readonly int mvpLocation;
    private readonly int textureLocation;
    private Vertex[] vertices = new Vertex[6 * 64];
    private int count;
    private uint vertexArray, vertexBuffer;
    private int bufferCapacity;
    private uint atlasTexture, texture;
    private Vector2 white;

    public UiQuadBatch()
    {
        shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        mvpLocation = Raylib.GetShaderLocation(shader, "mvp");
        textureLocation = Raylib.GetShaderLocation(shader, "texture0");
    }

    /// <summary>Starts drawing over what is drawn so far; the quads go to the screen at <see cref="End"/>.</summary>
    public void Begin(TextAtlas atlas)
    {
        atlasTexture = texture = atlas.Texture.Id;
        white = atlas.White;
        count = 0;
        // What Raylib has batched goes under the interface.
        Rlgl.DrawRenderBatchActive();
    }

    public void End() => Flush();

    /// <param name="area">Screen pixels.</param>
    /// <param name="cornerRadius">Screen pixels; clamped to half the shorter side.</param>
    /// <param name="outline">Screen pixels of outline inside the edge; 0 for none.</param>
    public void Shape(Rectangle area, float cornerRadius, Color fill, float outline, Color outlineTint)
    {
        if (area.Width <= 0f || area.Height <= 0f) return;
        float r = Math.Clamp(cornerRadius, 0f, MathF.Min(area.Width, area.Height) / 2f);
        float w = MathF.Max(outline, 0f);
        var shape = new Vector4(area.Width / 2f, area.Height / 2f, r, w);
        var quad = new Rectangle(area.X - Margin, area.Y - Margin, area.Width + 2f * Margin, area.Height + 2f * Margin);
        var half = new Vector2(quad.Width / 2f, quad.Height / 2f);
        if (w > 0f && outlineTint.A > 0f) Quad(atlasTexture, quad, -half, half, shape with { X = -shape.X }, outlineTint);
        if (fill.A > 0f) Quad(atlasTexture, quad, -half, half, shape, fill);
    }

    /// <summary>A texture region drawn 1:1 at <paramref name="topLeft"/>, tinted.</summary>
    public void Sprite(Texture2D source, Rectangle region, Vector2 topLeft, Color tint)
    {
        float w = source.Width, h = source.Height;
        Quad(source.Id, new Rectangle(topLeft.X, topLeft.Y, region.Width, region.Height),
            new Vector2(region.X / w, region.Y / h), new Vector2((region.X + region.Width) / w, (region.Y + region.Height) / h),
            TextureShape, tint);
    }

    /// <summary>A flat triangle.</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Use(atlasTexture, 3);
        uint packed = Pack(color);
        Add(a, white, TextureShape, packed);
        Add(b, white, TextureShape, packed);
        Add(c, white, TextureShape, packed);
    }

    /// <summary>Draws what is queued now: the atlas is about to change under it.</summary>
    public void Flush()
    {
        if (count == 0) return;
        Upload();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniformMatrix(mvpLocation, Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        int slot = 0;
        unsafe { Rlgl.SetUniform(textureLocation, &slot, (int)ShaderUniformDataType.Int, 1); }
        Rlgl.DrawVertexArray(0, count);
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        count = 0;
    }

    public void Dispose()
    {
        if (vertexArray != 0) Rlgl.UnloadVertexArray(vertexArray);
        if (vertexBuffer != 0) Rlgl.UnloadVertexBuffer(vertexBuffer);
        Raylib.UnloadShader(shader);
    }

    private void Quad(uint textureId, Rectangle at, Vector2 coordMin, Vector2 coordMax, Vector4 shape, Color color)
    {
        Use(textureId, 6);
        uint packed = Pack(color);
        var topLeft = new Vector2(at.X, at.Y);
        var bottomRight = new Vector2(at.X + at.Width, at.Y + at.Height);
        var bottomLeft = new Vector2(topLeft.X, bottomRight.Y);
        var topRight = new Vector2(bottomRight.X, topLeft.Y);
        Add(topLeft, coordMin, shape, packed);
        Add(bottomLeft, new Vector2(coordMin.X, coordMax.Y), shape, packed);
        Add(bottomRight, coordMax, shape, packed);
        Add(topLeft, coordMin, shape, packed);
        Add(bottomRight, coordMax, shape, packed);
        Add(topRight, new Vector2(coordMax.X, coordMin.Y), shape, packed);
    }

    // A text too large for the atlas has its own texture; switching to it ends the draw call.
    private void Use(uint textureId, int more)
    {
        if (textureId != texture)
        {
            Flush();
            texture = textureId;
        }
        if (count + more > vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
    }

    private void Add(Vector2 position, Vector2 coord, Vector4 shape, uint color) =>
        vertices[count++] = new Vertex { Position = position, Coord = coord, Shape = shape, Color = color };

    private unsafe void Upload()
    {
        int stride = sizeof(Vertex);
        fixed (Vertex* data = vertices)
        {
            if (vertexArray != 0 && bufferCapacity >= count)
            {
                Rlgl.EnableVertexArray(vertexArray);
                Rlgl.UpdateVertexBuffer(vertexBuffer, data, count * stride, 0);
                return;
            }
            if (vertexArray != 0)
            {
                Rlgl.UnloadVertexArray(vertexArray);
                Rlgl.UnloadVertexBuffer(vertexBuffer);
            }
            bufferCapacity = vertices.Length;
            vertexArray = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(vertexArray);
            vertexBuffer = Rlgl.LoadVertexBuffer(data, bufferCapacity * stride, true);
            Rlgl.SetVertexAttribute(0, 2, FloatType, false, stride, 0);
            Rlgl.SetVertexAttribute(1, 2, FloatType, false, stride, 8);
            Rlgl.SetVertexAttribute(2, 4, FloatType, false, stride, 16);
            Rlgl.SetVertexAttribute(3, 4, ByteType, true, stride, 32);
            for (uint i = 0; i < 4; i++) Rlgl.EnableVertexAttribute(i);
        }
    }

    private static uint Pack(Color c) =>
        Channel(c.R) | (uint)Channel(c.G) << 8 | (uint)Channel(c.B) << 16 | (uint)Channel(c.A) << 24;

    private static byte Channel(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}
