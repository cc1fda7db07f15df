/*
 * Compiles and owns three GPU programs: two lit builds made from one pair of GLSL bodies, and a
 * depth-only one. Build puts the version line and the FLAT_FACES and FACE defines before each
 * body, which is why the bodies have no version line of their own. SetFrame gives both lit builds
 * the frame's values; For then picks the build for a draw, and the lights and object values are
 * set on the LitProgram it returns. The uniforms are looked up by name in LitProgram, so renaming
 * one here means renaming it there.
 */
using Nightlock.Platform.Rendering;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// The surface shader, in two builds: tiled surface texture in object space (so boxes of any size keep
/// the same texel density), ambient light, point and spot lights with a soft falloff, emissive surfaces,
/// fog. Rounded shapes blend three texture projections by their normal; boxes and planes, whose faces
/// each take one projection whole, sample the texture once, a third of the cost on a software rasteriser.
/// </summary>
public sealed class LitShader : IDisposable
{
    /// <summary>
    /// LightSet and LitProgram size their arrays by this, and LightSet.Gather caps its count at it.
    /// The fragment source repeats it as a literal 16 in its uniform arrays, so both must change
    /// together; LightSet's uint masks leave room for 32 at most.
    /// </summary>
    public const int MaxLights = 16;

    /// <summary>
    /// Unmerged shapes get their texture position from the scaled vertex: x 0.5 with objScale.x 4
    /// and tile 2 gives 0.5 * 4 / 2 = 1. Merged vertices arrive already divided by their tile size,
    /// so that branch leaves objScale and tile out. In the flat build a normal of (0, 1, 0) picks
    /// the xz projection, and ties go to x, then y. The gl_Position expression must stay the same
    /// as in DepthVertex, or the two passes' depths could differ.
    /// </summary>
    private const string VertexBody = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec2 vertexTexCoord2;
        in vec3 vertexNormal;
        in vec4 vertexTangent;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec3 objScale;
        uniform float tile;
        uniform int baked;
        out vec3 worldPos;
        invariant gl_Position;
        FACE out vec3 worldNormal;
        flat out vec4 tint;
        #ifdef FLAT_FACES
        out vec2 surfaceUV;
        #else
        out vec3 localPos;
        out vec3 localNormal;
        #endif
        void main() {
            worldPos = vec3(matModel * vec4(vertexPosition, 1.0));
            worldNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 texturePos;
            vec3 textureNormal;
            if (baked == 1) {
                // Merged static shapes carry their own texture position and normal, and their colour.
                texturePos = vec3(vertexTexCoord, vertexTexCoord2.x);
                textureNormal = vertexTangent.xyz;
                tint = vertexColor;
            } else {
                texturePos = vertexPosition * objScale / max(tile, 0.0001);
                textureNormal = vertexNormal;
                tint = vec4(1.0);
            }
            #ifdef FLAT_FACES
            // A face square to an axis takes that axis's projection alone, as the rounded blend would weigh it.
            vec3 a = abs(textureNormal);
            surfaceUV = a.x >= a.y && a.x >= a.z ? texturePos.zy : (a.y >= a.z ? texturePos.xz : texturePos.xy);
            #else
            localPos = texturePos;
            localNormal = textureNormal;
            #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// A light's falloff is 1 at its position, 0.75 / 2 = 0.375 at half its range and 0 from the
    /// range outward; surfaces facing away still get 0.15 of it. The two loops rely on
    /// LitProgram.SetLights packing spots first, with lightCount including them. For a cone edge
    /// cosine of 0.5, ConeFade gives scale 4 and bias -2, so t runs from 0 at cosine 0.5 to 1 at
    /// 0.75. Fog changes only the colour, not the alpha.
    /// </summary>
    private const string FragmentBody = """
        in vec3 worldPos;
        FACE in vec3 worldNormal;
        flat in vec4 tint;
        #ifdef FLAT_FACES
        in vec2 surfaceUV;
        #else
        in vec3 localPos;
        in vec3 localNormal;
        #endif
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 ambient;
        uniform vec3 viewPos;
        uniform int emissive;
        uniform int fogOn;
        uniform vec3 fogColor;
        uniform float fogDensity2;
        uniform float displayPower;
        uniform float exposure;
        uniform int lightCount;
        uniform int spotCount;
        uniform vec3 lightPos[16];
        uniform vec3 lightColor[16];
        uniform float lightInvRange2[16];
        uniform vec3 lightDir[16];
        uniform vec2 lightCone[16];
        out vec4 finalColor;
        // Light i's share at this point before its cone, which only the spot lights (listed first) apply.
        vec3 reaching(int i, vec3 N, out vec3 L) {
            vec3 toLight = lightPos[i] - worldPos;
            float d2 = dot(toLight, toLight);
            L = toLight * inversesqrt(max(d2, 1e-8));
            float x2 = min(d2 * lightInvRange2[i], 1.0);
            float fall = (1.0 - x2) / (1.0 + 4.0 * x2);
            float diffuse = max(dot(N, L), 0.0) * 0.85 + 0.15;
            return lightColor[i] * (diffuse * fall);
        }
        void main() {
            #ifdef FLAT_FACES
            vec4 tex = texture(texture0, surfaceUV);
            #else
            // Dividing by the sum normalises the weights, so the normal need not be.
            vec3 w = abs(localNormal);
            w = w / max(w.x + w.y + w.z, 0.0001);
            vec4 tex = texture(texture0, localPos.zy) * w.x + texture(texture0, localPos.xz) * w.y + texture(texture0, localPos.xy) * w.z;
            #endif
            // Colours are authored in sRGB and light adds up in linear space; since the curve is a power,
            // the lit colour in sRGB is the surface's sRGB colour times the light's, one curve per pixel, not two.
            vec4 base = colDiffuse * tint;
            vec3 surface = tex.rgb * base.rgb;
            vec3 color;
            if (emissive == 1) {
                color = surface * 1.2024; // 1.5 in linear light
            } else {
                #ifdef FLAT_FACES
                vec3 N = worldNormal; // normalised per vertex, and not interpolated
                #else
                vec3 N = normalize(worldNormal);
                #endif
                vec3 light = ambient;
                vec3 L;
                for (int i = 0; i < spotCount; i++) {
                    vec3 share = reaching(i, N, L);
                    // Spot lights fade over the outer half of their cone: a smoothstep whose edges come worked out as a scale and a bias.
                    float t = clamp(dot(L, lightDir[i]) * lightCone[i].x + lightCone[i].y, 0.0, 1.0);
                    light += share * (t * t * (3.0 - 2.0 * t));
                }
                for (int i = spotCount; i < lightCount; i++) light += reaching(i, N, L);
                color = surface * pow(light, vec3(1.0 / 2.2));
            }
            if (fogOn == 1) {
                // Mixed in sRGB; the density is scaled so that over the game's near-black fogs it thickens as in linear light.
                vec3 toEye = viewPos - worldPos;
                float f = exp(-fogDensity2 * dot(toEye, toEye));
                color = mix(fogColor, color, clamp(f, 0.0, 1.0));
            }
            // The player's brightness, then the scene's exposure (DisplayCurve); the power only when one is chosen.
            if (displayPower != 1.0) color = pow(clamp(color, 0.0, 1.0), vec3(displayPower));
            finalColor = vec4(color * exposure, base.a * tex.a);
        }
        """;

    // The same position as the lit builds, bit for bit (invariant), so the lit pass meets its depth exactly.
    private const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        invariant gl_Position;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// Depth comes from the rasteriser, so the body can be empty. No colour output is declared, and
    /// OpenGL leaves the colour undefined then, so colour writes have to be masked while this is in
    /// use.
    /// </summary>
    private const string DepthFragment = """
        #version 330
        void main() { }
        """;

    /// <summary>
    /// Raylib compiles the shaders right here, so the window and its OpenGL context must already
    /// exist.
    /// </summary>
    public LitShader()
    {
        // Both halves take the same flag: it decides which values pass between the stages and
        // whether the normal is flat, and a mismatch would keep the program from linking.
        Flat = new LitProgram(Build(VertexBody, flat: true), Build(FragmentBody, flat: true));
        Rounded = new LitProgram(Build(VertexBody, flat: false), Build(FragmentBody, flat: false));
        DepthOnly = Raylib_cs.Raylib.LoadShaderFromMemory(DepthVertex, DepthFragment);
    }

    public LitProgram Flat { get; }
    public LitProgram Rounded { get; }

    /// <summary>Writes depth and nothing else: laid first, it leaves the lit pass one shaded fragment per pixel.</summary>
    public Raylib_cs.Shader DepthOnly { get; }

    /// <summary>
    /// The flat build takes one normal per triangle and picks the projection per vertex, which
    /// holds only where a whole face shares one axis-aligned object-space normal. A curved shape
    /// drawn with it would look faceted, its texture torn where neighbouring vertices pick
    /// different axes.
    /// </summary>
    public static bool HasFlatFaces(Shape shape) => shape is Shape.Cube or Shape.Plane;

    /// <summary>
    /// Each build remembers separately which lights and object values it was last sent, so set them
    /// on the program returned here, not on the other.
    /// </summary>
    public LitProgram For(bool flatFaces) => flatFaces ? Flat : Rounded;

    /// <summary>
    /// Uniforms belong to a single program, so each lit build needs its own copy, even if a frame
    /// draws with just one. DepthOnly reads only the mvp matrix and is left out.
    /// </summary>
    public void SetFrame(in FrameLook look)
    {
        Flat.SetFrame(look);
        Rounded.SetFrame(look);
    }

    /// <summary>
    /// Needs the OpenGL context still open. The two LitPrograms unload their own shaders; DepthOnly
    /// is a bare Raylib shader, so it is unloaded directly.
    /// </summary>
    public void Dispose()
    {
        Flat.Dispose();
        Rounded.Dispose();
        Raylib_cs.Raylib.UnloadShader(DepthOnly);
    }

    // A triangle never spans two shapes, so its colour is one value; a flat face's normal is too, and
    // values not interpolated cost the rasteriser nothing per pixel.
    private static string Build(string body, bool flat) =>
        "#version 330\n" + (flat ? "#define FLAT_FACES\n#define FACE flat\n" : "#define FACE\n") + body;
}
