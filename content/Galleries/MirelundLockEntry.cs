using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// A Mirelund puzzle entry of the lock gallery under construction: a close-up (its backdrop, title
/// and close button) holding <typeparamref name="TLock"/> with a lid (<c>m_HideImages</c>) that a
/// one-step animation fades out on the solve, an open picture (<c>m_ShowImages</c>) from which
/// "Gallery_Coin" flies into the bag, the dialogue before, the close a second after completion,
/// and the HUD's skip (<see cref="ComponentSkip"/>) and reset (<see cref="ComponentReset"/>).
/// <see cref="Trigger"/> adds the tappable parts in index order, <see cref="Clue"/> the clue in the
/// picture; <see cref="Build"/> puts Open, the extras and Restart on the bar and templates it.
/// </summary>
public sealed class MirelundLockEntry<TLock> : LockGalleryRoom where TLock : LockBase, new()
{
    public const float Width = 560, Height = 360;

    private readonly List<Image> _triggers = [];
    private readonly List<(string Name, string Label, BoundCall Call)> _extras = [];

    internal MirelundLockEntry(PackageSource package, string name, string title, string flag) : base(package, name, LockGalleryCopy.Mirelund)
    {
        Pop = Node.Spot(name + "_Pop", 0, 0, Width, Height).Sprite(Kit.PopPicture).With(out TLock logic).Hidden();
        Logic = logic;
        Entry.m_Lock = logic;
        float top = Height / 2;
        var lid = Kit.Picture("Lid", "Lid: locked", 0, top - 100, 240, 80);
        var open = Kit.Picture("Open", "Open: a coin", 0, top - 100, 240, 80);
        open.Get<Image>().Color = Color.White.WithAlpha(0f);
        Pop.Add(Node.Spot("Title", 30 - Width / 2 + 120, top - 30, 240, 44).Label(title, 28, TextAnchor.MiddleLeft), lid, open,
            Kit.Button("Btn_Close", "Close", Width / 2 - 62, top - 30, 100, 46, Calls.To(logic, nameof(PopBase.Btn_Close))));
        Pop.With<AnimationComponent>(a => a.m_AnimInfos = [new AnimComInfo { m_AnimType = AnimType.Fade, m_Image = lid.Get<Image>(), m_Value = Vector3.Zero, m_Time = 1f }]);
        Pop.With<ComponentSkip>(s => s.m_Lock = logic).With<ComponentReset>(r => r.m_Lock = logic);
        Root.Add(Pop);

        logic.m_OpreationName = flag;
        logic.m_OpenType = OpenType.OpenTypeNone;
        logic.m_HideImages = [lid.Get<Image>()];
        logic.m_ShowImages = [open.Get<Image>()];
        logic.m_GetItemNames = [LockGallery.Coin];
        logic.m_GetItemInitPoint = open.Transform;
        logic.m_CompleteClose = true;
        logic.m_BeforChat = MirelundLockEntries.BeforeChat;
        logic.m_MaxKey = 10;
    }

    /// <summary>The close-up (hidden until the entry opens it).</summary>
    public Node Pop { get; }

    public TLock Logic { get; }

    /// <summary>The lid and the open picture moved to <paramref name="at"/> at <paramref name="size"/>, beside a board that takes the top.</summary>
    public MirelundLockEntry<TLock> LidAt(Vector2 at, Vector2 size)
    {
        foreach (var picture in Logic.m_HideImages.Concat(Logic.m_ShowImages))
        {
            if (picture == null) continue;
            picture.Transform.AnchoredPosition = at;
            picture.Transform.SizeDelta = size;
        }
        return this;
    }

    /// <summary>A tappable part (the next trigger index), <paramref name="y"/> from the close-up's middle.</summary>
    public Node Trigger(string name, string label, float x, float y, float width = 100, float height = 70)
    {
        var trigger = Kit.Plate(name, label, x, y, width, height, Color.White);
        _triggers.Add(trigger.Get<Image>());
        Pop.Add(trigger);
        return trigger;
    }

    /// <summary>Triggers in a row, spaced <paramref name="step"/> apart and centred, at height <paramref name="y"/>.</summary>
    public Node[] Row(string[] names, float y, float step = 120, float width = 100, float height = 70) =>
        [.. names.Select((name, i) => Trigger(name, name, (i - (names.Length - 1) / 2f) * step, y, width, height))];

    /// <summary>A button of the close-up that is not a trigger (delete, clear, OK).</summary>
    public Node Button(string name, string label, float x, float y, BoundCall call, float width = 120, float height = 50)
    {
        var button = Kit.Button(name, label, x, y, width, height, call);
        Pop.Add(button);
        return button;
    }

    /// <summary>The clue, a note at the foot of the close-up's picture.</summary>
    public Node Clue(string text)
    {
        var note = Node.Spot("Clue", 0, -Height / 2 + 34, 400, 48).Sprite(Kit.Sprite("Gallery_Note", () => Art.Plain(new Color(0.96f, 0.93f, 0.80f), 240, 160, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        // The note's pencil stands at its left end: the line starts past it.
        var line = Node.Make("Text").Inset(44, 4, 12, 4).Label(text, 24);
        var label = line.Get<Text>();
        label.Color = new Color(0.15f, 0.15f, 0.18f);
        // A long clue shrinks to fit the note rather than losing its last words.
        (label.ResizeTextForBestFit, label.ResizeTextMinSize, label.ResizeTextMaxSize) = (true, 14, 24);
        Pop.Add(note.Add(line));
        return note;
    }

    /// <summary>Adds a picture that is a trigger by its index only (a board cell), not a button.</summary>
    public Node TriggerPicture(Node picture)
    {
        Pop.Add(picture);
        _triggers.Add(picture.Get<Image>());
        return picture;
    }

    /// <summary>A tappable part (the next trigger index) under <paramref name="parent"/>, so it moves with it (a limb on a limb).</summary>
    public Node TriggerUnder(Node parent, Node trigger)
    {
        parent.Add(trigger);
        _triggers.Add(trigger.Get<Image>());
        return trigger;
    }

    /// <summary>A further bar button after Open, before Restart.</summary>
    public void Extra(string name, string label, BoundCall call) => _extras.Add((name, label, call));

    /// <summary>Saves a flag of the copy: a bar button bound to <see cref="LockGalleryEntry.Btn_SaveFlag"/>.</summary>
    public void FlagButton(string name, string label, string flag) => Extra(name, label, Calls.To(Entry, nameof(LockGalleryEntry.Btn_SaveFlag), flag));

    /// <summary>The triggers in, the bar's Open, the extras and Restart, then the template.</summary>
    public new void Build()
    {
        Logic.m_Triggers = [.. _triggers];
        BarButton("Btn_Open", "Open", Calls.To(Entry, nameof(LockGalleryEntry.Btn_Open)));
        foreach (var (name, label, call) in _extras) BarButton(name, label, call);
        RestartButton();
        base.Build();
    }
}
