/*
 * Checks how sprites give access to pixels, whether cut from a texture, drawn from a placeholder
 * or decoded from content. The last test carries this through to input: the alpha read from a
 * sprite's texture decides whether an Image takes a tap or lets it through to a button behind.
 */
using Engine;

namespace Engine.Tests.Textures;

public class SpritePixelTests : HostedTest
{
    [Fact]
    public void A_sprite_cut_from_a_texture_reads_only_its_rectangle()
    {
        var atlas = new Texture2D(8, 8);
        atlas.SetPixel(4, 2, Color.Green);
        // The rectangle covers columns 4 to 6 and rows 2 to 3, hence six pixels, the first being
        // its origin (4, 2).
        var sprite = new Sprite("Key", atlas, new Rect(4, 2, 3, 2), new Vector2(0.5f, 0.5f));

        var pixels = sprite.GetPixels();

        Assert.Equal(6, pixels.Length);
        Assert.Equal(Color.Green, pixels[0]);
        // The atlas itself is handed out, not a copy, so writing to it would change what other
        // sprites show.
        Assert.Same(atlas, sprite.ReadableTexture());
    }

    [Fact]
    public void A_placeholder_sprite_reads_its_colour_inside_its_shape_and_transparency_outside()
    {
        var ellipse = Sprite.FromPlaceholder("Cover", new SpritePlaceholder { Width = 40, Height = 20, Color = Color.Blue, Shape = PlaceholderShape.Ellipse });
        var frame = Sprite.FromPlaceholder("Frame", new SpritePlaceholder { Width = 50, Height = 50, Color = Color.Red, Shape = PlaceholderShape.Frame });

        var t = ellipse.ReadableTexture();

        // A second call must return the same texture instead of drawing the placeholder again.
        Assert.Same(t, ellipse.ReadableTexture());
        Assert.Equal((40, 20), (t.Width, t.Height));
        Assert.Equal(Color.Blue, t.GetPixel(20, 10));
        Assert.Equal(0f, t.GetPixel(0, 0).a);
        // The frame is coloured at the middle of its left edge and empty at its centre.
        Assert.Equal(Color.Red, frame.ReadableTexture().GetPixel(0, 25));
        Assert.Equal(0f, frame.ReadableTexture().GetPixel(25, 25).a);
    }

    [Fact]
    public void A_content_texture_decodes_its_png_when_first_read_and_an_image_lets_taps_through_its_transparent_pixels()
    {
        // A 2 x 1 picture: an opaque left pixel and a clear right one, as content would bring it.
        var drawn = new Texture2D(2, 1);
        drawn.SetPixel(0, 0, Color.Red);
        var content = new Texture2D(1, 1) { Name = "Fence", EncodedImage = drawn.EncodeToPng() };
        // Created as 1 x 1, the texture must already report the encoded picture's size here,
        // before any pixel is read.
        Assert.Equal((2, 1), (content.Width, content.Height));
        Assert.Equal(Color.Red, content.GetPixel(0, 0));

        var canvas = Canvas.CreateScreenCanvas("Canvas");
        int below = 0;
        var back = new SceneObject("Behind");
        back.Transform.SetParent(canvas.Transform, false);
        back.Transform.SizeDelta = new Vector2(200, 100);
        back.AddComponent<Image>();
        back.AddComponent<Button>().OnClick.AddListener(() => below++);
        var fence = new SceneObject("Fence");
        fence.Transform.SetParent(canvas.Transform, false);
        // Both objects have the same size, so any tap on the fence is also over the button.
        fence.Transform.SizeDelta = new Vector2(200, 100);
        var image = fence.AddComponent<Image>();
        image.Sprite = Sprite.FromTexture("Fence", content);
        // With the threshold at 0.5, the red pixel's alpha of 1 stops a tap and the clear pixel's
        // 0 does not.
        image.AlphaHitTestMinimumThreshold = 0.5f;
        var ui = Host.Ui();
        Host.Step();

        // The taps are 100 units apart, half the fence's width, so they fall on different halves.
        ui.TapAt(new Vector2(518, 320)); // over the opaque half: the fence takes it
        ui.TapAt(new Vector2(618, 320)); // over the clear half: it reaches what lies behind
        Assert.Equal(1, below);
    }
}
