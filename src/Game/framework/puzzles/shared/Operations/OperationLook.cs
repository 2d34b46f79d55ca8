using Engine;

/// <summary>
/// The look lists of an operation applied through its copy's fades: faded for a completion played
/// out, at once for the done look, reversed for an undo. An unset entry is skipped with one warning
/// naming the operation and the list.
/// </summary>
public readonly struct OperationLook(Component owner, string operationName, OperationImages images)
{
    private readonly OperationImages _images = images;

    public OperationImages Images => _images;

    /// <summary>Fades each image out.</summary>
    public void Hide(Image?[]? list, string field) => Each(list, field, _images.Hide);

    /// <summary>Fades each image in, switching its object on first when <paramref name="switchOn"/>.</summary>
    public void Show(Image?[]? list, string field, bool switchOn)
    {
        var show = _images.Show;
        Each(list, field, image =>
        {
            if (switchOn) image.GameObject.SetActive(true);
            show(image);
        });
    }

    /// <summary>Each image opaque at once, switching its object on first when <paramref name="switchOn"/>.</summary>
    public void Visiable(Image?[]? list, string field, bool switchOn = false)
    {
        var visiable = _images.Visiable;
        Each(list, field, image =>
        {
            if (switchOn) image.GameObject.SetActive(true);
            visiable(image);
        });
    }

    public void InVisiable(Image?[]? list, string field) => Each(list, field, _images.InVisiable);

    public void TapTargets(Image?[]? list, string field, bool on) => Each(list, field, image => image.RaycastTarget = on);

    public void Objects(SceneObject?[]? list, string field, bool on) => Each(list, field, part => part.SetActive(on));

    public void ShowTexts(Text?[]? list, string field) => Each(list, field, _images.ShowText);

    public void HideTexts(Text?[]? list, string field) => Each(list, field, _images.HideText);

    public void VisiableTexts(Text?[]? list, string field) => Each(list, field, _images.VisiableText);

    public void InVisiableTexts(Text?[]? list, string field) => Each(list, field, _images.InVisiableText);

    /// <summary>
    /// The look of a done operation: hidden images out and shown ones in (faded with
    /// <paramref name="fade"/>, else at once; shown ones switched on first with
    /// <paramref name="switchShownOn"/>), visible and invisible ones at once, the tap targets and,
    /// when the lists have them, the objects.
    /// </summary>
    public void Apply(LookLists lists, bool fade, bool switchShownOn)
    {
        if (fade)
        {
            Hide(lists.Hide, "m_HideImages");
            Show(lists.Show, "m_ShowImages", switchShownOn);
        }
        else
        {
            InVisiable(lists.Hide, "m_HideImages");
            Visiable(lists.Show, "m_ShowImages", switchShownOn);
        }
        Visiable(lists.Visible, "m_VisiableImages");
        InVisiable(lists.Invisible, "m_InVisiableImages");
        TapTargets(lists.TapOn, "m_RayCastTrueImages", true);
        TapTargets(lists.TapOff, "m_RayCastFalseImages", false);
        Objects(lists.On, lists.OnField, true);
        Objects(lists.Off, lists.OffField, false);
    }

    /// <summary>The reverse look of an undo: hidden images fade back in, shown ones out (objects not switched first), the rest reversed.</summary>
    public void Reverse(LookLists lists)
    {
        Show(lists.Hide, "m_HideImages", switchOn: false);
        Hide(lists.Show, "m_ShowImages");
        InVisiable(lists.Visible, "m_VisiableImages");
        Visiable(lists.Invisible, "m_InVisiableImages");
        TapTargets(lists.TapOn, "m_RayCastTrueImages", false);
        TapTargets(lists.TapOff, "m_RayCastFalseImages", true);
        Objects(lists.On, lists.OnField, false);
        Objects(lists.Off, lists.OffField, true);
    }

    private void Each<T>(T?[]? list, string field, Action<T> act) where T : EngineObject
    {
        if (list is null) return;
        for (int i = 0; i < list.Length; i++)
        {
            var part = list[i];
            if (part != null) act(part);
            else Unset(owner, operationName, field, i);
        }
    }

    /// <summary>The warning for an unset list entry: the object, the operation, the list and the slot.</summary>
    public static void Unset(Component owner, string operationName, string field, int index) =>
        EngineLog.Warning($"{owner.GameObject.Name} ({operationName}): {field}[{index}] is not set; skipped.");
}

/// <summary>An operation's look lists: images hidden and shown, made visible and invisible, becoming and stopping being tap targets, and objects switched on and off (none for the copies without them), with the objects' field names for warnings.</summary>
public readonly record struct LookLists(Image?[] Hide, Image?[] Show, Image?[] Visible, Image?[] Invisible, Image?[] TapOn, Image?[] TapOff,
    SceneObject?[]? On = null, SceneObject?[]? Off = null, string OnField = "m_ObjActiveTrue", string OffField = "m_ObjActiveFalse");
