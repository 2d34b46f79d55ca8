using Engine;

namespace GameContent;

/// <summary>
/// The lock-gallery entry "Veskaro.Window_Down": a backdrop on the Veskaro copy with the buttons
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

    public static void Build(PackageSource package)
    {
        var root = Node.Make(Name).Stretch().With<LockGalleryEntry>(entry => entry.m_Copy = LockGalleryCopy.Veskaro).With<DownloadGalleryEntry>(out var entry);
        root.Add(Node.Make("Background").Stretch().Sprite(package.Sprite(Name + "_Bg", Art.Background("")), raycastTarget: false),
            Node.Spot("Title", 0, 200, 800, 70).Label("Chapter downloads", 44));
        var button = package.Sprite(Name + "_Button", Art.Button("", 240, 84));
        float x = -(Buttons.Length - 1) * 130f;
        foreach (var (name, label, handler) in Buttons)
        {
            root.Add(Node.Spot(name, x, 60, 240, 84).Sprite(button).OnClick(entry, handler).Add(Node.Make("Label").Stretch().Label(label, 28)));
            x += 260f;
        }
        var heard = Node.Spot("Heard", 0, -70, 900, 50).Label(DownloadGalleryEntry.HeardPrefix + "nothing yet", 28);
        root.Add(heard);
        entry.m_ResultText = heard.Get<Text>();
        package.Template(Name, root);
    }
}
