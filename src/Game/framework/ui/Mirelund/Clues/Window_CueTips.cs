using Engine;

namespace Mirelund;

/// <summary>The bought hint of a clue: its hint text and hint picture.</summary>
public class Window_CueTips : WindowBase
{
    public Text? m_TipsText;
    public Image? m_TipsImage;

    public static Window_CueTips? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_CueTips>(WindowName.Window_CueTips);
    }

    /// <summary>The clue text of the row's hint title and its hint picture from the mission's textures.</summary>
    public void UpdateClue(ClueInfo info, int mission)
    {
        if (m_TipsText != null) m_TipsText.Content = ClueManager.Instance.GetClueWord(info.TipsTitleName);
        if (m_TipsImage != null) m_TipsImage.Sprite = AssetBundleManager.Instance.LoadAsset<Sprite>(MissionManager.LoadNowTexturesAsset(mission), info.TipsImageName);
    }
}
