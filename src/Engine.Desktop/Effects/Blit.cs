using Raylib_cs;
using RTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>Copies a whole texture over the current target, without blending: frame copies, screen passes and showing the frame.</summary>
public static class Blit
{
    /// <summary>
    /// Covers (0, 0) to (<paramref name="width"/>, <paramref name="height"/>) of the current target
    /// with the texture upright (its first row at the bottom, as render textures keep them).
    /// <paramref name="bind"/> runs after the last flush and before the quad: the moment to bind
    /// extra samplers, which the next flush draws with.
    /// </summary>
    public static void Draw(RTexture texture, float width, float height, Action? bind = null)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend(); // a copy keeps the pixels as they are, alpha included
        bind?.Invoke();
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.TexCoord2f(0, 1);
        Rlgl.Vertex2f(0, 0);
        Rlgl.TexCoord2f(0, 0);
        Rlgl.Vertex2f(0, height);
        Rlgl.TexCoord2f(1, 0);
        Rlgl.Vertex2f(width, height);
        Rlgl.TexCoord2f(1, 1);
        Rlgl.Vertex2f(width, 0);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableColorBlend();
    }
}
