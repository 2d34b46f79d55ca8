using Engine;

namespace GameContent;

/// <summary>
/// The lock-gallery entry "Veskaro.Window_Down": a room on the Veskaro copy with the buttons
/// "Chapter 9", "Chapter 10", "Mobile data" and "Missing chapter", bound to
/// <see cref="DownloadGalleryEntry"/>, and the line that shows what the caller heard.
/// </summary>
public static class DownloadGallery
{
    public const string Name = "Veskaro.Window_Down";

    /// <summary>The buttons: object name, label, handler.</summary>
    public static readonly (string Name, string Label, string Handler)[] Buttons =
    [
        ("Btn_Chapter9", "Chapter 9", nameof(DownloadGalleryEntry.Btn_Chapter9)),
        ("Btn_Chapter10", "Chapter 10", nameof(DownloadGalleryEntry.Btn_Chapter10)),
        ("Btn_MobileData", "Mobile data", nameof(DownloadGalleryEntry.Btn_MobileData)),
        ("Btn_MissingChapter", "Missing chapter", nameof(DownloadGalleryEntry.Btn_MissingChapter)),
    ];

    public static void Build(GalleryRoomKit kit)
    {
        var root = kit.Room<DownloadGalleryEntry>(Name, LockGalleryCopy.Veskaro, out var entry);
        float x = -(Buttons.Length - 1) * 115f;
        foreach (var (name, label, handler) in Buttons)
        {
            root.Add(kit.Button(name, label, x, 60, Calls.To(entry, handler)));
            x += 230f;
        }
        var heard = Node.Spot("Heard", 0, -70, 900, 50).Label(DownloadGalleryEntry.HeardPrefix + "nothing yet", 28);
        root.Add(heard);
        entry.m_ResultText = heard.Get<Text>();
        kit.Package.Template(Name, root);
    }
}
