using Engine;

/// <summary>
/// The invisible blocker a Veskaro pop-up makes for itself: a child "Button" stretched over the
/// pop-up, added last so that it lies over the pop-up's own controls. Its image is transparent and
/// lets taps through until the pop-up has nothing left to do; then it catches them and its click
/// answers with the pop-up's no-more text.
/// </summary>
public static class PopBlocker
{
    public const string ObjectName = "Button";

    /// <summary>Makes the blocker under <paramref name="pop"/>, its click bound to <paramref name="onClick"/>; taps pass it.</summary>
    public static Button Make(Transform pop, Action onClick)
    {
        var blocker = new SceneObject(ObjectName);
        blocker.Transform.SetParent(pop, keepWorld: true);
        // The size is the pop-up's whatever its anchors: stretched over the parent, no inset.
        (blocker.Transform.AnchorMin, blocker.Transform.AnchorMax) = (Vector2.Zero, Vector2.One);
        (blocker.Transform.SizeDelta, blocker.Transform.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        blocker.Transform.LocalScale = Vector3.One;
        var image = blocker.AddComponent<Image>();
        UiFade.Set(image, 0f, raycastTarget: false);
        var button = blocker.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>Whether the blocker catches taps.</summary>
    public static void Catch(Button? blocker, bool catches)
    {
        var image = blocker == null ? null : blocker.GetComponent<Image>();
        if (image != null) image.RaycastTarget = catches;
    }
}
