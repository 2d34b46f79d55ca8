using Engine;

namespace Mirelund;

/// <summary>
/// A card of the clue book: its number, the clue's title and picture; a missing clue shows "???"
/// over a dark silhouette with a lock mark until its hint is bought, a fixed one its fixation mark.
/// </summary>
public class ClueItem : GameBase
{
    /// <summary>The title a missing clue shows.</summary>
    public const string MissingTitle = "???";

    /// <summary>The silhouette of a missing clue: black at 80/255.</summary>
    public static readonly Color MissingColor = new(0f, 0f, 0f, 80f / 255f);

    /// <summary>Length of the selection frame's fade.</summary>
    public const float ChooseSeconds = 0.5f;

    public int index;
    public Text? m_TitleText;
    public ClueInfo? m_info;
    public Action? m_callback;
    public Image? m_LockImage;
    public Image? m_ChooseImage;
    public Image? m_ClueImage;
    public Image? m_FixationImage;
    public Text? m_NumberText;

    [NonSerialized] private Tween? _choose;

    public void Init(ClueInfo info, int i) => UpdateClueInfo(info, i);

    /// <summary>Shows the row with the number <paramref name="i"/> + 1.</summary>
    public void UpdateClueInfo(ClueInfo info, int i)
    {
        m_info = info;
        index = i;
        if (m_NumberText != null) m_NumberText.Content = StoredText.Of(i + 1);
        bool shown = IsShown(info);
        if (m_TitleText != null) m_TitleText.Content = shown ? ClueManager.Instance.GetClueWord(info.Name) : MissingTitle;
        if (m_ClueImage != null)
        {
            m_ClueImage.Sprite = AssetBundleManager.Instance.LoadAsset<Sprite>(MissionManager.LoadNowTexturesAsset(info.MissionIndex), info.ImageName);
            m_ClueImage.Color = shown ? Color.White : MissingColor;
        }
        if (m_FixationImage != null) m_FixationImage.GameObject.SetActive(info.IsFixed);
        if (m_LockImage != null) m_LockImage.GameObject.SetActive(!shown && !DataMgr.IsDo(info.UnlockName));
    }

    /// <summary>Found by its flag or fixed: the card shows the clue itself.</summary>
    public static bool IsShown(ClueInfo info) => info.IsFixed || DataMgr.IsDo(info.CompleteName);

    public void ChooseClue() => FadeChoose(1f);

    public void CancelChoose() => FadeChoose(0f);

    private void FadeChoose(float alpha)
    {
        if (m_ChooseImage == null) return;
        _choose?.Kill();
        _choose = m_ChooseImage.FadeTo(alpha, ChooseSeconds);
    }

    public ClueInfo? GetClueInfo() => m_info;
}
