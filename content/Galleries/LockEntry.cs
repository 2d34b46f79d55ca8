using Engine;

namespace GameContent;

/// <summary>
/// A lock entry of the gallery under construction (see <see cref="LockGallery.Lock{TLock}"/>): its
/// pop-up holds <typeparamref name="TLock"/> with the gallery's contract fields set for its copy;
/// <see cref="Trigger"/> adds the tappable parts in index order, <see cref="Clue"/> the clue on the
/// backdrop; <see cref="Build"/> adds the bar's Open, Reset, Skip and Restart and templates it.
/// </summary>
public sealed class LockEntry<TLock> : LockGalleryRoom where TLock : Behaviour, ILockPop, new()
{
    private readonly List<Image> _triggers = [];
    private readonly List<(string Name, string Label, BoundCall[] Calls)> _extras = [];

    internal LockEntry(PackageSource package, string name, LockGalleryCopy copy, string title, string flag) : base(package, name, copy)
    {
        Copy = copy;
        Layout = LockGalleryLayout.Of(copy);
        var size = Layout.PopSize;
        Pop = Node.Spot(name + "_Pop", 0, 0, size.x, size.y).Sprite(Kit.PopPicture).With(out TLock logic).Hidden();
        Logic = logic;
        Entry.m_Lock = logic;

        float top = size.y / 2;
        var lid = Kit.Picture("Lid", "Lid: locked", 0, top - 105, 240, 90);
        var open = Kit.Picture("Open", "Open: a coin", 0, top - 105, 240, 90);
        open.Get<Image>().Color = Color.White.WithAlpha(0f);
        var solved = Node.Spot("Solved", 40, top - 30, 220, 50).Label(LockGallery.SolvedText, 34);
        solved.Get<Text>().Color = new Color(1f, 0.9f, 0.4f, 0f);
        Pop.Add(Node.Spot("Title", 20 - size.x / 2 + 130, top - 30, 260, 50).Label(title, 30, TextAnchor.MiddleLeft), lid, open, solved,
            Kit.Button("Btn_Close", "Close", size.x / 2 - 70, top - 30, 110, 50, Calls.To(logic, "Btn_Close")));
        Root.Add(Pop);

        var contract = Lock;
        contract.m_OpreationName = flag;
        contract.m_HideImages = [lid.Get<Image>()];
        contract.m_ShowImages = [open.Get<Image>()];
        contract.m_showTexts = [solved.Get<Text>()];
        contract.m_CompleteClose = true;
        contract.delayedTime = LockGallery.CloseSeconds;
        contract.timeClose = LockGallery.CloseSeconds;
        if (copy is LockGalleryCopy.Veskaro or LockGalleryCopy.Ostrevik) contract.m_GetItemName = [LockGallery.Coin];
        if (copy == LockGalleryCopy.Brasko) contract.m_finishTip = LockGallery.SolvedMessage;
        else if (copy != LockGalleryCopy.Quellin) contract.m_finishTextId = LockGallery.SolvedMessage;
        if (copy != LockGalleryCopy.Quellin) contract.m_DramaTextId = LockGallery.Chat;
    }

    /// <summary>Moves the lid and the open picture under it across the pop-up, to <paramref name="x"/> from its middle.</summary>
    public void MoveLid(float x)
    {
        foreach (var part in new[] { Pop.Find("Lid"), Pop.Find("Open") })
            part.Transform.AnchoredPosition = part.Transform.AnchoredPosition with { x = x };
    }

    public LockGalleryCopy Copy { get; }

    internal LockGalleryLayout Layout { get; }

    /// <summary>The pop-up (hidden until the entry opens it).</summary>
    public Node Pop { get; }

    /// <summary>The lock component.</summary>
    public TLock Logic { get; }

    /// <summary>The lock's contract fields.</summary>
    public MiddleLock Lock => ((ILockPop)Logic).Lock;

    /// <summary>A tappable part (the next trigger index), <paramref name="y"/> from the pop-up's middle.</summary>
    public Node Trigger(string name, string label, float x, float y, float width = 110, float height = 70, Color? tint = null)
    {
        var trigger = Kit.Plate(name, label, x, y, width, height, tint ?? Color.White);
        _triggers.Add(trigger.Get<Image>());
        Pop.Add(trigger);
        return trigger;
    }

    /// <summary>A tappable part made inside a group of the pop-up (the next trigger index).</summary>
    public void Trigger(Image made) => _triggers.Add(made);

    /// <summary>Triggers in a row, spaced <paramref name="step"/> apart and centred, at height <paramref name="y"/>.</summary>
    public Node[] Row(string[] labels, float y, float step = 120, float width = 110, float height = 70) =>
        [.. labels.Select((label, i) => Trigger(label, label, (i - (labels.Length - 1) / 2f) * step, y, width, height))];

    /// <summary>A button of the pop-up that is not a trigger (a start or delete key).</summary>
    public Node Button(string name, string label, float x, float y, BoundCall call, float width = 130, float height = 60)
    {
        var button = Kit.Button(name, label, x, y, width, height, call);
        Pop.Add(button);
        return button;
    }

    /// <summary>The clue, a note on the backdrop where the copy's pop-up leaves room.</summary>
    public Node Clue(string text)
    {
        var (at, size) = (Layout.CluePosition, Layout.ClueSize);
        var note = Node.Spot("Clue", at.x, at.y, size.x, size.y).Sprite(Kit.Sprite("Gallery_Note", () => Art.Plain(new Color(0.96f, 0.93f, 0.80f), 240, 160, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        // The note's pencil stands at its left end, about as wide as the note is high: the line starts past it.
        var line = Node.Make("Text").Inset(size.y * 0.9f, 8, 12, 8).Label(text, 26);
        var label = line.Get<Text>();
        label.Color = new Color(0.15f, 0.15f, 0.18f);
        // A long clue shrinks to fit the note rather than losing its last words.
        (label.ResizeTextForBestFit, label.ResizeTextMinSize, label.ResizeTextMaxSize) = (true, 16, 26);
        Root.Add(note.Add(line));
        return note;
    }

    /// <summary>A further button on the bar, after Skip and before Restart, making its calls in order.</summary>
    public void Extra(string name, string label, params BoundCall[] calls) => _extras.Add((name, label, calls));

    /// <summary>The bar's Open, Reset, Skip, the extras and Restart, the triggers in, then the template.</summary>
    public new void Build()
    {
        Lock.m_Triggers = [.. _triggers];
        BarButton("Btn_Open", "Open", Calls.To(Entry, nameof(LockGalleryEntry.Btn_Open)));
        BarButton("Btn_Reset", "Reset", Calls.To(Entry, nameof(LockGalleryEntry.Btn_Reset)));
        BarButton("Btn_Skip", "Skip", Calls.To(Entry, nameof(LockGalleryEntry.Btn_Skip)));
        foreach (var (name, label, calls) in _extras)
        {
            var button = BarButton(name, label, calls[0]);
            foreach (var call in calls.Skip(1)) button.OnClick(call);
        }
        RestartButton();
        base.Build();
    }
}
