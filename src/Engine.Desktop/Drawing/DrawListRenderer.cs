using Raylib_cs;
using NVector2 = System.Numerics.Vector2;
using RTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>
/// Draws the UI's draw list into the window, command by command in order (later on top):
/// pictures (placeholder sprites as labelled shapes, textures whole, nine-sliced or filled, with
/// their outline; with an effects host, through the effect their material asks for), texts run by
/// run with their outline, lines, and nested scissor rectangles. Command coordinates are screen
/// pixels with y up; the window's rows run down.
/// </summary>
public sealed class DrawListRenderer(ShapePainter painter, TextureCache textures)
{
    private static readonly Rect WholeUv = new(0, 0, 1, 1);

    private readonly IconPainter _icons = new(painter);
    private readonly BackdropPainter _backdrops = new(painter);
    private readonly PropPainter _props = new(painter);
    private readonly Stack<Rect> _clips = new();
    private float _windowHeight;
    private Rect _area;
    private IPictureEffectHost? _effects;

    /// <summary>Notes every character the list will draw so the glyph atlases have them; call before drawing starts.</summary>
    public void Collect(DrawList list)
    {
        foreach (var c in list.Commands)
        {
            if (c is TextCommand t)
            {
                foreach (var line in t.Lines) foreach (var run in line.Runs) painter.Fonts.Collect(run.Text);
            }
            else if (c is SpriteCommand s && Placeholder(s) is { } p)
            {
                painter.Fonts.Collect(p.Label);
                painter.Fonts.Collect(p.Icon);
                painter.Fonts.Collect(p.Badge);
            }
        }
    }

    /// <summary>
    /// Draws the list clipped to <paramref name="area"/> (screen pixels; the design area of the
    /// letterbox); <paramref name="hovered"/> is the object under the pointer, lit when it is tappable.
    /// Without <paramref name="effects"/> pictures are drawn as if they had no material.
    /// </summary>
    public void Draw(DrawList list, float windowHeight, Rect area, SceneObject? hovered, IPictureEffectHost? effects = null)
    {
        _windowHeight = windowHeight;
        _area = area;
        _effects = effects;
        _clips.Clear();
        ApplyClip();
        foreach (var command in list.Commands)
        {
            switch (command)
            {
                case ClipCommand clip: Clip(clip); break;
                case SpriteCommand sprite: DrawSprite(sprite, hovered); break;
                case TextCommand text: DrawText(text); break;
                case LineCommand line: DrawLine(line); break;
            }
        }
        DrawCalls.EndScissor();
    }

    private void Clip(ClipCommand clip)
    {
        if (clip.IsPush) _clips.Push(_clips.Count > 0 ? Intersect(clip.Rect, _clips.Peek()) : clip.Rect);
        else if (_clips.Count > 0) _clips.Pop();
        ApplyClip();
    }

    private void ApplyClip()
    {
        var r = _clips.Count > 0 ? Intersect(_clips.Peek(), _area) : _area;
        DrawCalls.EndScissor();
        DrawCalls.Scissor((int)MathF.Floor(r.x), (int)MathF.Floor(_windowHeight - r.YMax), (int)MathF.Ceiling(r.width), (int)MathF.Ceiling(r.height));
    }

    public static Rect Intersect(Rect a, Rect b)
    {
        float x0 = Math.Max(a.XMin, b.XMin), y0 = Math.Max(a.YMin, b.YMin);
        float x1 = Math.Min(a.XMax, b.XMax), y1 = Math.Min(a.YMax, b.YMax);
        return new Rect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private static SpritePlaceholder? Placeholder(SpriteCommand s)
    {
        var sprite = s.Sprite;
        return sprite != null && sprite.Texture == null ? sprite.Placeholder : null;
    }

    private NVector2 ToWindow(Vector2 screen) => new(screen.x, _windowHeight - screen.y);

    /// <summary>A picture, through the effect of its material when there is an effects host and the effect's shader compiled.</summary>
    private void DrawSprite(SpriteCommand s, SceneObject? hovered)
    {
        var effect = _effects is { } host ? PictureEffects.For(s, host.Frame) : PictureEffect.Plain;
        Shader? shader = effect.Shader is { } which ? _effects!.Shaders.Get(which) : null;
        switch (effect.Mode)
        {
            case PictureEffectMode.Hidden:
                break;
            case PictureEffectMode.Shaded when shader is { } shaded:
                _effects!.Shaders.Begin(shaded, effect.Uniforms);
                DrawPicture(s, hovered);
                DrawCalls.EndShader();
                break;
            case PictureEffectMode.ShadedBackdropAfter when shader is not null:
                DrawPicture(s, hovered);
                DrawBackdrop(QuadMesh.Simple(s.Corners, WholeUv), Color.White, shader, effect);
                break;
            case PictureEffectMode.Backdrop:
                // Without its shader the backdrop still shows, unblurred.
                DrawBackdrop(s.Type == ImageType.Filled ? FilledMesh(s, s.Corners, WholeUv) : QuadMesh.Simple(s.Corners, WholeUv), s.Color, shader, effect);
                break;
            default:
                DrawPicture(s, hovered);
                break;
        }
    }

    /// <summary>What is drawn so far under the mesh, through the shader when there is one, tinted.</summary>
    private void DrawBackdrop(List<MeshVertex> mesh, Color tint, Shader? shader, PictureEffect effect)
    {
        var host = _effects!;
        var backdrop = host.GrabBackdrop();
        ApplyClip();
        var screen = host.Frame.ScreenSize;
        var sampled = mesh.ConvertAll(v => v with { Uv = new Vector2(v.Position.x / screen.x, v.Position.y / screen.y) });
        if (shader is { } s) host.Shaders.Begin(s, effect.Uniforms);
        MeshPainter.Draw(sampled, backdrop, ShapePainter.ToRaylib(tint), _windowHeight);
        if (shader is not null) DrawCalls.EndShader();
    }

    private static List<MeshVertex> FilledMesh(SpriteCommand s, IReadOnlyList<Vector2> corners, Rect uv) =>
        QuadMesh.Filled(corners, uv, (FillKind)(int)s.FillMethod, s.FillAmount, s.FillOrigin, s.FillClockwise);

    private void DrawPicture(SpriteCommand s, SceneObject? hovered)
    {
        var c = s.Corners;
        var size = new Vector2((c[3] - c[0]).Magnitude, (c[1] - c[0]).Magnitude);
        var replacement = PictureEffects.ReplacementTexture(s);
        if (replacement == null && Placeholder(s) is { } p)
        {
            DrawPlaceholder(s, p, size, hovered != null && s.Owner != null && ReferenceEquals(hovered, s.Owner));
            return;
        }
        var sprite = replacement != null ? null : s.Sprite;
        var texture = replacement != null ? replacement : s.Texture != null ? s.Texture : sprite != null ? sprite.Texture : null;
        RTexture? drawn = texture != null ? textures.Get(texture) : null;
        var uv = replacement != null ? WholeUv : s.Texture != null ? s.Uv : SpriteUv(sprite);
        var uvBorder = sprite != null && texture != null
            ? new Vector4(sprite.Border.x / texture.Width, sprite.Border.y / texture.Height, sprite.Border.z / texture.Width, sprite.Border.w / texture.Height)
            : Vector4.Zero;
        List<MeshVertex> Mesh(IReadOnlyList<Vector2> corners) => s.Type switch
        {
            ImageType.Sliced or ImageType.Tiled => QuadMesh.Sliced(corners, size, s.Border, uv, uvBorder, s.FillCenter),
            ImageType.Filled => FilledMesh(s, corners, uv),
            _ => QuadMesh.Simple(corners, uv),
        };
        if (s.Outline is { } outline)
            foreach (var offset in OutlineOffsets(outline.Distance))
                MeshPainter.Draw(Mesh([.. c.Select(q => q + offset)]), drawn, ShapePainter.ToRaylib(outline.Color), _windowHeight);
        MeshPainter.Draw(Mesh(c), drawn, ShapePainter.ToRaylib(s.Color), _windowHeight);
    }

    /// <summary>
    /// A placeholder picture: its labelled shape tinted by the image colour, its picture in its icon
    /// form, its painted room when it is a backdrop or its painted shape when it is a large thing of
    /// a room; a filled one shows its share in the fill colour inside a frame.
    /// </summary>
    private void DrawPlaceholder(SpriteCommand s, SpritePlaceholder p, Vector2 size, bool hovered)
    {
        var c = s.Corners;
        var center = ToWindow((c[0] + c[2]) * 0.5f);
        float degrees = MathF.Atan2(c[3].y - c[0].y, c[3].x - c[0].x) * 180f / MathF.PI;
        var style = PlaceholderStyle.For(p.Kind, p.Color * s.Color.WithAlpha(1f));
        var box = new NVector2(size.x, size.y);
        if (s.Type == ImageType.Filled && s.FillAmount < 1f)
        {
            var mesh = FilledMesh(s, c, WholeUv);
            MeshPainter.Draw(mesh, null, ShapePainter.ToRaylib(style.Fill, s.Color.a), _windowHeight);
            painter.Draw(center, box, -degrees, PlaceholderShape.Frame, style, p.Label, p.Icon, hovered, s.Color.a, overPicture: true);
            return;
        }
        if (p.Backdrop != 0)
        {
            _backdrops.Draw(center, box, p, s.Color, s.Color.a);
            return;
        }
        if (p.Prop.Length > 0)
        {
            _props.Draw(center, box, -degrees, p, s.Color, hovered, style.Tappable, s.Color.a);
            return;
        }
        var picture = s.Sprite != null ? s.Sprite.Picture : null;
        if (picture != null)
        {
            _icons.Draw(center, box, -degrees, p, style, textures.Get(picture), hovered, s.Color, s.Color.a);
            return;
        }
        painter.Draw(center, box, -degrees, p.Shape, style, p.Label, p.Icon, hovered, s.Color.a);
    }

    private static Rect SpriteUv(Sprite? sprite)
    {
        if (sprite == null) return WholeUv;
        var texture = sprite.Texture;
        if (texture == null) return WholeUv;
        float w = texture.Width, h = texture.Height;
        return new Rect(sprite.Rect.x / w, sprite.Rect.y / h, sprite.Rect.width / w, sprite.Rect.height / h);
    }

    private static Vector2[] OutlineOffsets(Vector2 d) => [new(d.x, d.y), new(-d.x, d.y), new(d.x, -d.y), new(-d.x, -d.y)];

    private void DrawText(TextCommand t)
    {
        var m = t.LocalToScreen;
        float scale = new Vector2(m.a, m.b).Magnitude;
        float degrees = -m.RotationDegrees;
        foreach (var line in t.Lines)
            foreach (var run in line.Runs)
            {
                if (run.Text.Length == 0 || run.Color.a <= 0f) continue;
                // Runs sit in the rectangle's local units; a glyph box is one em tall, centred in its line.
                float lineGap = (line.Bounds.height - run.Size) / 2f;
                var origin = ToWindow(m.Apply(new Vector2(run.X, line.Bounds.YMax - Math.Max(0f, lineGap))));
                float size = run.Size * scale;
                if (t.Outline is { } outline)
                    foreach (var o in OutlineOffsets(outline.Distance))
                        painter.Fonts.DrawRotated(run.Text, origin + new NVector2(o.x, -o.y), NVector2.Zero, size, degrees, ShapePainter.ToRaylib(outline.Color));
                painter.Fonts.DrawRotated(run.Text, origin, NVector2.Zero, size, degrees, ShapePainter.ToRaylib(run.Color));
                // No bold face is loaded: a bold run is drawn a second time a hair to the right.
                if (run.Bold)
                    painter.Fonts.DrawRotated(run.Text, origin, new NVector2(Math.Max(1f, size / 28f), 0), size, degrees, ShapePainter.ToRaylib(run.Color));
            }
    }

    private void DrawLine(LineCommand l)
    {
        var pts = l.Points;
        if (pts.Length < 2) return;
        int segments = l.Loop ? pts.Length : pts.Length - 1;
        for (int i = 0; i < segments; i++)
        {
            float mid = (i + 0.5f) / segments;
            float width = Math.Max(1f, l.StartWidth + (l.EndWidth - l.StartWidth) * mid);
            var color = Color.Lerp(l.StartColor, l.EndColor, mid);
            DrawCalls.Line(ToWindow(pts[i]), ToWindow(pts[(i + 1) % pts.Length]), width, ShapePainter.ToRaylib(color));
        }
    }
}
