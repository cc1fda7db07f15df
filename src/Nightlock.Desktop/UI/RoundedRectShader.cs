using System.Numerics;
using Raylib_cs;
using Color = Nightlock.Platform.Core.Color;

namespace Nightlock.Desktop.UI;

/// <summary>
/// Filled rectangles with rounded corners and an outline inside the edge, shaded from a signed distance
/// so edges and circles are smooth: the frame the interface is drawn into has no multisampling.
/// Each call flushes Raylib's batch (the shape is in uniforms), so plain square fills should not use it.
/// </summary>
public sealed class RoundedRectShader : IDisposable
{
    // One pixel of margin around the rectangle leaves room for the soft outer edge.
    private const float Margin = 1f;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        uniform vec2 quadSize;
        uniform vec2 rectSize;
        uniform float radius;
        uniform float outlineWidth;
        uniform vec4 fillColor;
        uniform vec4 outlineColor;
        out vec4 finalColor;
        float roundedBox(vec2 p, vec2 halfSize, float r) {
            vec2 q = abs(p) - halfSize + r;
            return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - r;
        }
        void main() {
            vec2 p = (fragTexCoord - 0.5) * quadSize;
            float d = roundedBox(p, rectSize * 0.5, radius);
            float shape = clamp(0.5 - d, 0.0, 1.0);
            float inner = outlineWidth > 0.0 ? clamp(0.5 - d - outlineWidth, 0.0, 1.0) : 1.0;
            // Mixed premultiplied, so a clear fill inside an outline does not grey the outline's inner edge.
            vec4 fill = vec4(fillColor.rgb * fillColor.a, fillColor.a);
            vec4 line = vec4(outlineColor.rgb * outlineColor.a, outlineColor.a);
            vec4 c = mix(line, fill, inner) * shape;
            finalColor = vec4(c.rgb / max(c.a, 0.00001), c.a);
        }
        """;

    private readonly Shader shader;
    private readonly int quadSize, rectSize, radius, outlineWidth, fillColor, outlineColor;
    private readonly Texture2D white;

    public RoundedRectShader()
    {
        shader = Raylib.LoadShaderFromMemory(null, FragmentSource);
        quadSize = Raylib.GetShaderLocation(shader, "quadSize");
        rectSize = Raylib.GetShaderLocation(shader, "rectSize");
        radius = Raylib.GetShaderLocation(shader, "radius");
        outlineWidth = Raylib.GetShaderLocation(shader, "outlineWidth");
        fillColor = Raylib.GetShaderLocation(shader, "fillColor");
        outlineColor = Raylib.GetShaderLocation(shader, "outlineColor");
        // Raylib's own 1x1 white texture: a quad drawn with it gets texture coordinates 0..1 across.
        white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <param name="area">Screen pixels.</param>
    /// <param name="cornerRadius">Screen pixels; clamped to half the shorter side.</param>
    /// <param name="outline">Screen pixels of outline inside the edge; 0 for none.</param>
    public void Draw(Rectangle area, float cornerRadius, Color fill, float outline, Color outlineTint)
    {
        if (area.Width <= 0f || area.Height <= 0f) return;
        var quad = new Rectangle(area.X - Margin, area.Y - Margin, area.Width + 2f * Margin, area.Height + 2f * Margin);
        float r = Math.Clamp(cornerRadius, 0f, MathF.Min(area.Width, area.Height) / 2f);
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValue(shader, quadSize, new Vector2(quad.Width, quad.Height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, rectSize, new Vector2(area.Width, area.Height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, radius, r, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, outlineWidth, MathF.Max(outline, 0f), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, fillColor, ToVector(fill), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, outlineColor, ToVector(outlineTint), ShaderUniformDataType.Vec4);
        Raylib.DrawTexturePro(white, new Rectangle(0f, 0f, 1f, 1f), quad, Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static Vector4 ToVector(Color c) =>
        new(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), Math.Clamp(c.A, 0f, 1f));
}
