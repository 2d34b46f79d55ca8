/*
 * Checks that tweens on images, canvas groups, texts and anchored positions reach their exact ends
 * on time. Five tweens start together: four last 0.5 s and end on frame 30, while the image's fade
 * lasts 1 s and is still under way then. That fade is used to check killing by target.
 */
using Engine;

namespace Engine.Tests.Tweening;

public class UiTweenTests : HostedTest
{

    [Fact]
    public void Ui_targets_reach_their_ends_exactly_at_the_duration_and_are_killed_by_target()
    {
        var canvas = new SceneObject("Canvas", typeof(Canvas));
        var pic = new SceneObject("Pic");
        pic.Transform.SetParent(canvas.Transform, false);
        var image = pic.AddComponent<Image>();
        var group = canvas.AddComponent<CanvasGroup>();
        var label = new SceneObject("Label").AddComponent<Text>();
        label.Content = "12";

        image.Color = Color.White.WithAlpha(0f);
        image.FadeTo(1f, 1f);
        image.FillTo(0.5f, 0.5f);
        group.FadeTo(0.2f, 0.5f);
        pic.Transform.AnchorMoveTo(new Vector2(100, 50), 0.5f);
        label.TextTo("✓", 0.5f, scramble: ScrambleMode.All);

        Host.Step(30);
        Assert.Equal(0.5f, image.FillAmount, 4);
        Assert.Equal(0.2f, group.Alpha, 4);
        Assert.Equal(new Vector2(100, 50), pic.Transform.AnchoredPosition);
        Assert.Equal("✓", label.Content);
        // The fade is at half time here, and the unset ease puts its alpha near 0.75.
        Assert.InRange(image.Color.a, 0.5f, 0.99f);

        image.KillTweens(complete: false);
        float frozen = image.Color.a;
        Host.Step(40);
        // A kill without completing leaves the alpha where it stood, even past the frame on which
        // the fade would have ended.
        Assert.Equal(frozen, image.Color.a);
    }
}
