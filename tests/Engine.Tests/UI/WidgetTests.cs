/*
 * Exercises the interactive widgets (buttons, toggles, sliders, scroll views, input fields and
 * dropdowns) mostly through the driver, so that raycasts and event routing are tested along with
 * the widget. Widgets are built in code on Box images, because a touch needs a raycast target to
 * land on. Child graphics that lie over a widget's centre have their raycasts turned off where the
 * widget itself should take the touch. Listeners gather values into local lists, which are
 * compared whole, so a missing, repeated or misordered notification fails the test.
 */
using Engine;

namespace Engine.Tests.UI;

public class WidgetTests : UiFixture
{
    /// <summary>
    /// Target of a bound call, which finds the method by its name and passes the argument stored in
    /// the call.
    /// </summary>
    public class Lock : Behaviour
    {
        public List<int> Pressed = [];
        [Bindable] public void Btn_TriggerClick(int index) => Pressed.Add(index);
    }

    [Fact]
    public void Buttons_take_listeners_with_an_index_and_bound_calls_and_ignore_taps_while_not_interactable()
    {
        var lockObj = new SceneObject("Lock").AddComponent<Lock>();
        var buttons = Enumerable.Range(0, 3).Select(i => Box($"Trigger{i}", -200 + i * 200, 0).GameObject.AddComponent<Button>()).ToArray();
        var calls = new List<int>();
        // The copy gives each closure its own number; capturing i itself would make them all add
        // 3, its value after the loop.
        for (int i = 0; i < buttons.Length; i++) { int index = i; buttons[i].OnClick.AddListener(() => calls.Add(index)); }
        buttons[0].OnClick.BoundCalls.Add(new BoundCall { Target = lockObj, Method = nameof(Lock.Btn_TriggerClick), Arg = BoundArg.Int, IntValue = 7 });

        Ui.Tap("Canvas/Trigger2");
        Ui.Tap("Canvas/Trigger0");
        Assert.Equal([2, 0], calls);
        // The 7 is the argument stored in the bound call, not the button's index. A bound call and
        // a code listener both run on the same tap.
        Assert.Equal([7], lockObj.Pressed);

        Action extra = () => calls.Add(99);
        buttons[1].OnClick.AddListener(extra);
        // Removal is given the delegate that was added, held in a variable for that purpose. The
        // listener from the loop has to survive it.
        buttons[1].OnClick.RemoveListener(extra);
        buttons[2].OnClick.RemoveAllListeners();
        buttons[0].Interactable = false;
        Ui.Tap("Canvas/Trigger1");
        Ui.Tap("Canvas/Trigger2");
        Ui.Tap("Canvas/Trigger0");
        // Only Trigger1 adds a number: Trigger2 has lost its listeners and Trigger0 is switched
        // off. Taps on a disabled button still land without an error; they just do nothing.
        Assert.Equal([2, 0, 1], calls);

        var group = buttons[1].GameObject.AddComponent<CanvasGroup>();
        // The button's own flag is still on, so this shows that a group switches off the buttons
        // within it.
        group.Interactable = false;
        Ui.Tap("Canvas/Trigger1");
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void A_button_shows_its_states_by_tint_or_by_sprite_and_can_be_added_at_run_time()
    {
        var image = Box("Play");
        var button = image.GameObject.AddComponent<Button>();
        // The target was never assigned: a button added at run time picks up the image on its own
        // object.
        Assert.Same(image, button.TargetGraphic);
        var colors = ColorBlock.Default;
        colors.FadeDuration = 0.1f;
        button.Colors = colors;

        Ui.Press(Screen(0, 0));
        // Tints fade over 0.1 seconds, so the clock has to run that long before the exact colour
        // can be compared.
        Host.StepSeconds(0.1);
        Assert.Equal(colors.PressedColor, image.TintColor);
        Ui.Release();
        Host.StepSeconds(0.1);
        // The pointer still rests on the button after the release, so it returns to highlighted
        // and not to normal.
        Assert.Equal(colors.HighlightedColor, image.TintColor);
        button.Interactable = false;
        Host.StepSeconds(0.1);
        Assert.Equal(new Color(0.6f, 0.6f, 0.6f, 1f), image.TintColor);
        Assert.Equal(SelectionState.Disabled, button.CurrentState);

        var pressed = Sprite.FromPlaceholder("pressed", new SpritePlaceholder());
        button.Interactable = true;
        button.Transition = SelectionTransition.SpriteSwap;
        button.SpriteState = new SpriteState { PressedSprite = pressed };
        Ui.Press(Screen(0, 0));
        // A sprite swap has no fade, so it is checked without running the clock. On release the
        // override is cleared, as no highlighted sprite was given.
        Assert.Same(pressed, image.ActiveSprite);
        Ui.Release();
        Assert.Null(image.OverrideSprite);
    }

    [Fact]
    public void Toggles_flip_and_report_and_a_group_keeps_one_on()
    {
        var group = Node("Group", Root).AddComponent<ToggleGroup>();
        var toggles = new[] { -100, 100 }.Select((x, i) =>
        {
            var t = Box($"T{i}", x, 0).GameObject.AddComponent<Toggle>();
            t.Graphic = Box("Check", 0, 0, 20, 20, t.Transform);
            // The mark sits on the toggle's centre, where the driver taps, and would otherwise
            // take the touch in its place.
            t.Graphic.RaycastTarget = false;
            t.Group = group;
            return t;
        }).ToArray();
        var seen = new List<string>();
        toggles[1].OnValueChanged.AddListener(on => seen.Add($"T1 {on}"));

        Ui.Tap("Canvas/T0");
        Ui.Tap("Canvas/T1");
        Assert.Equal((false, true), (toggles[0].IsOn, toggles[1].IsOn));
        // Tapping the toggle that is already on would switch the whole group off, so the group
        // refuses it. No change is reported either, which is why the list holds a single entry.
        Ui.Tap("Canvas/T1");
        Assert.True(toggles[1].IsOn);
        Assert.Equal(["T1 True"], seen);
        // IsOn flips at once, but the check marks fade, so their alpha is read only after some
        // time.
        Host.StepSeconds(0.2);
        Assert.Equal((0f, 1f), (toggles[0].Graphic!.TintColor.a, toggles[1].Graphic!.TintColor.a));
    }

    [Fact]
    public void A_slider_follows_the_finger_from_the_first_pixel_and_fills_to_its_value()
    {
        var slider = Box("Slider", 0, 0, 400, 40).GameObject.AddComponent<Slider>();
        var fill = Node("Fill", slider.Transform).Transform;
        slider.FillRect = fill;
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        Ui.Press(Screen(-100, 0));
        Ui.MoveTo(Screen(-95, 0));
        Ui.MoveTo(Screen(300, 0));
        Ui.Release();
        // The slider runs from -200 to 200. The press at -100 gives 100 / 400 * 10 = 2.5, which
        // comes out as 2; five pixels on, 2.625 gives 3, so no drag threshold is lost. The point
        // at 300 is past the end and clamps to 10.
        Assert.Equal([2f, 3f, 10f], values);
        Assert.Equal(new Vector2(1, 1), fill.AnchorMax);
        slider.Value = 5;
        Assert.Equal(0.5f, fill.AnchorMax.x, 4);
    }

    /// <summary>
    /// Builds a vertical list with a 300 high view over 900 high content, which leaves 600 to
    /// scroll. An anchored y of 0 is the top and 600 the bottom. Inertia is off so that the content
    /// rests where a drag leaves it and the distances can be checked.
    /// </summary>
    private (ScrollView View, Transform Content) MakeList(MovementType movement)
    {
        var view = Box("List", 0, 0, 200, 300).GameObject;
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollView>();
        scroll.Horizontal = false;
        scroll.MovementType = movement;
        scroll.Inertia = false;
        var content = Node("Content", view.Transform, 0, 0, 200, 900).Transform;
        // Anchors and pivot both go to the top centre, and before the position is set: only then
        // does a zero position mean that the top edges meet.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        Box("Row0", 0, -50, 200, 100, content).RaycastTarget = true;
        return (scroll, content);
    }

    [Fact]
    public void A_scroll_view_moves_with_drags_clamps_or_springs_back_and_reports_its_position()
    {
        var (scroll, content) = MakeList(MovementType.Clamped);
        var positions = new List<float>();
        scroll.OnValueChanged.AddListener(p => positions.Add(p.y));
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 4);

        Ui.DragAt(Screen(0, 0), Screen(0, 300), 6);
        Host.Step();
        Assert.Equal(300f, content.AnchoredPosition.y, 2);
        Assert.True(positions.Count > 0 && positions[^1] < 1f);
        // The normalized position runs from 1 at the top to 0 at the bottom: 1 - 300 / 600 = 0.5.
        Assert.Equal(0.5f, scroll.VerticalNormalizedPosition, 3);

        // From 300 a pull of 400 downwards would reach -100; clamped movement stops at the top.
        Ui.DragAt(Screen(0, 0), Screen(0, -400), 6);
        Assert.Equal(0f, content.AnchoredPosition.y, 2);

        scroll.MovementType = MovementType.Elastic;
        Ui.Press(Screen(0, 0));
        Ui.MoveTo(Screen(0, -200), 4);
        float pulled = content.AnchoredPosition.y;
        // An elastic list gives way beyond its end, but by less than the 200 the finger travelled.
        // The range checks that there is resistance without fixing its formula.
        Assert.InRange(pulled, -190f, -10f);
        Ui.Release();
        // The spring has to bring the content back even though inertia is off.
        Host.StepSeconds(1);
        Assert.Equal(0f, content.AnchoredPosition.y, 2);

        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(600f, content.AnchoredPosition.y, 2);
    }

    [Fact]
    public void A_drag_handed_on_to_a_scroll_view_moves_it_as_a_real_one()
    {
        var (scroll, content) = MakeList(MovementType.Clamped);
        // One event object serves the whole gesture, as with a real pointer. Only its position is
        // changed between the calls, so the scroll view has to work out the movement from
        // positions.
        var data = new PointerEventData(EventSystem.Current) { Position = Screen(0, 0), PressPosition = Screen(0, 0) };
        // The handlers run in the order of a real drag. The content moves by the full 120 between
        // the begin and the drag, and the end call must clear the dragging state.
        UiEvents.Execute(scroll.GameObject, data, UiEvents.InitializePotentialDrag);
        UiEvents.Execute(scroll.GameObject, data, UiEvents.BeginDrag);
        data.Position = Screen(0, 120);
        UiEvents.Execute(scroll.GameObject, data, UiEvents.Drag);
        UiEvents.Execute(scroll.GameObject, data, UiEvents.EndDrag);
        Assert.Equal(120f, content.AnchoredPosition.y, 2);
        Assert.False(scroll.IsDragging);
    }

    [Fact]
    public void An_input_field_takes_typed_text_and_reports_changes_and_the_end_of_the_edit()
    {
        var code = Canvas.CreateScreenCanvas("Code");
        var field = Box("Input", 0, 0, 200, 50, code.Transform).GameObject.AddComponent<InputField>();
        field.TextComponent = Node("Text", field.Transform, 0, 0, 200, 50).AddComponent<Text>();
        field.TextComponent.RaycastTarget = false;
        field.Placeholder = Node("Hint", field.Transform, 0, 0, 200, 50).AddComponent<Text>();
        field.Placeholder.RaycastTarget = false;
        field.ContentType = InputContentType.IntegerNumber;
        field.CharacterLimit = 4;
        var changes = new List<string>();
        var ends = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ends.Add);

        // The letter is refused by the integer content type, and the four digits left just reach
        // the limit. Without the submit the edit stays open for the keys that follow.
        Ui.Type("Code/Input", "12a34", submit: false);
        Assert.Equal("1234", field.Text);
        Assert.Equal("1234", field.TextComponent.Content);
        Assert.False(field.Placeholder.Enabled);
        Ui.Key(Key.Backspace);
        Ui.Key(Key.Enter);
        // The typed string arrives as one change, not one per character, and the backspace as
        // another. Enter ends the edit without a further change.
        Assert.Equal(["1234", "123"], changes);
        Assert.Equal(["123"], ends);
        Assert.False(field.IsFocused);

        Ui.Type("Code/Input", "9");
        Ui.TapAt(Screen(500, 300));
        // The new digit is appended to the kept "123". The edit ends exactly once, although the
        // tap also lands outside the field.
        Assert.Equal(["123", "1239"], ends);
    }

    [Fact]
    public void A_dropdown_lists_its_options_above_everything_and_takes_the_chosen_one()
    {
        var drop = Box("Drop", 0, 200, 200, 40).GameObject.AddComponent<Dropdown>();
        drop.CaptionText = Node("Caption", drop.Transform, 0, 0, 200, 40).AddComponent<Text>();
        drop.CaptionText.RaycastTarget = false;
        var template = Node("Template", drop.Transform, 0, -100, 200, 160);
        var item = Box("Item", 0, 60, 200, 40, template.Transform).GameObject.AddComponent<Toggle>();
        drop.ItemText = Node("Label", item.Transform, 0, 0, 200, 40).AddComponent<Text>();
        drop.ItemText.RaycastTarget = false;
        drop.Template = template.Transform;
        // The template is only a pattern for the list and is hidden once built; the dropdown makes
        // the visible items from it.
        template.SetActive(false);
        drop.AddOptions(["Chinese", "English", "Japanese"]);
        // Added after the dropdown under the same parent, so it would lie above an ordinary child.
        // Its probe logs any click that gets past the open list.
        Box("Behind", 0, -100, 400, 400).GameObject.AddComponent<ClickProbe>();
        int chosen = -1;
        drop.OnValueChanged.AddListener(v => chosen = v);
        // Adding options is enough to show the first one, with no selection made.
        Assert.Equal("Chinese", drop.CaptionText.Content);

        Ui.Tap("Canvas/Drop");
        Assert.True(drop.IsExpanded);
        Assert.Equal(["Chinese", "English", "Japanese"], drop.Items.Select(i => i.GetComponentInChildren<Text>()!.Content));
        // The items are made when the list opens, so the path is asked of the item and not written
        // out.
        Ui.Tap(drop.Items[2].Transform.Path);
        Assert.Equal((2, "Japanese", false), (chosen, drop.CaptionText.Content, drop.IsExpanded));
        Assert.Empty(EventLog);

        Ui.Tap("Canvas/Drop");
        // A tap away from the list closes it without choosing anything.
        Ui.TapAt(Screen(-500, -300));
        Host.Step();
        Assert.False(drop.IsExpanded);
        Assert.Empty(EventLog);
    }

    [Fact]
    public void A_copied_template_keeps_its_ui_settings_and_points_at_its_own_parts()
    {
        var template = Box("Cell", 0, 0, 120, 80);
        template.Type = ImageType.Filled;
        template.FillAmount = 0.4f;
        // The alpha is far above 1 on purpose; the copy below has to read exactly 1.
        template.Color = new Color(1, 0, 0, 300);
        var button = template.GameObject.AddComponent<Button>();
        button.Interactable = false;
        var label = Node("Label", template.Transform, 0, 0, 120, 80).AddComponent<Text>();
        label.Content = "<b>3</b>";
        label.FontSize = 40;
        var element = template.GameObject.AddComponent<LayoutElement>();
        element.IgnoreLayout = true;
        element.PreferredWidth = 90;
        // Points at a child and not at the button's own image, so the copy must redirect the
        // reference to its own label; keeping the old one would tint the template.
        button.TargetGraphic = label;

        var copy = EngineObject.Instantiate(template.GameObject, Root);
        var image = copy.GetComponent<Image>()!;
        Assert.Equal((ImageType.Filled, 0.4f, 1f), (image.Type, image.FillAmount, image.Color.a));
        Assert.False(copy.GetComponent<Button>()!.Interactable);
        var copiedLabel = copy.Transform.Find("Label")!.GameObject.GetComponent<Text>()!;
        Assert.Equal(("<b>3</b>", 40), (copiedLabel.Content, copiedLabel.FontSize));
        Assert.Same(copiedLabel, copy.GetComponent<Button>()!.TargetGraphic);
        Assert.Equal((true, 90f), (copy.GetComponent<LayoutElement>()!.IgnoreLayout, copy.GetComponent<LayoutElement>()!.PreferredWidth));
        // The preferred width of 90 is only a layout hint, so the copy keeps its real size of 120
        // x 80.
        Assert.Equal(new Vector2(120, 80), copy.Transform.Rect.Size);
    }
}
