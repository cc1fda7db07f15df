using System.Numerics;
using Raylib_cs;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// The one surface shader: tiled surface texture in object space (so boxes of any size keep the same
/// texel density), ambient light, point and spot lights with a soft falloff, emissive surfaces, fog.
/// </summary>
public sealed class LitShader : IDisposable
{
    public const int MaxLights = 16;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec3 objScale;
        out vec3 worldPos;
        out vec3 worldNormal;
        out vec3 localPos;
        out vec3 localNormal;
        void main() {
            worldPos = vec3(matModel * vec4(vertexPosition, 1.0));
            worldNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            localPos = vertexPosition * objScale;
            localNormal = vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 worldPos;
        in vec3 worldNormal;
        in vec3 localPos;
        in vec3 localNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 ambient;
        uniform vec3 viewPos;
        uniform float tile;
        uniform int emissive;
        uniform int fogOn;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform int lightCount;
        uniform vec3 lightPos[16];
        uniform vec3 lightColor[16];
        uniform float lightRange[16];
        uniform vec3 lightDir[16];
        uniform float lightCone[16];
        out vec4 finalColor;
        void main() {
            vec3 n = normalize(localNormal);
            vec3 w = abs(n);
            w = w / max(w.x + w.y + w.z, 0.0001);
            vec3 p = localPos / max(tile, 0.0001);
            vec4 tex = texture(texture0, p.zy) * w.x + texture(texture0, p.xz) * w.y + texture(texture0, p.xy) * w.z;
            // Colours are authored in sRGB; light adds up in linear space.
            vec3 albedo = pow(tex.rgb * colDiffuse.rgb, vec3(2.2));
            vec3 color;
            if (emissive == 1) {
                color = albedo * 1.5;
            } else {
                vec3 N = normalize(worldNormal);
                vec3 light = ambient;
                for (int i = 0; i < lightCount; i++) {
                    vec3 toLight = lightPos[i] - worldPos;
                    float d = length(toLight);
                    vec3 L = toLight / max(d, 0.0001);
                    float x = clamp(d / lightRange[i], 0.0, 1.0);
                    float fall = (1.0 - x * x) / (1.0 + 4.0 * x * x);
                    float diffuse = max(dot(N, L), 0.0) * 0.85 + 0.15;
                    float cone = 1.0;
                    if (lightCone[i] > -1.5) {
                        float c = dot(-L, lightDir[i]);
                        // The soft edge is the outer half of the cone, so narrow spots still reach full strength.
                        cone = smoothstep(lightCone[i], mix(lightCone[i], 1.0, 0.5), c);
                    }
                    light += lightColor[i] * diffuse * fall * cone;
                }
                color = albedo * light;
            }
            if (fogOn == 1) {
                float dist = length(viewPos - worldPos);
                float f = exp(-pow(fogDensity * dist, 2.0));
                color = mix(pow(fogColor, vec3(2.2)), color, clamp(f, 0.0, 1.0));
            }
            finalColor = vec4(pow(color, vec3(1.0 / 2.2)), colDiffuse.a * tex.a);
        }
        """;

    private readonly int objScale, ambient, viewPos, tile, emissive, fogOn, fogColor, fogDensity;
    private readonly int lightCount, lightPos, lightColor, lightRange, lightDir, lightCone;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        unsafe
        {
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocation(Shader, "matModel");
            Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib.GetShaderLocation(Shader, "matNormal");
        }
        objScale = Loc("objScale");
        ambient = Loc("ambient");
        viewPos = Loc("viewPos");
        tile = Loc("tile");
        emissive = Loc("emissive");
        fogOn = Loc("fogOn");
        fogColor = Loc("fogColor");
        fogDensity = Loc("fogDensity");
        lightCount = Loc("lightCount");
        lightPos = Loc("lightPos");
        lightColor = Loc("lightColor");
        lightRange = Loc("lightRange");
        lightDir = Loc("lightDir");
        lightCone = Loc("lightCone");
    }

    public Shader Shader { get; }

    public void SetFrame(Vector3 ambientLight, Vector3 cameraPosition, bool fog, Vector3 fogRgb, float density)
    {
        Raylib.SetShaderValue(Shader, ambient, ambientLight, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, viewPos, cameraPosition, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogOn, fog ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(Shader, fogColor, fogRgb, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogDensity, density, ShaderUniformDataType.Float);
    }

    public void SetLights(LightSet lights)
    {
        Raylib.SetShaderValue(Shader, lightCount, lights.Count, ShaderUniformDataType.Int);
        if (lights.Count == 0) return;
        Raylib.SetShaderValueV(Shader, lightPos, lights.Positions.AsSpan(0, lights.Count), ShaderUniformDataType.Vec3, lights.Count);
        Raylib.SetShaderValueV(Shader, lightColor, lights.Colors.AsSpan(0, lights.Count), ShaderUniformDataType.Vec3, lights.Count);
        Raylib.SetShaderValueV(Shader, lightRange, lights.Ranges.AsSpan(0, lights.Count), ShaderUniformDataType.Float, lights.Count);
        Raylib.SetShaderValueV(Shader, lightDir, lights.Directions.AsSpan(0, lights.Count), ShaderUniformDataType.Vec3, lights.Count);
        Raylib.SetShaderValueV(Shader, lightCone, lights.Cones.AsSpan(0, lights.Count), ShaderUniformDataType.Float, lights.Count);
    }

    public void SetObject(Vector3 scale, float tileSize, bool glow)
    {
        Raylib.SetShaderValue(Shader, objScale, scale, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, tile, tileSize, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, emissive, glow ? 1 : 0, ShaderUniformDataType.Int);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    private int Loc(string name) => Raylib.GetShaderLocation(Shader, name);
}
