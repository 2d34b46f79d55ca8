namespace Game02;

/// <summary>
/// A Brasko scene (see <see cref="HubCopyMissionBase{TName, TCanvas, THud, TPop, TPanel, TLocks, TOperations}"/>):
/// it also keeps the bag window, starts its opening dialogue and the game music when built, and
/// rebuilds the bag on every showing. Its chapter set-up only records the chapter; scenes may do
/// more. <see cref="Btn_NextMission"/> moves on to the mission after the one to continue.
/// </summary>
public class MissionBase : HubCopyMissionBase<MissionName, UIRoot, Window_Common, PopBase, PanelBase, ChapterLocks, ChapterOperationDatas>
{
    private static readonly HubSceneLinks<Window_Common> Scenes = new(() => CopyServices.Shared.Missions as ISceneLayers, () => GameManager.Live,
        () => CopyServices.Shared.GetWindow<Window_Common>(WindowName.Window_Common), () => CopyServices.Shared.Play(BagSound.Button));

    /// <summary>The bag window as the window manager held it at <see cref="HubCopyMissionBase{TName, TCanvas, THud, TPop, TPanel, TLocks, TOperations}.Init"/>.</summary>
    public Window_Bag? m_Bag { get; private set; }

    /// <summary>The opening dialogue's paragraph; none when empty.</summary>
    public string m_DramaTextId = "";

    private protected override HubSceneLinks<Window_Common> Links => Scenes;

    private static T? Windows<T>(WindowName name) where T : WindowBase => CopyServices.Shared.GetWindow<T>(name);

    private protected override void FindWindows() => m_Bag = Windows<Window_Bag>(WindowName.Window_Bag);

    private protected override void Initialised()
    {
        if (!string.IsNullOrEmpty(m_DramaTextId)) Window_Chat.ChargeStartChat(m_DramaTextId, true);
        CopyServices.Shared.PlayMusic(SoundName.gameBgm);
    }

    private protected override void TestChapter()
    {
        if (m_ChapterIndex != GameDataManager.ChapterIndex) InitOperation();
    }

    /// <summary>Records the open mission's chapter as the one the scene is set up for; scenes may do more.</summary>
    public virtual void InitOperation() => m_ChapterIndex = GameDataManager.ChapterIndex;

    private protected override void Refresh()
    {
        if (m_Common != null)
        {
            m_Common.RefreshName(this);
            m_Common.InitSetring();
        }
        if (m_Bag != null) m_Bag.ResetBagInfo();
    }

    /// <summary>The mission after the one to continue: stored, its flag "M" + n + "Finish" saved, then the controller moves there with saving.</summary>
    [Engine.Bindable]
    public void Btn_NextMission()
    {
        int next = GameDataManager.LastMission + 1;
        GameDataManager.LastMission = next;
        GameDataManager.SaveOperationData("M" + next.ToString(System.Globalization.CultureInfo.InvariantCulture) + "Finish");
        var game = GameManager.Instance;
        if (game != null) game.GoTo(next, true);
    }
}
