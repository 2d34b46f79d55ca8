using Engine;

/// <summary>
/// The solved look of a mission panel or a lock, as its lists give it: pictures hidden and shown
/// (faded when it is solved in play), texts shown and hidden (likewise), pictures made half
/// transparent (a lock's; likewise), pictures made visible and invisible, pictures that start or
/// stop catching taps, objects switched on and off. Missing lists and empty slots are passed over.
/// </summary>
public readonly record struct MissionPanelLook(
    Image?[]? HideImages, Image?[]? RayCastFalseImages, Image?[]? ShowImages, Image?[]? RayCastTrueImages,
    Image?[]? InVisiableImages, Image?[]? VisiableImages, Text?[]? ShowTexts, Text?[]? HideTexts,
    SceneObject?[]? ActiveTrue, SceneObject?[]? ActiveFalse, Image?[]? TranslucentImages = null)
{
    /// <summary>The alpha of a half-transparent picture.</summary>
    public const float Translucent = 0.5f;

    /// <summary>
    /// A mission panel's initialisation: the solved look at once when <paramref name="flag"/> is
    /// done, then the panel base's step, then each listed operation (an empty slot is passed over;
    /// with <paramref name="reportEmpty"/> it is reported).
    /// </summary>
    public static void Init<TOperation>(Component panel, string flag, Func<string, bool> isDone, Action openInit, Action baseInit,
        IReadOnlyList<TOperation?>? operations, bool reportEmpty) where TOperation : SceneOperation
    {
        if (isDone(flag)) openInit();
        baseInit();
        MiddlePanels.InitAll(operations, panel, "m_Operations", reportEmpty, operation => operation.Init());
    }

    /// <summary>Solving a mission panel: its flag saved, this look faded in, and with <paramref name="closes"/> the panel's own close.</summary>
    public void Solve(string flag, Action<string> save, bool closes, Action close)
    {
        MiddlePops.SaveIfSet(flag, save);
        Animate();
        if (closes) close();
    }

    /// <summary>The solved look at once, as at start-up when the flag was saved before.</summary>
    public void ApplyAtOnce()
    {
        Each(HideImages, image => UiFade.Set(image, 0f));
        Each(ShowImages, image => UiFade.Set(image, 1f));
        Each(ShowTexts, text => UiFade.Set(text, 1f));
        Each(HideTexts, text => UiFade.Set(text, 0f));
        Each(TranslucentImages, image => UiFade.Set(image, Translucent));
        ApplyRest();
    }

    /// <summary>The solved look as the player solves it: the hidden and shown pictures and texts fade over a second, the rest at once.</summary>
    public void Animate()
    {
        Each(HideImages, image => UiFade.To(image, 0f));
        Each(ShowImages, image => UiFade.To(image, 1f));
        Each(ShowTexts, text => UiFade.To(text, 1f));
        Each(HideTexts, text => UiFade.To(text, 0f));
        Each(TranslucentImages, image => UiFade.To(image, Translucent));
        ApplyRest();
    }

    private void ApplyRest()
    {
        Each(VisiableImages, image => UiFade.Set(image, 1f));
        Each(InVisiableImages, image => UiFade.Set(image, 0f));
        Each(RayCastTrueImages, image => image.RaycastTarget = true);
        Each(RayCastFalseImages, image => image.RaycastTarget = false);
        Each(ActiveTrue, part => part.SetActive(true));
        Each(ActiveFalse, part => part.SetActive(false));
    }

    private static void Each<T>(T?[]? parts, Action<T> act) where T : EngineObject
    {
        foreach (var part in parts ?? [])
            if (part != null) act(part);
    }
}
