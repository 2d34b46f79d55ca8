using Engine;

namespace GameContent;

/// <summary>
/// The lock-gallery entry "Mirelund.RootCanvas": the Mirelund root canvas alone over a labelled
/// backdrop, with a bar at the right edge (clear of the banners that slide in from the left) whose
/// buttons play its services through <see cref="RootCanvasGalleryBar"/>: Black, Tip, Float, Movie,
/// Trophy, Scene, Text, Shake, Drunk, Sober, Skip and Restart. Its texts are rows of the Mirelund
/// language table (<see cref="Texts"/>).
/// </summary>
public static class MirelundRootCanvasEntries
{
    public const string Name = "Mirelund.RootCanvas";

    /// <summary>The gallery's text ids and their words.</summary>
    public const string Caption = "Gallery_Chapter0", Floating = "Gallery_Float", SceneName = "Gallery_SceneName", GameText = "Gallery_GameText";

    /// <summary>The top tip the bar shows: the man's refusal of a close-up only the cat gets into.</summary>
    public const string Tip = "674";

    /// <summary>The achievement the bar queues: the HUD's "every clue found".</summary>
    public const string Achievement = "693";

    /// <summary>The texts of the bar's ids, in the Mirelund language table.</summary>
    public static IReadOnlyDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Caption] = "Chapter 0",
        [Floating] = "A folded note slips out from under the door.",
        [SceneName] = "The old street",
        [GameText] = "The letter reads: meet me at the station at midnight.",
    };

    public static void Build(PackageSource package)
    {
        var room = LockGallery.Room(package, Name, LockGalleryCopy.Mirelund);
        room.BarAtRight(columns: 2, rows: 6);
        room.Root.With(out RootCanvasGalleryBar bar);
        (bar.m_CaptionId, bar.m_TipId, bar.m_FloatId, bar.m_AchievementId, bar.m_SceneNameId, bar.m_GameTextId) =
            (Caption, Tip, Floating, Achievement, SceneName, GameText);
        foreach (var (label, handler) in new[]
                 {
                     ("Black", nameof(RootCanvasGalleryBar.Btn_Black)), ("Tip", nameof(RootCanvasGalleryBar.Btn_Tip)),
                     ("Float", nameof(RootCanvasGalleryBar.Btn_Float)), ("Movie", nameof(RootCanvasGalleryBar.Btn_Movie)),
                     ("Trophy", nameof(RootCanvasGalleryBar.Btn_Trophy)), ("Scene", nameof(RootCanvasGalleryBar.Btn_Scene)),
                     ("Text", nameof(RootCanvasGalleryBar.Btn_Text)), ("Shake", nameof(RootCanvasGalleryBar.Btn_Shake)),
                     ("Drunk", nameof(RootCanvasGalleryBar.Btn_Drunk)), ("Sober", nameof(RootCanvasGalleryBar.Btn_Sober)),
                     ("Skip", nameof(RootCanvasGalleryBar.Btn_SkipOffer)),
                 })
            room.BarButton("Btn_" + label, label, Calls.To(bar, handler));
        room.RestartButton();
        room.Build();
    }
}
