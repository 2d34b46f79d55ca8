using Raylib_cs;
using RColor = Raylib_cs.Color;
using RTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>Draws <see cref="QuadMesh"/> triangles (screen pixels, y up) into the window, textured or flat.</summary>
public static class MeshPainter
{
    private static float[] _corners = new float[64 * 4];

    public static void Draw(IReadOnlyList<MeshVertex> mesh, RTexture? texture, RColor tint, float windowHeight)
    {
        if (mesh.Count < 3 || tint.A == 0) return;
        if (_corners.Length < mesh.Count * 4) _corners = new float[mesh.Count * 8];
        for (int i = 0; i < mesh.Count; i++)
        {
            var v = mesh[i];
            // Textures are uploaded with their rows from the bottom up, as the engine's v runs.
            _corners[i * 4] = v.Position.x;
            _corners[i * 4 + 1] = windowHeight - v.Position.y;
            _corners[i * 4 + 2] = v.Uv.x;
            _corners[i * 4 + 3] = v.Uv.y;
        }
        // Batched with what comes before and after; fans and mirrored quads come in either winding,
        // which draws because the window turns face culling off (DesktopWindow.Open).
        DrawCalls.Triangles(_corners, mesh.Count, texture?.Id ?? Rlgl.GetTextureIdDefault(), tint);
    }
}
