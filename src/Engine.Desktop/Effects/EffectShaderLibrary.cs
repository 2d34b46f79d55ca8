using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The window's effect shaders, each compiled on first use. One that the graphics driver refuses
/// is logged once and stays missing: callers then draw without the effect.
/// </summary>
public sealed class EffectShaderLibrary(IShaderCompiler compiler) : IDisposable
{
    private readonly Dictionary<EffectShader, Shader?> _shaders = [];
    private readonly Dictionary<(uint Shader, string Name), int> _locations = [];

    /// <summary>The compiled shader, or null when it could not be compiled.</summary>
    public Shader? Get(EffectShader which)
    {
        if (_shaders.TryGetValue(which, out var known)) return known;
        Shader? made = null;
        try
        {
            if (compiler.TryCompile(EffectShaders.Source(which), out var shader)) made = shader;
        }
        catch (Exception ex) when (ex is InvalidOperationException or IOException)
        {
            EngineLog.Error($"Effect shader '{EffectShaders.NameOf(which)}': {ex.Message}");
        }
        if (made is null) EngineLog.Warning($"Effect shader '{EffectShaders.NameOf(which)}' could not be compiled; drawing without it.");
        _shaders[which] = made;
        return made;
    }

    /// <summary>The values as the shader takes them: each one's location and type (those the shader lacks left out).</summary>
    public List<(int Location, float[] Value, ShaderUniformDataType Type)> Values(Shader shader, IReadOnlyList<ShaderUniform> uniforms)
    {
        var values = new List<(int, float[], ShaderUniformDataType)>(uniforms.Count);
        foreach (var u in uniforms)
        {
            int at = Location(shader, u.Name);
            if (at < 0) continue;
            var type = u.Value.Length switch
            {
                1 => ShaderUniformDataType.Float,
                2 => ShaderUniformDataType.Vec2,
                3 => ShaderUniformDataType.Vec3,
                _ => ShaderUniformDataType.Vec4,
            };
            values.Add((at, u.Value, type));
        }
        return values;
    }

    /// <summary>Starts drawing through the shader with the values set.</summary>
    public void Begin(Shader shader, IReadOnlyList<ShaderUniform> uniforms) => DrawCalls.BeginShader(shader, Values(shader, uniforms));

    /// <summary>Binds a texture to a sampler of the shader for the next draw; call after the batch was last flushed.</summary>
    public void SetTexture(Shader shader, string name, Raylib_cs.Texture2D texture)
    {
        int at = Location(shader, name);
        if (at >= 0) Raylib.SetShaderValueTexture(shader, at, texture);
    }

    private int Location(Shader shader, string name)
    {
        if (!_locations.TryGetValue((shader.Id, name), out int at))
            _locations[(shader.Id, name)] = at = Raylib.GetShaderLocation(shader, name);
        return at;
    }

    public void Dispose()
    {
        foreach (var s in _shaders.Values) if (s is { } shader) compiler.Unload(shader);
        _shaders.Clear();
        _locations.Clear();
    }
}
