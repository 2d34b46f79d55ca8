namespace Scrpts.Game01;

/// <summary>
/// A Quellin scene (see <see cref="HubCopyMissionBase{TName, TCanvas, THud, TPop, TPanel, TLocks, TOperations}"/>):
/// no bag field; each showing reads the mission value "Chapter" (1 while none is stored) and,
/// when it moved, applies the story steps up to it.
/// </summary>
public class MissionBase : HubCopyMissionBase<MissionName, UIRoot, Window_Common, PopBase, PanelBase, ChapterLocks, ChapterOperationDatas>
{
    private static readonly HubSceneLinks<Window_Common> Scenes = new(() => CopyServices.Shared.Missions as ISceneLayers, () => GameManager.Live,
        () => CopyServices.Shared.GetWindow<Window_Common>(WindowName.Window_Common), () => CopyServices.Shared.Play(BagSound.Button));

    private protected override HubSceneLinks<Window_Common> Links => Scenes;

    private protected override void TestChapter()
    {
        int chapter = GameDataManager.GetMissionData("Chapter", 1);
        if (chapter != m_ChapterIndex) InitOperation(chapter);
    }

    /// <summary>Applies the story steps from the scene's step up to, not including, <paramref name="ChapterIndex"/>, then records it.</summary>
    public virtual void InitOperation(int ChapterIndex) =>
        m_ChapterIndex = MissionScenes.ApplyStorySteps(m_ChapterIndex, ChapterIndex, m_ChapterLocks, m_OperationDatas);

    private protected override void Refresh()
    {
        if (m_Common != null) m_Common.RefreshName(this);
    }
}
