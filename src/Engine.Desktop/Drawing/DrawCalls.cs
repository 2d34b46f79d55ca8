using Raylib_cs;
using NVector2 = System.Numerics.Vector2;
using RColor = Raylib_cs.Color;
using RFont = Raylib_cs.Font;
using RTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>
/// The Raylib calls the renderer draws a frame with, one place for all of them: while
/// <see cref="Recording"/> is set each call is also kept there, to be issued again without the
/// engine (the frame bench's floor).
/// </summary>
public static class DrawCalls
{
    public static DrawCallRecording? Recording { get; set; }

    // Recording closes over the arguments only inside Note, so a frame not recorded allocates nothing.
    private static void Note<T>(DrawCallRecording recording, T args, Action<T> call, bool frameTexture = false) =>
        recording.Add(() => call(args), frameTexture);

    public static void Rectangle(Rectangle r, RColor c)
    {
        Raylib.DrawRectangleRec(r, c);
        if (Recording is { } rec) Note(rec, (r, c), static a => Raylib.DrawRectangleRec(a.r, a.c));
    }

    public static void RectangleRounded(Rectangle r, float roundness, int segments, RColor c)
    {
        Raylib.DrawRectangleRounded(r, roundness, segments, c);
        if (Recording is { } rec) Note(rec, (r, roundness, segments, c), static a => Raylib.DrawRectangleRounded(a.r, a.roundness, a.segments, a.c));
    }

    public static void RectangleRoundedLines(Rectangle r, float roundness, int segments, float width, RColor c)
    {
        Raylib.DrawRectangleRoundedLinesEx(r, roundness, segments, width, c);
        if (Recording is { } rec) Note(rec, (r, roundness, segments, width, c), static a => Raylib.DrawRectangleRoundedLinesEx(a.r, a.roundness, a.segments, a.width, a.c));
    }

    public static void RectangleLines(Rectangle r, float width, RColor c)
    {
        Raylib.DrawRectangleLinesEx(r, width, c);
        if (Recording is { } rec) Note(rec, (r, width, c), static a => Raylib.DrawRectangleLinesEx(a.r, a.width, a.c));
    }

    public static void GradientV(int x, int y, int w, int h, RColor top, RColor bottom)
    {
        Raylib.DrawRectangleGradientV(x, y, w, h, top, bottom);
        if (Recording is { } rec) Note(rec, (x, y, w, h, top, bottom), static a => Raylib.DrawRectangleGradientV(a.x, a.y, a.w, a.h, a.top, a.bottom));
    }

    public static void GradientH(int x, int y, int w, int h, RColor left, RColor right)
    {
        Raylib.DrawRectangleGradientH(x, y, w, h, left, right);
        if (Recording is { } rec) Note(rec, (x, y, w, h, left, right), static a => Raylib.DrawRectangleGradientH(a.x, a.y, a.w, a.h, a.left, a.right));
    }

    public static void Ellipse(int x, int y, float rx, float ry, RColor c)
    {
        Raylib.DrawEllipse(x, y, rx, ry, c);
        if (Recording is { } rec) Note(rec, (x, y, rx, ry, c), static a => Raylib.DrawEllipse(a.x, a.y, a.rx, a.ry, a.c));
    }

    public static void EllipseLines(int x, int y, float rx, float ry, RColor c)
    {
        Raylib.DrawEllipseLines(x, y, rx, ry, c);
        if (Recording is { } rec) Note(rec, (x, y, rx, ry, c), static a => Raylib.DrawEllipseLines(a.x, a.y, a.rx, a.ry, a.c));
    }

    public static void Circle(NVector2 at, float r, RColor c)
    {
        Raylib.DrawCircleV(at, r, c);
        if (Recording is { } rec) Note(rec, (at, r, c), static a => Raylib.DrawCircleV(a.at, a.r, a.c));
    }

    public static void CircleGradient(int x, int y, float r, RColor inner, RColor outer)
    {
        Raylib.DrawCircleGradient(x, y, r, inner, outer);
        if (Recording is { } rec) Note(rec, (x, y, r, inner, outer), static a => Raylib.DrawCircleGradient(a.x, a.y, a.r, a.inner, a.outer));
    }

    public static void Triangle(NVector2 p1, NVector2 p2, NVector2 p3, RColor c)
    {
        Raylib.DrawTriangle(p1, p2, p3, c);
        if (Recording is { } rec) Note(rec, (p1, p2, p3, c), static a => Raylib.DrawTriangle(a.p1, a.p2, a.p3, a.c));
    }

    public static void Line(NVector2 from, NVector2 to, float width, RColor c)
    {
        Raylib.DrawLineEx(from, to, width, c);
        if (Recording is { } rec) Note(rec, (from, to, width, c), static a => Raylib.DrawLineEx(a.from, a.to, a.width, a.c));
    }

    public static void Texture(RTexture texture, Rectangle source, Rectangle dest, RColor tint)
    {
        Raylib.DrawTexturePro(texture, source, dest, NVector2.Zero, 0f, tint);
        if (Recording is { } rec) Note(rec, (texture, source, dest, tint), static a => Raylib.DrawTexturePro(a.texture, a.source, a.dest, NVector2.Zero, 0f, a.tint));
    }

    public static void Text(RFont font, string text, NVector2 at, float size, float spacing, RColor c)
    {
        Raylib.DrawTextEx(font, text, at, size, spacing, c);
        if (Recording is { } rec) Note(rec, (font, text, at, size, spacing, c), static a => Raylib.DrawTextEx(a.font, a.text, a.at, a.size, a.spacing, a.c));
    }

    public static void TextRotated(RFont font, string text, NVector2 at, NVector2 origin, float degrees, float size, float spacing, RColor c)
    {
        Raylib.DrawTextPro(font, text, at, origin, degrees, size, spacing, c);
        if (Recording is { } rec)
            Note(rec, (font, text, at, origin, degrees, size, spacing, c), static a => Raylib.DrawTextPro(a.font, a.text, a.at, a.origin, a.degrees, a.size, a.spacing, a.c));
    }

    /// <summary>Triangles in window pixels (x, y, u, v per corner), textured or flat.</summary>
    public static void Triangles(float[] corners, int count, uint texture, RColor tint)
    {
        TrianglesNow(corners, count, texture, tint);
        if (Recording is { } rec) Note(rec, (corners: corners[..(count * 4)], count, texture, tint), static a => TrianglesNow(a.corners, a.count, a.texture, a.tint));
    }

    private static void TrianglesNow(float[] corners, int count, uint texture, RColor tint)
    {
        // The batch starts a new entry on either change, and each change keeps the entry's other half
        // stale: a new mode takes the default texture, a new texture the fresh entry's quad mode (whose
        // six-vertex stride then shifts every quad after it). The texture on both sides sets both.
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 0; i < count; i++)
        {
            Rlgl.TexCoord2f(corners[i * 4 + 2], corners[i * 4 + 3]);
            Rlgl.Vertex2f(corners[i * 4], corners[i * 4 + 1]);
        }
        Rlgl.End();
        // Close the entry on the default texture, so the library's next call opens a fresh one with its own mode.
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
    }

    public static void PushMatrix()
    {
        Rlgl.PushMatrix();
        if (Recording is { } rec) rec.Add(Rlgl.PushMatrix);
    }

    public static void PopMatrix()
    {
        Rlgl.PopMatrix();
        if (Recording is { } rec) rec.Add(Rlgl.PopMatrix);
    }

    public static void Translate(float x, float y)
    {
        Rlgl.Translatef(x, y, 0);
        if (Recording is { } rec) Note(rec, (x, y), static a => Rlgl.Translatef(a.x, a.y, 0));
    }

    public static void Rotate(float degrees)
    {
        Rlgl.Rotatef(degrees, 0, 0, 1);
        if (Recording is { } rec) Note(rec, degrees, static d => Rlgl.Rotatef(d, 0, 0, 1));
    }

    public static void Scissor(int x, int y, int w, int h)
    {
        Raylib.BeginScissorMode(x, y, w, h);
        if (Recording is { } rec) Note(rec, (x, y, w, h), static a => Raylib.BeginScissorMode(a.x, a.y, a.w, a.h));
    }

    public static void EndScissor()
    {
        Raylib.EndScissorMode();
        if (Recording is { } rec) rec.Add(Raylib.EndScissorMode);
    }

    /// <summary>Draws what follows through the shader, with its values set (names resolved by the library).</summary>
    public static void BeginShader(Shader shader, IReadOnlyList<(int Location, float[] Value, ShaderUniformDataType Type)> values)
    {
        BeginShaderNow(shader, values);
        if (Recording is { } rec) Note(rec, (shader, values: values.ToArray()), static a => BeginShaderNow(a.shader, a.values));
    }

    private static void BeginShaderNow(Shader shader, IReadOnlyList<(int Location, float[] Value, ShaderUniformDataType Type)> values)
    {
        Raylib.BeginShaderMode(shader);
        foreach (var (at, value, type) in values) Raylib.SetShaderValue(shader, at, value, type);
    }

    public static void EndShader()
    {
        Raylib.EndShaderMode();
        if (Recording is { } rec) rec.Add(Raylib.EndShaderMode);
    }

    /// <summary>Starts drawing into a render texture; <paramref name="frameTexture"/> when it is only the frame's own texture.</summary>
    public static void BeginTexture(RenderTexture2D target, bool frameTexture = false)
    {
        Raylib.BeginTextureMode(target);
        if (Recording is { } rec) Note(rec, target, static t => Raylib.BeginTextureMode(t), frameTexture);
    }

    public static void EndTexture(bool frameTexture = false)
    {
        Raylib.EndTextureMode();
        if (Recording is { } rec) rec.Add(Raylib.EndTextureMode, frameTexture);
    }

    public static void Clear(RColor c, bool frameTexture = false)
    {
        Raylib.ClearBackground(c);
        if (Recording is { } rec) Note(rec, c, static c => Raylib.ClearBackground(c), frameTexture);
    }

    /// <summary>A whole-texture copy (<see cref="Blit"/>); <paramref name="bind"/> binds extra samplers just before it.</summary>
    public static void Copy(RTexture texture, float width, float height, Action? bind = null, bool frameTexture = false)
    {
        Blit.Draw(texture, width, height, bind);
        if (Recording is { } rec) Note(rec, (texture, width, height, bind), static a => Blit.Draw(a.texture, a.width, a.height, a.bind), frameTexture);
    }
}
