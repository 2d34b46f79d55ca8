using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Turns a fragment shader's source into a shader the window can draw with.</summary>
public interface IShaderCompiler
{
    /// <summary>False when the graphics driver refuses the source (it does not compile or link).</summary>
    bool TryCompile(string fragmentSource, out Shader shader);

    void Unload(Shader shader);
}
