using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The chapter list: ten entries, of which the chapters before the one in progress are open
/// (all ten once the story is done), the chosen chapter's number line, name and description, and
/// Start, which replays the chosen chapter on save files of its own after a black fade, or asks
/// first whether to continue or restart when a scene is recorded. It is no named window: the
/// layout places it and binds its operations.
/// </summary>
public class Window_ChooseChapter : WindowBase
{
    /// <summary>The number line's text; "[num]" becomes the chapter number.</summary>
    public const string ChapterNumberText = "1052";

    /// <summary>Length of the fade to black and back, seconds.</summary>
    public const float BlackFade = 1.5f;

    /// <summary>The highlighted entry, 0..9; kept across closing.</summary>
    public int chooseChapter;

    /// <summary>Text ids of the chapter names and descriptions, one per chapter.</summary>
    public string[] m_chapterName = [];
    public string[] m_chapterContent = [];

    public Text? m_chapterText, m_chapterNameText, m_chapterContentText;

    /// <summary>The entries in layout order.</summary>
    public Window_ChooseChapterItem[] m_choaperItem = [];

    /// <summary>How many entries are open; recomputed on each open.</summary>
    public int m_nowChapte;

    /// <summary>Counts the open entries, then opens and redraws.</summary>
    [Bindable]
    public override void Open()
    {
        var missions = CopyServices.Shared.SceneManager;
        m_nowChapte = missions == null ? 0 : missions.GetUnLockChapter();
        EngineLog.Info("m_nowChapte" + m_nowChapte.ToString(CultureInfo.InvariantCulture));
        base.Open();
        UpdateUI();
    }

    /// <summary>The chosen chapter's texts, the open entries' numbers and the highlight.</summary>
    public void UpdateUI()
    {
        if (m_chapterText != null)
            m_chapterText.Content = CopyServices.Shared.Text(ChapterNumberText).Replace("[num]", (chooseChapter + 1).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        m_chapterNameText.SetText(m_chapterName.ElementAtOrDefault(chooseChapter) ?? "");
        m_chapterContentText.SetText(m_chapterContent.ElementAtOrDefault(chooseChapter) ?? "");
        foreach (var item in m_choaperItem)
        {
            if (item == null) continue;
            if (item.m_id < m_nowChapte) item.SetUnlock();
            item.SetChoose(false);
        }
        var chosen = m_choaperItem.ElementAtOrDefault(chooseChapter);
        if (chosen != null) chosen.SetChoose(true);
    }

    /// <summary>A tap on an entry: an open one becomes the chosen chapter; a closed one changes nothing.</summary>
    [Bindable]
    public void OnClickButton(int index)
    {
        if (index >= m_nowChapte) return;
        chooseChapter = index;
        UpdateUI();
    }

    /// <summary>
    /// Start: with no scene recorded the replay of the chosen chapter begins at once; otherwise
    /// the box asks whether to continue it or restart it. The replay's chapter is stored when the
    /// player answers, so closing the box leaves the game as it was.
    /// </summary>
    [Bindable]
    public void StarGame()
    {
        int chapter = chooseChapter + 1;
        if (GameDataManager.LastMission == -1)
        {
            GameDataManager.ReviewChapterIndex = chapter;
            GameBegin(true);
            return;
        }
        var box = CopyServices.Shared.OpenWindow<Window_CW>(WindowName.Window_CW);
        if (box == null) return;
        box.ShowLookBackChapter(() =>
        {
            GameDataManager.ReviewChapterIndex = chapter;
            GameBegin(false);
        }, () =>
        {
            GameDataManager.ReviewChapterIndex = chapter;
            GameDataManager.DeleteReviewChapte();
            GameDataManager.ReviewChapterIndex = chapter;
            GameBegin(true);
        });
    }

    /// <summary>Fades to black, seeds the replay, starts its scene for the active role, closes the title and this list, and fades back.</summary>
    public void GameBegin(bool isBegin)
    {
        var canvas = CopyServices.Shared.Root;
        if (canvas == null) return;
        canvas.ShowBlackEx(BlackFade, () =>
        {
            SetMissionData();
            var game = CopyServices.Shared.Controller;
            if (game != null) game.StartMission(GameDataManager.ActiveRoleLastMission);
            var windows = CopyServices.Shared.Registry;
            if (windows != null) windows.CloseWindow(WindowName.Window_Start, true);
            Close();
            var cover = CopyServices.Shared.Root;
            if (cover != null) cover.HideBlackEx(BlackFade, null);
        });
    }

    /// <summary>Seeds the replay save of the chosen chapter from a save without chapter flags.</summary>
    public void SetMissionData()
    {
        GameDataManager.DeleteSettingOver();
        ChapterBegins.Run(chooseChapter);
    }

    [Bindable] public void BeginP1() => ChapterBegins.Run(0);
    [Bindable] public void BeginP2() => ChapterBegins.Run(1);
    [Bindable] public void Btn_BeginP3() => ChapterBegins.Run(2);
    [Bindable] public void Btn_BeginP4() => ChapterBegins.Run(3);
    [Bindable] public void Btn_BeginP5() => ChapterBegins.Run(4);
    [Bindable] public void Btn_BeginP6() => ChapterBegins.Run(5);
    [Bindable] public void Btn_BeginP7() => ChapterBegins.Run(6);
    [Bindable] public void Btn_BeginP8() => ChapterBegins.Run(7);
    [Bindable] public void Btn_BeginP9() => ChapterBegins.Run(8);
    [Bindable] public void Btn_BeginP10() => ChapterBegins.Run(9);

    /// <summary>Sets the main story up for the start of chapter <paramref name="index"/> + 1 and closes.</summary>
    [Bindable]
    public void Btn_OverGame(int index) => ChapterSaveOperations.OverGame(index, Close);

    /// <summary>The whole save starts over.</summary>
    [Bindable]
    public void DeleteSave() => ChapterSaveOperations.DeleteSave();
}
