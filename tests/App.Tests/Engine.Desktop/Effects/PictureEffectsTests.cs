/*
 * Checks how a picture's material is turned into an effect: its mode, its shader and the values
 * handed to that shader. Most tests call PictureEffects.For directly on a hand-made sprite command
 * with a fixed box and frame, so the expected numbers can be worked out from those two. The quad
 * test covers the mapping from screen points to picture coordinates. The last test runs a real
 * guide cover through the UI system to check that canvas units become screen pixels.
 */
using Engine;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Effects;

public class PictureEffectsTests
{
    // A 200 x 100 picture with its lower-left corner at (100, 50), not turned.
    private static readonly Vector2[] Box = [new(100, 50), new(100, 150), new(300, 150), new(300, 50)];
    /// <summary>
    /// The odd time and the unequal sides make a mixed-up value visible: time must arrive as 12.5
    /// and the texel as 1/1136 by 1/640.
    /// </summary>
    private static readonly EffectFrame Frame = new(new Vector2(1136, 640), 12.5f);

    private static PictureEffect For(Material? material) => PictureEffects.For(new SpriteCommand { Corners = Box, Material = material }, Frame);

    private static Material Material(string shader, params (string Name, float Value)[] floats)
    {
        var m = EffectProperties.Create(shader);
        foreach (var (name, value) in floats) m.SetFloat(name, value);
        return m;
    }

    /// <summary>
    /// The rows sit on the edges between modes. Dissolve is plain with no amount set, shaded at 0.4
    /// and hidden at 1, where nothing of the picture is left. Negative sizes are clamped, so a blur
    /// distance of -3 still gives a backdrop effect, with radius 0. Rows with a null uniform check
    /// mode and shader only.
    /// </summary>
    public static TheoryData<Material?, PictureEffectMode, EffectShader?, string?, float> Cases => new()
    {
        // material -> mode, shader, one of its values
        { null, PictureEffectMode.Plain, null, null, 0f },
        { new Material("UI/Default"), PictureEffectMode.Plain, null, null, 0f },
        { Material(EffectProperties.DrunkShader, ("_Strength", 1f)), PictureEffectMode.Plain, null, null, 0f }, // a screen effect, not a picture's
        { Material(EffectProperties.DissolveShader), PictureEffectMode.Plain, null, null, 0f },
        { Material(EffectProperties.DissolveShader, ("_Dissolve", 0.4f)), PictureEffectMode.Shaded, EffectShader.Dissolve, "amount", 0.4f },
        { Material(EffectProperties.DissolveShader, ("_Dissolve", 1f)), PictureEffectMode.Hidden, null, null, 0f },
        { Material(EffectProperties.BlurShader, ("_Distance", 6f)), PictureEffectMode.Backdrop, EffectShader.Blur, "radius", 6f },
        { Material(EffectProperties.BlurShader, ("_Distance", -3f)), PictureEffectMode.Backdrop, EffectShader.Blur, "radius", 0f },
        { Material(EffectProperties.HeatHazeShader), PictureEffectMode.Plain, null, null, 0f },
        { Material(EffectProperties.HeatHazeShader, ("_DistortionPower", 0.1f)), PictureEffectMode.ShadedBackdropAfter, EffectShader.HeatHaze, "power", 0.1f },
        { Material(EffectProperties.SnowShader), PictureEffectMode.Shaded, EffectShader.Snow, "columns", 20f },
        { Material(EffectProperties.SnowShader, ("_Speed", 2f)), PictureEffectMode.Shaded, EffectShader.Snow, "speed", 2f },
        { Material(EffectProperties.GuideHoleShader), PictureEffectMode.Hidden, null, null, 0f }, // 1136: nothing covered
        { Material(EffectProperties.GuideHoleShader, ("_Silder", 60f)), PictureEffectMode.Shaded, EffectShader.GuideHole, "radius", 60f },
        { Material(EffectProperties.LensShader), PictureEffectMode.Shaded, EffectShader.Lens, "radius", EffectProperties.LensRadius },
        { Material(EffectProperties.LensShader, ("_Silder", -1f)), PictureEffectMode.Shaded, EffectShader.Lens, "radius", 0f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_picture_material_asks_for_its_effect_with_its_values(Material? material, PictureEffectMode mode, EffectShader? shader, string? uniform, float value)
    {
        var effect = For(material);

        Assert.Equal(mode, effect.Mode);
        Assert.Equal(shader, effect.Shader);
        // Compares the first component to four decimals, so a vector uniform would be checked only
        // in part here.
        if (uniform is not null) Assert.Equal(value, effect.Value(uniform)[0], 4);
    }

    [Fact]
    public void Haze_and_snow_pass_their_scrolls_time_and_the_screen_texel()
    {
        var haze = For(Material(EffectProperties.HeatHazeShader, ("_DistortionPower", 0.1f), ("_DistortionScrollX", 0.25f), ("_DistortionScrollY", 0.75f)));
        Assert.Equal([0.25f, 0.75f], haze.Value("scroll"));
        Assert.Equal([1f / 1136, 1f / 640], haze.Value("texel"));
        // The axis is the lower-right corner minus the lower-left one: (300, 50) - (100, 50) =
        // (200, 0).
        Assert.Equal([200f, 0f], haze.Value("axisX"));

        var snow = For(Material(EffectProperties.SnowShader, ("_Height", 3f)));
        Assert.Equal([12.5f], snow.Value("time"));
        Assert.Equal([3f], snow.Value("flake"));
        // The lengths of the box's sides in pixels, not its corner position: 300 - 100 and 150 -
        // 50.
        Assert.Equal([200f, 100f], snow.Value("size"));
    }

    [Fact]
    public void The_picture_coordinates_follow_a_turned_and_mirrored_quad_and_a_flat_one_has_none()
    {
        // Turned by 90 degrees and mirrored: lower-left, upper-left, upper-right, lower-right.
        Vector2[] corners = [new(50, 10), new(10, 10), new(10, 210), new(50, 210)];
        // The picture's right runs from (50, 10) to (50, 210), 200 long, and its up from (50, 10)
        // to (10, 10), 40 long. The point (30, 110) is 100 of 200 along the first and 20 of 40
        // along the second, hence (0.5, 0.5), and the size is (200, 40) although the box on screen
        // is 40 wide.
        var quad = PictureQuad.From(corners)!.Value;

        Assert.Equal(new Vector2(0, 0), quad.ToPicture(corners[0]));
        Assert.Equal(new Vector2(0, 1), quad.ToPicture(corners[1]));
        Assert.Equal(new Vector2(1, 1), quad.ToPicture(corners[2]));
        Assert.Equal(new Vector2(0.5f, 0.5f), quad.ToPicture(new Vector2(30, 110)));
        Assert.Equal(new Vector2(200, 40), quad.Size);
        // Lower-left and upper-left coincide, so the height is zero and there is no way to map a
        // point back to the picture.
        Assert.Null(PictureQuad.From([new(0, 0), new(0, 0), new(10, 0), new(10, 0)]));
        // Snow is shaded on a normal box, so the hidden mode here comes from the flat corners
        // alone.
        Assert.Equal(PictureEffectMode.Hidden,
            PictureEffects.For(new SpriteCommand { Corners = [new(0, 0), new(0, 0), new(10, 0), new(10, 0)], Material = Material(EffectProperties.SnowShader) }, Frame).Mode);
    }

    [Fact]
    public void A_render_texture_in_the_material_replaces_the_sprite_whatever_the_shader()
    {
        var surface = new Texture2D(8, 8);
        var material = new Material("UI/Default");
        // A material without the texture replaces nothing; the sprite's own picture stays.
        Assert.Null(PictureEffects.ReplacementTexture(new SpriteCommand { Corners = Box, Material = material }));

        material.SetTexture(EffectProperties.RendTex, surface);
        Assert.Same(surface, PictureEffects.ReplacementTexture(new SpriteCommand { Corners = Box, Material = material }));
        // A command with no material must give null and not throw.
        Assert.Null(PictureEffects.ReplacementTexture(new SpriteCommand { Corners = Box }));
    }

    [Fact]
    public void A_guide_cover_on_a_scaled_canvas_shows_its_hole_in_screen_pixels_and_nothing_while_it_covers_nothing()
    {
        using var host = new HeadlessHost();
        // Set before the canvas is made and the frames run, so the layout below works with the
        // doubled size.
        host.World.Screen.Width = 2272; // twice the reference size: the canvas scales by 2
        host.World.Screen.Height = 1280;
        var canvas = Canvas.CreateScreenCanvas("Canvas");
        var cover = new SceneObject("Guide");
        cover.Transform.SetParent(canvas.Transform, false);
        (cover.Transform.AnchorMin, cover.Transform.AnchorMax, cover.Transform.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        var image = cover.AddComponent<Image>();
        var hole = cover.AddComponent<GuideHole>();
        PictureEffect Drawn()
        {
            // Fetched anew on each call, because the list changes with the frames. Single also
            // fails if the cover is drawn twice or not at all, so a hidden effect is still
            // expected to have its command in the list.
            var list = UiSystem.Of(host.World).DrawList;
            return PictureEffects.For(list.OfType<SpriteCommand>().Single(c => ReferenceEquals(c.Owner, cover)), new EffectFrame(list.ScreenSize, 0f));
        }

        hole.Show(new Vector2(100, 50), 60f);
        // Gives the hole time to arrive at the requested radius, which the check below expects in
        // full.
        host.StepSeconds(0.6);
        // It must be the same instance: the guide writes the hole into its own material, and a
        // copy on the image would not follow.
        Assert.Same(hole.Material, image.Material); // the cover's picture draws what the guide writes
        var shown = Drawn();
        Assert.Equal(PictureEffectMode.Shaded, shown.Mode);
        // The hole is placed from the middle of the canvas in canvas units. At scale 2 the middle
        // is (1136, 640) and the offset (100, 50) becomes (200, 100); the radius of 60 becomes 120
        // in the same way.
        Assert.Equal([1136f + 200f, 640f + 100f], shown.Value("center"));
        Assert.Equal([120f], shown.Value("radius"));

        hole.Uncover();
        host.Step();
        Assert.Equal(PictureEffectMode.Hidden, Drawn().Mode);
    }
}
