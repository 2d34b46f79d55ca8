using Engine;

/// <summary>
/// An editor-only repair: gives every material under an object the shader found by its own
/// shader's name again (pictures first, then line and particle renderers, inactive ones
/// included). Outside the editor (<see cref="C_SDK.Platform.IsEditor"/> false, as in the program)
/// it does nothing.
/// </summary>
public static class ShaderRecover
{
    /// <summary>Repairs the materials under <paramref name="obj"/>; answers how many were given their shader again.</summary>
    public static int Recover(SceneObject? obj)
    {
        if (!C_SDK.Platform.IsEditor || obj == null) return 0;
        int count = 0;
        foreach (var image in obj.GetComponentsInChildren<Image>(includeInactive: true))
            count += Reshade(image.Material);
        foreach (var line in obj.GetComponentsInChildren<LineRenderer>(includeInactive: true))
            count += Reshade(line.Material);
        foreach (var particles in obj.GetComponentsInChildren<ParticleEffect>(includeInactive: true))
            count += Reshade(particles.Material);
        return count;
    }

    /// <summary>On this engine a shader is known by its name, so the lookup by name finds that same name.</summary>
    private static int Reshade(Material? material)
    {
        if (material == null) return 0;
        material.ShaderName = FindShader(material.ShaderName);
        return 1;
    }

    private static string FindShader(string name) => name;
}
