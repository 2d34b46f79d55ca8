namespace Engine.Desktop;

/// <summary>One value handed to an effect shader: a float, or a vector of 2 or 4 floats.</summary>
public readonly record struct ShaderUniform(string Name, float[] Value)
{
    public static ShaderUniform Float(string name, float v) => new(name, [v]);
    public static ShaderUniform Vec2(string name, Vector2 v) => new(name, [v.x, v.y]);
    public static ShaderUniform Vec4(string name, float x, float y, float z, float w) => new(name, [x, y, z, w]);
}
