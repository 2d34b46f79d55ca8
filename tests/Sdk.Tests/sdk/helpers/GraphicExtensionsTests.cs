/*
 * Exercises the helper methods for graphics, anchored positions and animation players on scene
 * objects built in memory. Tests make their images through Picture, call one helper, then read the
 * state back from the component. The Host inherited from HostTest supplies the log and the frame
 * stepping. Because that log gathers entries over a whole test, checks for an empty log stand
 * before the calls that are meant to write errors.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.Helpers;

public class GraphicExtensionsTests : HostTest
{
    /// <summary>
    /// Without a parent the object stays at the root. With one it is attached with false as the
    /// second argument, so its local placement is kept.
    /// </summary>
    private static Image Picture(string name, SceneObject? parent = null)
    {
        var node = new SceneObject(name);
        if (parent != null) node.Transform.SetParent(parent.Transform, false);
        return node.AddComponent<Image>();
    }

    private string[] Errors => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).ToArray();

    [Fact]
    public void Showing_a_graphic_sets_its_own_flag_even_under_an_inactive_parent_and_no_graphic_is_ignored()
    {
        var panel = new SceneObject("Panel");
        Image icon = Picture("Icon", panel);
        // Both objects are switched off first, so the later true on the icon must change its own
        // flag while the panel still hides it.
        icon.GameObject.SetActive(false);
        panel.SetActive(false);

        icon.SetActive(true);
        Assert.True(icon.GameObject.ActiveSelf);
        Assert.False(icon.GameObject.ActiveInHierarchy);
        panel.SetActive(true);
        Assert.True(icon.GameObject.ActiveInHierarchy);

        icon.SetActive(false);
        Assert.False(icon.GameObject.ActiveSelf);
        ((Graphic?)null).SetActive(true);
        // Also covers the null call just above, which must neither throw nor write a log entry.
        Assert.Empty(Host.Log.Entries);
    }

    [Theory]
    [InlineData(300, 1f)]
    [InlineData(-5, 0f)]
    [InlineData(51, 0.2f)]
    public void Alpha_from_0_to_255_is_clamped_and_keeps_the_other_channels(int alpha, float expected)
    {
        Image image = Picture("Icon");
        // The starting alpha of 0.5 matches none of the expected values, so a call that did
        // nothing would fail. The unequal colour channels would reveal a swap.
        image.Color = new Color(0.1f, 0.2f, 0.3f, 0.5f);

        image.SetAlpha(alpha);

        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, expected), image.Color);
    }

    [Fact]
    public void Colours_come_from_floats_bytes_or_hex_text()
    {
        Image image = Picture("Icon");

        image.SetColor(0.5f, 0.25f, 1f);
        Assert.Equal(new Color(0.5f, 0.25f, 1f, 1f), image.Color);
        // Bytes are divided by 255: 51 gives 0.2 and 102 gives 0.4.
        image.SetColor255(255, 0, 51, 102);
        Assert.Equal(new Color(1f, 0f, 0.2f, 0.4f), image.Color);
        // The last two hex digits are the alpha: 80 is 128, hence 128 / 255.
        image.SetColorHex("#FF000080");
        Assert.Equal(new Color(1f, 0f, 0f, 128 / 255f), image.Color);
        // Text that can't be parsed gives white. The image is red before the call, so the fallback
        // must really be written.
        image.SetColorHex("not a colour");
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void A_random_colour_is_light_with_one_full_channel_and_one_at_200()
    {
        Image image = Picture("Icon");
        // The colour is random, so the rules are checked over 50 draws. The third channel may lie
        // anywhere from 200/255 to 1.
        for (int i = 0; i < 50; i++)
        {
            Color color = image.SetRandomColor();

            float[] channels = [color.r, color.g, color.b];
            Assert.Equal(color, image.Color);
            Assert.Equal(1f, color.a);
            Assert.Contains(1f, channels);
            Assert.Contains(200f / 255f, channels);
            Assert.All(channels, c => Assert.InRange(c, 200f / 255f, 1f));
        }
    }

    [Fact]
    public void Anchored_positions_are_set_read_and_swapped_and_a_missing_graphic_logs()
    {
        Image a = Picture("A");
        Image b = Picture("B");
        a.Transform.AnchoredPosition = new Vector2(1, 2);

        a.Transform.SetAnchoredPositionX(10);
        b.Transform.SetAnchoredPositionY(20);
        // Each setter changes one axis: A keeps its y of 2, and B keeps its x of 0.
        Assert.Equal((new Vector2(10, 2), new Vector2(0, 20)), (a.Transform.AnchoredPosition, b.Transform.AnchoredPosition));
        b.SetUIPositionAn(new Vector2(5, 6));
        a.SwapUIPositionAn(b);
        Assert.Equal((new Vector2(5, 6), new Vector2(10, 2)), (a.GetUIPositionAn(), b.GetUIPositionAn()));
        a.Transform.SetAnchoredPositionZero();
        Assert.Equal(Vector2.Zero, a.Transform.AnchoredPosition);
        // Must come before the null calls below, which log errors.
        Assert.Empty(Host.Log.Entries);

        Assert.Equal(Vector2.Zero, ((Graphic?)null).GetUIPositionAn());
        ((Graphic?)null).SetUIPositionAn(Vector2.One);
        a.SwapUIPositionAn(null);

        Assert.Equal(new Vector2(10, 2), b.GetUIPositionAn());
        // One entry for each null call, in call order: the read, the write, then the swap with its
        // own text.
        Assert.Equal(["Not have RectTransform", "Not have RectTransform", "Swap Error!  Not have RectTransform"], Errors);
    }

    [Fact]
    public void Playing_the_last_frame_shows_the_default_clips_end_pose()
    {
        var door = new SceneObject("Door");
        var player = door.AddComponent<AnimationPlayer>();
        // Keeps the clip from starting by itself, so the pose comes from PlayLastFrame.
        player.PlayAutomatically = false;
        var clip = new AnimationClip("Open", 2f);
        // Runs x from 0 to 100 over the clip's 2 seconds, so the end pose is x = 100.
        clip.SetCurve("", "position.x", AnimationCurve.Linear(0, 0, 2, 100));
        player.Clip = clip;
        // Speed starts at 0 so that the later check for 1 proves the call sets it.
        player["Open"]!.Speed = 0f;

        player.PlayLastFrame();
        Host.Step();

        Assert.Equal(100f, door.Transform.LocalPosition.x, 3);
        Assert.Equal(1f, player["Open"]!.Speed);
        ((AnimationPlayer?)null).PlayLastFrame();
        // A player without a clip must accept the call and stay stopped.
        var empty = new SceneObject("Empty").AddComponent<AnimationPlayer>();
        empty.PlayLastFrame();
        Assert.False(empty.IsPlaying);
    }
}
