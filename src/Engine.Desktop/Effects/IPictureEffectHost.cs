using RTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>What the draw-list renderer needs to draw pictures through their effects.</summary>
public interface IPictureEffectHost
{
    EffectFrame Frame { get; }

    EffectShaderLibrary Shaders { get; }

    /// <summary>A copy of what has been drawn so far this frame; the scissor is off afterwards.</summary>
    RTexture GrabBackdrop();
}
