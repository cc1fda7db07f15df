using System.Numerics;
using Raylib_cs;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// One build of the surface shader and its uniforms. Values are sent only when they change: with a
/// software rasteriser every uniform call costs.
/// </summary>
public sealed class LitProgram : IDisposable
{
    private readonly int objScale, ambient, viewPos, tile, emissive, baked, fogOn, fogColor, fogDensity2, displayPower, exposure;
    private readonly int lightCount, spotCount, lightPos, lightColor, lightInvRange2, lightDir, lightCone;
    private readonly Vector3[] packedPositions = new Vector3[LitShader.MaxLights];
    private readonly Vector3[] packedColors = new Vector3[LitShader.MaxLights];
    private readonly float[] packedInvRanges2 = new float[LitShader.MaxLights];
    private readonly Vector3[] packedDirections = new Vector3[LitShader.MaxLights];
    private readonly Vector2[] packedCones = new Vector2[LitShader.MaxLights];
    private Vector3 sentScale = new(float.NaN);
    private float sentTile = float.NaN;
    private int sentEmissive = -1, sentBaked = -1, sentLightVersion = -1;
    private uint sentLights;

    public LitProgram(string vertexSource, string fragmentSource)
    {
        Shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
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
        baked = Loc("baked");
        fogOn = Loc("fogOn");
        fogColor = Loc("fogColor");
        fogDensity2 = Loc("fogDensity2");
        displayPower = Loc("displayPower");
        exposure = Loc("exposure");
        lightCount = Loc("lightCount");
        spotCount = Loc("spotCount");
        lightPos = Loc("lightPos");
        lightColor = Loc("lightColor");
        lightInvRange2 = Loc("lightInvRange2");
        lightDir = Loc("lightDir");
        lightCone = Loc("lightCone");
    }

    public Shader Shader { get; }

    public void SetFrame(in FrameLook look)
    {
        Raylib.SetShaderValue(Shader, ambient, look.Ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, viewPos, look.Eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogOn, look.Fog ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(Shader, fogColor, look.FogColor, ShaderUniformDataType.Vec3);
        // The shader mixes the fog in sRGB: a fraction f of a colour over black in linear light is f^(1/2.2) of it in sRGB.
        Raylib.SetShaderValue(Shader, fogDensity2, look.FogDensity * look.FogDensity / 2.2f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, displayPower, 1f / look.Brightness, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, exposure, look.Exposure, ShaderUniformDataType.Float);
    }

    /// <summary>The gathered lights picked by <paramref name="mask"/> (bit i for light i): spot lights first, then point lights.</summary>
    public void SetLights(LightSet lights, uint mask)
    {
        if (mask == sentLights && lights.Version == sentLightVersion) return;
        (sentLights, sentLightVersion) = (mask, lights.Version);
        int count = 0, spots = 0;
        for (int pass = 0; pass < 2; pass++)
        {
            bool spotPass = pass == 0;
            for (int i = 0; i < lights.Count; i++)
            {
                if ((mask & (1u << i)) == 0 || (lights.Cones[i] > -1.5f) != spotPass) continue;
                packedPositions[count] = lights.Positions[i];
                packedColors[count] = lights.Colors[i];
                packedInvRanges2[count] = 1f / (lights.Ranges[i] * lights.Ranges[i]);
                // Toward the light, as the shader's L is.
                packedDirections[count] = -lights.Directions[i];
                packedCones[count] = ConeFade(lights.Cones[i]);
                count++;
            }
            if (spotPass) spots = count;
        }
        Raylib.SetShaderValue(Shader, lightCount, count, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(Shader, spotCount, spots, ShaderUniformDataType.Int);
        if (count == 0) return;
        Raylib.SetShaderValueV(Shader, lightPos, packedPositions.AsSpan(0, count), ShaderUniformDataType.Vec3, count);
        Raylib.SetShaderValueV(Shader, lightColor, packedColors.AsSpan(0, count), ShaderUniformDataType.Vec3, count);
        Raylib.SetShaderValueV(Shader, lightInvRange2, packedInvRanges2.AsSpan(0, count), ShaderUniformDataType.Float, count);
        Raylib.SetShaderValueV(Shader, lightDir, packedDirections.AsSpan(0, count), ShaderUniformDataType.Vec3, count);
        Raylib.SetShaderValueV(Shader, lightCone, packedCones.AsSpan(0, count), ShaderUniformDataType.Vec2, count);
    }

    /// <summary>
    /// A spot's fade over the outer half of its cone, from the cosine of its half angle at the edge to halfway
    /// to straight ahead, as the scale and bias that map the cosine onto 0..1 (no division per pixel).
    /// </summary>
    public static Vector2 ConeFade(float edgeCos)
    {
        float inner = (edgeCos + 1f) * 0.5f;
        float scale = 1f / MathF.Max(inner - edgeCos, 1e-4f);
        return new Vector2(scale, -edgeCos * scale);
    }

    /// <summary>A single shape: its size tiles the texture.</summary>
    public void SetObject(Vector3 scale, float tileSize, bool glow)
    {
        SetBaked(false);
        if (scale != sentScale)
        {
            sentScale = scale;
            Raylib.SetShaderValue(Shader, objScale, scale, ShaderUniformDataType.Vec3);
        }
        SetTile(tileSize);
        SetEmissive(glow);
    }

    /// <summary>Merged static shapes: their vertices carry the texture frame.</summary>
    public void SetMerged(bool glow)
    {
        SetBaked(true);
        SetTile(1f);
        SetEmissive(glow);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    private void SetBaked(bool on) => SetInt(baked, on ? 1 : 0, ref sentBaked);

    private void SetEmissive(bool on) => SetInt(emissive, on ? 1 : 0, ref sentEmissive);

    private void SetTile(float size)
    {
        if (size == sentTile) return;
        sentTile = size;
        Raylib.SetShaderValue(Shader, tile, size, ShaderUniformDataType.Float);
    }

    private void SetInt(int location, int value, ref int sent)
    {
        if (value == sent) return;
        sent = value;
        Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Int);
    }

    private int Loc(string name) => Raylib.GetShaderLocation(Shader, name);
}
