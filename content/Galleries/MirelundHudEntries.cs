using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The lock-gallery entry "Mirelund.Hud": the Mirelund HUD over a chapter of one panel, with a bar
/// (<see cref="MirelundHudGalleryBar"/>) that offers what scenes and puzzles offer it: Skip (2
/// gold), Reset, How-to, Cat (the flip button unlocked), Call (the hint's wobble at once) and
/// Withdraw. The strip's own buttons (lucky wheel, settings, flip) work as in a chapter.
/// </summary>
public static class MirelundHudEntries
{
    public const string Name = "Mirelund.Hud";

    public const string Panel = "MainPanel", Prefix = "MirHud_";

    /// <summary>The how-to-play text the bar offers.</summary>
    public const string HowTo = "Gallery_HudHowTo";

    public static IReadOnlyDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [HowTo] = "Tap the pieces in the order the clue shows.",
    };

    public static void Build(PackageSource package)
    {
        var room = LockGallery.Room(package, Name, LockGalleryCopy.Mirelund);
        room.Root.With(out MissionBase _);
        var panel = PaintedRoom.Of(package, Prefix + Panel, ScenePalette.Mirelund, 3, "HUD · A quiet room", out MPanelBase _);
        panel.Object.Name = Panel;
        room.Root.With(out MirelundHudGalleryBar bar);
        bar.m_HowToId = HowTo;
        foreach (var (label, handler) in new[]
                 {
                     ("Skip", nameof(MirelundHudGalleryBar.Btn_Skip)), ("Reset", nameof(MirelundHudGalleryBar.Btn_Reset)),
                     ("HowTo", nameof(MirelundHudGalleryBar.Btn_HowTo)), ("Cat", nameof(MirelundHudGalleryBar.Btn_Cat)),
                     ("Call", nameof(MirelundHudGalleryBar.Btn_Call)), ("Withdraw", nameof(MirelundHudGalleryBar.Btn_Withdraw)),
                 })
            room.BarButton("Btn_" + label, label, Calls.To(bar, handler));
        room.RestartButton();
        room.Root.Add(panel);
        room.Build();
    }
}
