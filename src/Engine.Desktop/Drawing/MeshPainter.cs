using Raylib_cs;
using RColor = Raylib_cs.Color;
using RTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>Draws <see cref="QuadMesh"/> triangles (screen pixels, y up) into the window, textured or flat.</summary>
public static class MeshPainter
{
    public static void Draw(IReadOnlyList<MeshVertex> mesh, RTexture? texture, RColor tint, float windowHeight)
    {
        if (mesh.Count < 3 || tint.A == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling(); // fans and mirrored quads come in either winding
        // Begin before the texture: beginning another draw mode resets the batch's texture to the default one.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        foreach (var v in mesh)
        {
            // Textures are uploaded with their rows from the bottom up, as the engine's v runs.
            Rlgl.TexCoord2f(v.Uv.x, v.Uv.y);
            Rlgl.Vertex2f(v.Position.x, windowHeight - v.Position.y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }
}
