using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Compiles fragment shaders with raylib, over its default vertex shader.</summary>
public sealed class RaylibShaderCompiler : IShaderCompiler
{
    public bool TryCompile(string fragmentSource, out Shader shader)
    {
        shader = Raylib.LoadShaderFromMemory(null, fragmentSource);
        // A source that does not compile or link leaves raylib's default shader in its place.
        return shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault();
    }

    public void Unload(Shader shader)
    {
        if (shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault()) Raylib.UnloadShader(shader);
    }
}
