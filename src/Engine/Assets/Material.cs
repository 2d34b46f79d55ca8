/*
 * Keeps shader parameters in four dictionaries, one per value type, which the setters fill and the
 * getters and read-only views read. The types do not share names: a float and a colour may both be
 * stored under one name, and each getter looks only in its own dictionary. Names match by exact
 * case.
 */
namespace Engine;

/// <summary>
/// A shader by name with named parameters (floats, vectors, colours, textures). Headless the
/// parameters are plain data tests read; the desktop backend draws the effect they describe.
/// </summary>
public sealed class Material : Asset
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);

    /// <summary>
    /// Name starts equal to the shader name but does not follow later changes of ShaderName.
    /// </summary>
    public Material(string shaderName) { ShaderName = shaderName; Name = shaderName; }

    /// <summary>A private copy with the same shader and parameter values.</summary>
    public Material(Material source) : this(source.ShaderName)
    {
        // Replaces the shader name that the chained constructor put in Name.
        Name = source.Name;
        // Filling the dictionaries directly, not through the setters, leaves the copy's Revision
        // at 0 whatever the source's is.
        foreach (var kv in source._floats) _floats[kv.Key] = kv.Value;
        foreach (var kv in source._vectors) _vectors[kv.Key] = kv.Value;
        foreach (var kv in source._colors) _colors[kv.Key] = kv.Value;
        // Only the reference is copied, so both materials use the same texture object and pixels
        // written to it show in both.
        foreach (var kv in source._textures) _textures[kv.Key] = kv.Value;
    }

    public string ShaderName { get; set; }

    /// <summary>Bumped on every parameter change.</summary>
    public int Revision { get; private set; }

    /// <summary>
    /// True also for a texture set to null, since the key is still stored; GetTexture alone cannot
    /// tell that from a missing name.
    /// </summary>
    public bool HasProperty(string name) => _floats.ContainsKey(name) || _vectors.ContainsKey(name) || _colors.ContainsKey(name) || _textures.ContainsKey(name);

    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;
    /// <summary>
    /// Like the other setters, raises Revision even when the value equals the stored one.
    /// </summary>
    public void SetFloat(string name, float value) { _floats[name] = value; Revision++; }
    public Vector4 GetVector(string name) => _vectors.TryGetValue(name, out var v) ? v : Vector4.Zero;
    public void SetVector(string name, Vector4 value) { _vectors[name] = value; Revision++; }
    /// <summary>
    /// A missing colour reads as white, unlike the zero that a missing float or vector gives.
    /// </summary>
    public Color GetColor(string name) => _colors.TryGetValue(name, out var v) ? v : Color.White;
    public void SetColor(string name, Color value) { _colors[name] = value; Revision++; }
    public Texture2D? GetTexture(string name) => _textures.TryGetValue(name, out var v) ? v : null;
    public void SetTexture(string name, Texture2D? value) { _textures[name] = value; Revision++; }

    /// <summary>
    /// These views are live: later Set calls show through them.
    /// </summary>
    public IReadOnlyDictionary<string, float> Floats => _floats;
    public IReadOnlyDictionary<string, Vector4> Vectors => _vectors;
    public IReadOnlyDictionary<string, Color> Colors => _colors;
    public IReadOnlyDictionary<string, Texture2D?> Textures => _textures;
}
