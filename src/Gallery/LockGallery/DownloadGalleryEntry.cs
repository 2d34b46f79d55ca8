using Engine;

/// <summary>
/// The chapter-download entry of the lock gallery ("Veskaro.Window_Down"): its buttons open
/// Veskaro's download window as a caller would, for chapter 9, chapter 10 and a chapter the
/// server does not have, or the mobile-data prompt whose download opens chapter 10's question;
/// the result line shows what the caller heard, in order.
/// </summary>
public sealed class DownloadGalleryEntry : Behaviour
{
    /// <summary>The packages and marker settings the buttons ask for.</summary>
    public const string Chapter9 = "mission9textures", Chapter10 = "mission10textures", Missing = "nosuchchapter";
    public const string Save9 = "VkDownChapter9", Save10 = "VkDownChapter10", SaveMissing = "VkDownMissing";

    /// <summary>The size the mobile-data prompt names, in MB.</summary>
    public const string MobileDataSize = "16";

    public const string HeardPrefix = "The caller heard: ";

    /// <summary>The result line.</summary>
    public Text? m_ResultText;

    /// <summary>Every result the caller heard, oldest first.</summary>
    [NonSerialized] public List<bool> m_Heard = [];

    [Bindable]
    public void Btn_Chapter9() => Ask(9, Chapter9, Save9);

    [Bindable]
    public void Btn_Chapter10() => Ask(10, Chapter10, Save10);

    [Bindable]
    public void Btn_MissingChapter() => Ask(9, Missing, SaveMissing);

    [Bindable]
    public void Btn_MobileData() => Veskaro.Window_DownTip.OpenWindow(MobileDataSize, Btn_Chapter10);

    private void Ask(int chapter, string package, string saveName)
    {
        var window = Veskaro.Window_Down.OpenWindow();
        if (window != null) window.OpenWaitDown(chapter, package, saveName, Heard);
    }

    private void Heard(bool ok)
    {
        m_Heard.Add(ok);
        if (m_ResultText != null) m_ResultText.Content = HeardPrefix + string.Join(", ", m_Heard.Select(h => h ? "true" : "false"));
    }
}
