/*
 * Drives one floating message through the host's stepped clock and checks its height, its opacity
 * and the size of its background. The constructor builds a canvas, a background at height -100, a
 * text inside it and a single sequence over them. Each test then passes that same sequence to
 * FloatingMessage.Show, so what a second message does depends on where the first one left it.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.UI;

public sealed class FloatingMessageTests : HostTest
{
    private readonly Transform _rect;
    private readonly Image _background;
    private readonly Text _text;
    private readonly Sequence _sequence;

    public FloatingMessageTests()
    {
        var canvas = Canvas.CreateScreenCanvas("Canvas");
        var bg = new SceneObject("FloatingBg");
        bg.Transform.SetParent(canvas.Transform, false);
        bg.Transform.AnchoredPosition = new Vector2(0, -100);
        _rect = bg.Transform;
        _background = bg.AddComponent<Image>();
        var label = new SceneObject("FloatingText");
        label.Transform.SetParent(_rect, false);
        _text = label.AddComponent<Text>();
        _text.FontSize = 30;
        _text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        _sequence = FloatingMessage.Build(_rect, _background, _text);
    }

    [Fact]
    public void A_message_sizes_its_background_rises_to_200_fading_out_and_a_new_one_starts_again_from_the_bottom()
    {
        Host.Step(10);
        Assert.Equal(-100f, _rect.LocalPosition.y); // built paused

        FloatingMessage.Show(_text, _rect, _sequence, "Won 3 hints");
        Assert.Equal(new Vector2(_text.PreferredWidth + 50, _text.PreferredHeight + 50), _rect.SizeDelta);
        Host.StepSeconds(1.5);
        Assert.InRange(_rect.LocalPosition.y, 0f, 200f);

        FloatingMessage.Show(_text, _rect, _sequence, "Won 5 hints");
        Assert.Equal((-100f, 1f, 1f), (_rect.LocalPosition.y, _background.Color.a, _text.Color.a));
        // Three seconds after the restart the run is over: the background rests at 200 with both
        // alphas at 0. The sequence must outlive its end, because the next message reuses it.
        Host.StepSeconds(3);
        Assert.Equal((200f, 0f, 0f), (_rect.LocalPosition.y, _background.Color.a, _text.Color.a));
        Assert.True(_sequence.IsAlive);
    }

    [Fact]
    public void Without_restart_the_text_changes_in_place_and_after_a_finished_message_stays_invisible()
    {
        FloatingMessage.Show(_text, _rect, _sequence, "first");
        Host.StepSeconds(3.5);

        // With restart off the finished sequence stays at its end, so only the text and the size
        // fitted to it change; alpha remains 0 and the height 200.
        FloatingMessage.Show(_text, _rect, _sequence, "a longer second text", restart: false);
        Host.Step(5);
        Assert.Equal(("a longer second text", 0f, 200f), (_text.Content, _text.Color.a, _rect.LocalPosition.y));
        Assert.Equal(_text.PreferredWidth + 50, _rect.SizeDelta.x);

        FloatingMessage.Show(_text, _rect, _sequence, "third");
        Assert.Equal((1f, -100f), (_text.Color.a, _rect.LocalPosition.y));
    }
}
