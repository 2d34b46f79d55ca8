using Engine;

namespace Engine.Tests.Textures;

public class SpritePixelTests : HostedTest
{
    [Fact]
    public void A_sprite_cut_from_a_texture_reads_only_its_rectangle()
    {
        var atlas = new Texture2D(8, 8);
        atlas.SetPixel(4, 2, Color.Green);
        var sprite = new Sprite("Key", atlas, new Rect(4, 2, 3, 2), new Vector2(0.5f, 0.5f));

        var pixels = sprite.GetPixels();

        Assert.Equal(6, pixels.Length);
        Assert.Equal(Color.Green, pixels[0]);
        Assert.Same(atlas, sprite.ReadableTexture());
    }

    [Fact]
    public void A_placeholder_sprite_reads_its_colour_inside_its_shape_and_transparency_outside()
    {
        var ellipse = Sprite.FromPlaceholder("Cover", new SpritePlaceholder { Width = 40, Height = 20, Color = Color.Blue, Shape = PlaceholderShape.Ellipse });
        var frame = Sprite.FromPlaceholder("Frame", new SpritePlaceholder { Width = 50, Height = 50, Color = Color.Red, Shape = PlaceholderShape.Frame });

        var t = ellipse.ReadableTexture();

        Assert.Same(t, ellipse.ReadableTexture());
        Assert.Equal((40, 20), (t.Width, t.Height));
        Assert.Equal(Color.Blue, t.GetPixel(20, 10));
        Assert.Equal(0f, t.GetPixel(0, 0).a);
        Assert.Equal(Color.Red, frame.ReadableTexture().GetPixel(0, 25));
        Assert.Equal(0f, frame.ReadableTexture().GetPixel(25, 25).a);
    }
}
