/*
 * Lays out, draws and answers immediate-mode windows for one world. Window drives it: the first
 * run of the content goes through Record, which builds a tree of entries and a flat list of them;
 * the Arrange methods then give the entries rectangles; the second run steps through the flat
 * list, and each control draws itself from its entry and tests the pointer. Rectangles stay in
 * top-left, y-down coordinates until ToScreen flips them for the draw list. The press position,
 * whether it moved and the last pointer position outlive a window and are shared by the world's
 * windows.
 */
namespace Engine;

/// <summary>A control the immediate-mode GUI drew last, with its rectangle in screen pixels (origin lower-left).</summary>
public sealed record GuiControl(int WindowId, string Kind, string Text, Rect ScreenRect);

/// <summary>
/// The immediate-mode GUI of a world. Each window runs its content twice per pass: once to
/// learn its controls (answers are "nothing happened"), then again to place, draw and answer
/// them, so the content must ask for the same controls both times. Commands go into the frame's
/// draw list after the canvases.
/// </summary>
public sealed class GuiLayer
{
    private enum Kind { Label, Button, Toggle, BeginRow, EndRow, BeginScroll, EndScroll }

    /// <summary>
    /// One call made by the content while measuring. Rows and scroll views hold what was recorded
    /// between their begin and end as children; end entries go into the flat list but not the tree,
    /// to keep the second run in step.
    /// </summary>
    private sealed class Entry
    {
        public Kind Kind;
        public string Text = "";
        public GuiStyle Style = null!;
        /// <summary>
        /// Matters inside a row, where false gives the entry its natural width instead of an equal
        /// share; a column ignores it.
        /// </summary>
        public bool Expand = true;
        public List<Entry> Children = [];
        /// <summary>
        /// In GUI coordinates before scrolling; Shift takes the scroll offset off when the control
        /// is drawn.
        /// </summary>
        public Rect Rect;
        /// <summary>
        /// Set by ArrangeScroll for scroll views; the excess over the view's height is how far the
        /// view can scroll.
        /// </summary>
        public float ContentHeight;
    }

    private const float DragThreshold = 10f;
    private const float Spacing = 2f;

    private readonly World _world;
    private readonly List<GuiControl> _controls = [];
    private List<Entry> _order = [];
    private Stack<Entry> _groups = new();
    private bool _measuring, _inWindow;
    private int _next, _windowId;
    /// <summary>
    /// Running totals of scroll, innermost on top: a view scrolled by 30 inside one scrolled by 50
    /// pushes 80. The zero that Window puts at the bottom lets Shift peek outside any scroll view.
    /// </summary>
    private readonly Stack<float> _offsets = new();
    /// <summary>
    /// In GUI coordinates (y down), unlike the last pointer, which keeps the input's y-up
    /// direction.
    /// </summary>
    private Vector2 _press;
    private bool _pressMoved;
    private int _inputFrame = -1;
    private Vector2 _lastPointer;

    private GuiLayer(World world)
    {
        _world = world;
        UiSystem.Of(world);
    }

    /// <summary>
    /// The press and drag state lives in the layer, so tracking a gesture over several frames
    /// relies on getting the same layer back here.
    /// </summary>
    public static GuiLayer Of(World world) => world.GetService(w => new GuiLayer(w));

    public GuiSkin Skin { get; } = new();
    public Color ContentColor { get; set; } = Color.White;

    /// <summary>The controls drawn in the last pass, in order.</summary>
    public IReadOnlyList<GuiControl> Controls => _controls;

    private DrawList? _target;

    internal void BeginPass(DrawList target)
    {
        _target = target;
        _controls.Clear();
    }

    private DrawList Target()
    {
        var ui = UiSystem.Of(_world);
        // A list from another frame, or one the UI system no longer holds, is replaced, and the
        // controls noted for it are dropped so that they do not describe an old picture.
        if (_target is null || _target.Frame != _world.Clock.FrameCount || !ReferenceEquals(_target, ui.DrawList))
        {
            _target = ui.DrawList.Frame == _world.Clock.FrameCount ? ui.DrawList : new DrawList(new Vector2(_world.Screen.Width, _world.Screen.Height), _world.Clock.FrameCount);
            _controls.Clear();
        }
        return _target;
    }

    private float ScreenHeight => _world.Screen.Height;

    /// <summary>The pointer in GUI coordinates (top-left origin, y down).</summary>
    private Vector2 Pointer => new(_world.Input.PointerPosition.x, ScreenHeight - _world.Input.PointerPosition.y);

    private void TrackPress()
    {
        // Several windows can be drawn in a frame; the first one updates the press state and the
        // rest reuse it.
        if (_inputFrame == _world.Clock.FrameCount) return;
        _inputFrame = _world.Clock.FrameCount;
        var input = _world.Input;
        // Once set, the moved flag stays until the next press, so dragging away and back does not
        // turn into a click. A distance of exactly 10 still counts as a click.
        if (input.GetButtonDown(0)) { _press = Pointer; _pressMoved = false; }
        else if (input.GetButton(0) && Vector2.Distance(Pointer, _press) > DragThreshold) _pressMoved = true;
    }

    // ---- windows ----

    public Rect Window(int id, Rect rect, Action<int> content, string title)
    {
        TrackPress();
        var target = Target();
        _windowId = id;

        _measuring = true;
        // The root only collects the top-level entries. It is not in the flat list, so the second
        // run does not meet it, and its children are arranged directly in the window's inner area.
        var root = new Entry { Kind = Kind.BeginScroll, Style = Skin.Window };
        _order = [];
        _groups = new Stack<Entry>();
        _groups.Push(root);
        _inWindow = true;
        Safe.Run(() => content(id), null, $"GUI window {id}");
        _measuring = false;

        var style = Skin.Window;
        float titleHeight = FixedAdvanceMetrics.LineHeightEm * style.EffectiveFontSize + 2 * style.Padding;
        Fill(target, rect, style.Background);
        Note("Window", title, rect);
        AddText(target, new Rect(rect.x, rect.y, rect.width, titleHeight), title, style, TextAnchor.MiddleCenter);
        // The title bar already includes padding above and below its text, so only the bottom
        // padding is taken off here: a 400 by 300 window with padding 8 and a title height of 36
        // leaves 384 by 256.
        var inner = new Rect(rect.x + style.Padding, rect.y + titleHeight, rect.width - 2 * style.Padding, rect.height - titleHeight - style.Padding);
        ArrangeColumn(root.Children, inner);

        // Rewinds to the first recorded entry and drops offsets left by an earlier window whose
        // scroll view was not closed.
        _next = 0;
        _offsets.Clear();
        _offsets.Push(0f);
        Safe.Run(() => content(id), null, $"GUI window {id}");
        _inWindow = false;
        return rect;
    }

    // ---- controls ----

    public void Label(string text) => Label(text, null);

    /// <summary>A label whose text colour is <paramref name="textColor"/> in place of the skin's (still times the content colour).</summary>
    public void Label(string text, Color? textColor)
    {
        // The size comes from the text given while measuring, but the text drawn is the one given
        // now, so content whose text differs between the two runs is drawn in a rectangle measured
        // for the other text.
        if (Record(Kind.Label, text, Skin.Label, true) is not { } e) return;
        var r = Shift(e.Rect);
        Note("Label", text, r);
        AddText(Target(), r, text, e.Style, TextAnchor.UpperLeft, textColor);
    }

    public bool Button(string text)
    {
        if (Record(Kind.Button, text, Skin.Button, true) is not { } e) return false;
        var r = Shift(e.Rect);
        Note("Button", text, r);
        Fill(Target(), r, e.Style.Background);
        AddCaption(r, r, text, e.Style, TextAnchor.MiddleCenter);
        return Clicked(r);
    }

    public bool Toggle(bool value, string text, bool expandWidth)
    {
        // While measuring the value goes back unchanged, so a caller that stores the answer sees
        // at most one flip per window call.
        if (Record(Kind.Toggle, text, Skin.Toggle, expandWidth) is not { } e) return value;
        var r = Shift(e.Rect);
        Note("Toggle", text, r);
        float box = MathF.Min(r.height, e.Style.EffectiveFontSize);
        var boxRect = new Rect(r.x + e.Style.Padding, r.y + (r.height - box) / 2f, box, box);
        Fill(Target(), boxRect, new Color(0.85f, 0.85f, 0.85f, 1f));
        if (value) Fill(Target(), new Rect(boxRect.x + box * 0.2f, boxRect.y + box * 0.2f, box * 0.6f, box * 0.6f), new Color(0.1f, 0.5f, 0.9f, 1f));
        AddCaption(r, new Rect(boxRect.XMax + e.Style.Padding, r.y, r.width - box - 2 * e.Style.Padding, r.height), text, e.Style, TextAnchor.MiddleLeft);
        return Clicked(r) ? !value : value;
    }

    public void BeginHorizontal() => Record(Kind.BeginRow, "", Skin.Label, true);
    public void EndHorizontal() => Record(Kind.EndRow, "", Skin.Label, true);

    public Vector2 BeginScrollView(Vector2 scroll)
    {
        if (Record(Kind.BeginScroll, "", Skin.Label, true) is not { } e) return scroll;
        var view = Shift(e.Rect);
        float max = MathF.Max(0f, e.ContentHeight - e.Rect.height);
        var input = _world.Input;
        // Dragging scrolls when the press began inside the view and has passed the drag threshold.
        // The frame of the press is left out because the last pointer position may be from an
        // earlier gesture.
        if (input.GetButton(0) && !input.GetButtonDown(0) && view.Contains(_press) && _pressMoved)
        {
            var delta = _world.Input.PointerPosition - _lastPointer;
            // Input y grows upwards, so moving the pointer up raises the scroll and Shift moves
            // the content up with it.
            scroll.y += delta.y;
        }
        // Updated without a drag too, so that the first dragged frame adds one step and not the
        // whole way since the last drag.
        _lastPointer = _world.Input.PointerPosition;
        scroll.y = Maths.Clamp(scroll.y, 0f, max);
        scroll.x = 0f;

        var target = Target();
        if (max > 0f)
        {
            var bar = Skin.VerticalScrollbar;
            var thumb = Skin.VerticalScrollbarThumb;
            float w = bar.FixedWidth > 0 ? bar.FixedWidth : 15f;
            var track = new Rect(view.XMax - w, view.y, w, view.height);
            Fill(target, track, bar.Background);
            // The thumb takes the share of the track that the view takes of the content, but at
            // least the bar's width. A 200 high view of 800 high content gives 50; scrolled 300 of
            // 600, the thumb starts 75 down.
            float thumbH = MathF.Max(w, view.height * view.height / e.ContentHeight);
            Fill(target, new Rect(track.x, view.y + (view.height - thumbH) * (scroll.y / max), thumb.FixedWidth > 0 ? thumb.FixedWidth : w, thumbH), thumb.Background);
        }
        target.Add(new ClipCommand { IsPush = true, Rect = ToScreen(view) });
        _offsets.Push(_offsets.Peek() + scroll.y);
        return scroll;
    }

    public void EndScrollView()
    {
        if (Record(Kind.EndScroll, "", Skin.Label, true) is null) return;
        // An unmatched end leaves the base offset in place.
        if (_offsets.Count > 1) _offsets.Pop();
        Target().Add(new ClipCommand { IsPush = false });
    }

    /// <summary>Records a control while measuring; while drawing, answers its placed entry (null on a mismatch or outside a window).</summary>
    private Entry? Record(Kind kind, string text, GuiStyle style, bool expand)
    {
        if (!_inWindow) return null;
        if (_measuring)
        {
            var e = new Entry { Kind = kind, Text = text, Style = style, Expand = expand };
            _order.Add(e);
            switch (kind)
            {
                // End calls close the innermost group, whichever kind it is; the root stays, so
                // Peek below has a group to add to.
                case Kind.EndRow or Kind.EndScroll:
                    if (_groups.Count > 1) _groups.Pop();
                    break;
                default:
                    _groups.Peek().Children.Add(e);
                    if (kind is Kind.BeginRow or Kind.BeginScroll) _groups.Push(e);
                    break;
            }
            return null;
        }
        // On a mismatch the position does not advance: an extra control is skipped, and drawing
        // resumes when the content asks for the kind that is awaited.
        if (_next >= _order.Count || _order[_next].Kind != kind) return null;
        return _order[_next++];
    }

    // ---- layout ----

    private float Measure(Entry e, float width)
    {
        var s = e.Style;
        switch (e.Kind)
        {
            case Kind.Label:
                // Wraps at the width AddText will use, the rectangle less padding on both sides,
                // so measured and drawn lines break alike.
                return TextSize(e.Text, s, width - 2 * s.Padding).Height + 2 * s.Padding;
            case Kind.Button or Kind.Toggle:
                // One line whatever the caption's length, which fits AddCaption drawing without
                // wrapping.
                return s.FixedHeight > 0 ? s.FixedHeight : FixedAdvanceMetrics.LineHeightEm * s.EffectiveFontSize + 2 * s.Padding;
            case Kind.BeginRow:
                // The tallest child, each measured at an even split: three children in a 300 wide
                // row are measured at 100, whatever widths ArrangeRow gives them later.
                return e.Children.Count == 0 ? 0 : e.Children.Max(c => Measure(c, width / Math.Max(1, e.Children.Count)));
            default:
                return 0;
        }
    }

    private float NaturalWidth(Entry e)
    {
        var s = e.Style;
        if (s.FixedWidth > 0) return s.FixedWidth;
        float text = TextSize(e.Text, s, float.PositiveInfinity).Width + 2 * s.Padding;
        // A toggle's caption sits right of its box, inset by the padding on both sides.
        return e.Kind == Kind.Toggle ? text + s.EffectiveFontSize + 2 * s.Padding : text;
    }

    private void ArrangeColumn(List<Entry> entries, Rect area)
    {
        float fixedTotal = 0; int fillers = 0;
        foreach (var e in entries)
        {
            if (e.Kind == Kind.BeginScroll) fillers++;
            else fixedTotal += Measure(e, area.width) + Spacing;
        }
        // Scroll views split what the other entries leave: 300 high with two labels of 20 leaves
        // 300 - 44 = 256 for one view, and 0 when nothing is left.
        float fill = fillers > 0 ? MathF.Max(0f, (area.height - fixedTotal) / fillers) : 0f;
        float y = area.y;
        foreach (var e in entries)
        {
            float h = e.Kind == Kind.BeginScroll ? fill : Measure(e, area.width);
            // Rows and scroll views carry the label style as a filler, so a fixed label width must
            // not narrow them.
            float w = e.Style.FixedWidth > 0 && e.Kind is not (Kind.BeginRow or Kind.BeginScroll) ? e.Style.FixedWidth : area.width;
            e.Rect = new Rect(area.x, y, w, h);
            if (e.Kind == Kind.BeginRow) ArrangeRow(e);
            else if (e.Kind == Kind.BeginScroll) ArrangeScroll(e);
            y += h + Spacing;
        }
    }

    private void ArrangeScroll(Entry e)
    {
        var view = e.Rect;
        float bar = Skin.VerticalScrollbar.FixedWidth > 0 ? Skin.VerticalScrollbar.FixedWidth : 15f;
        float height = ColumnHeight(e.Children, view.width);
        float width = height > view.height ? view.width - bar : view.width;
        // The scrollbar takes width from the content, which can wrap labels onto more lines, so
        // the height is measured again at the narrower width.
        if (width != view.width) height = ColumnHeight(e.Children, width);
        e.ContentHeight = height;
        ArrangeColumn(e.Children, new Rect(view.x, view.y, width, height));
    }

    private float ColumnHeight(List<Entry> entries, float width) => entries.Sum(c => Measure(c, width) + Spacing);

    private void ArrangeRow(Entry row)
    {
        var r = row.Rect;
        var kids = row.Children;
        float fixedTotal = 0; int expanding = 0;
        foreach (var c in kids)
        {
            if (c.Style.FixedWidth > 0 || !c.Expand) fixedTotal += NaturalWidth(c);
            else expanding++;
        }
        fixedTotal += Spacing * Math.Max(0, kids.Count - 1);
        // With 300 wide, one child fixed at 60 and two expanding, the gaps take 4 and each
        // expanding child gets (300 - 64) / 2 = 118.
        float share = expanding > 0 ? MathF.Max(0f, (r.width - fixedTotal) / expanding) : 0f;
        float x = r.x;
        foreach (var c in kids)
        {
            float w = c.Style.FixedWidth > 0 || !c.Expand ? NaturalWidth(c) : share;
            c.Rect = new Rect(x, r.y, w, Measure(c, w));
            x += w + Spacing;
        }
    }

    private (float Width, float Height) TextSize(string text, GuiStyle s, float width)
    {
        var settings = new TextSettings(text, true, s.EffectiveFontSize, FontStyle.Normal, 1f, TextAnchor.UpperLeft, HorizontalWrapMode.Wrap, VerticalWrapMode.Overflow);
        var layout = TextLayout.Build(settings, UiSystem.Of(_world).FontMetrics, new Rect(0, 0, width, float.PositiveInfinity), s.EffectiveFontSize);
        return (layout.Width, layout.Height);
    }

    // ---- drawing and input ----

    private Rect Shift(Rect r) => new(r.x, r.y - _offsets.Peek(), r.width, r.height);

    /// <summary>
    /// The GUI's top edge becomes the upper edge of a y-up rectangle: y 10 and height 20 on a 600
    /// high screen give a lower edge at 570.
    /// </summary>
    private Rect ToScreen(Rect gui) => new(gui.x, ScreenHeight - gui.y - gui.height, gui.width, gui.height);

    private bool Clicked(Rect gui)
    {
        var input = _world.Input;
        // True in the frame of the release, when both press and release lie in the control's
        // rectangle as scrolled now.
        return input.GetButtonUp(0) && !_pressMoved && gui.Contains(Pointer) && gui.Contains(_press);
    }

    private void Fill(DrawList target, Rect gui, Color color)
    {
        if (color.a <= 0f) return;
        var s = ToScreen(gui);
        target.Add(new SpriteCommand { Corners = [s.Min, new Vector2(s.XMin, s.YMax), s.Max, new Vector2(s.XMax, s.YMin)], Color = color });
    }

    private void Note(string kind, string text, Rect gui) => _controls.Add(new GuiControl(_windowId, kind, text, ToScreen(gui)));

    /// <summary>A button's or toggle's caption: one line, cut off at the control's edges where it is too long.</summary>
    private void AddCaption(Rect control, Rect gui, string text, GuiStyle style, TextAnchor alignment)
    {
        var target = Target();
        // The push and pop must stay paired around the text, or the clip would also cut the
        // controls drawn after it.
        target.Add(new ClipCommand { IsPush = true, Rect = ToScreen(control) });
        AddText(target, gui, text, style, alignment, wrap: false);
        target.Add(new ClipCommand { IsPush = false });
    }

    private void AddText(DrawList target, Rect gui, string text, GuiStyle style, TextAnchor alignment, Color? textColor = null, bool wrap = true)
    {
        var screen = ToScreen(gui);
        var local = new Rect(0, 0, screen.width - 2 * style.Padding, screen.height - 2 * style.Padding);
        var settings = new TextSettings(text, true, style.EffectiveFontSize, FontStyle.Normal, 1f, alignment,
            wrap ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow, VerticalWrapMode.Overflow);
        var layout = TextLayout.Build(settings, UiSystem.Of(_world).FontMetrics, local, style.EffectiveFontSize);
        var color = (textColor ?? style.TextColor) * ContentColor;
        // Runs with a colour of their own keep it, so neither the style's colour nor the content
        // colour changes them.
        var lines = layout.Lines.Select(l => l with { Runs = [.. l.Runs.Select(r => r with { Color = r.OwnColor ? r.Color : color })] }).ToList();
        // The layout starts at (0, 0), so this moves it to the rectangle's lower-left corner,
        // inset by the padding already taken off its size.
        var toScreen = Affine2D.Trs(new Vector2(screen.x + style.Padding, screen.y + style.Padding), 0f, Vector2.One);
        target.Add(new TextCommand
        {
            Corners = [screen.Min, new Vector2(screen.XMin, screen.YMax), screen.Max, new Vector2(screen.XMax, screen.YMin)],
            LocalToScreen = toScreen,
            LocalRect = local,
            Lines = lines,
            Shown = string.Join('\n', lines.Select(l => l.Text)),
            FontSize = style.EffectiveFontSize,
            Alignment = alignment,
            Color = color,
        });
    }
}
