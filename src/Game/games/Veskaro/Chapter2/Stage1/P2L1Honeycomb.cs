using System.Collections;
using Engine;

namespace Veskaro;

/// <summary>
/// The honeycomb panel: the player continues a path of consecutive numbers from 1 to 18 by tapping
/// the cell of each next number; given cells that continue it join on their own. A wrong cell
/// blinks and 2 s later the board is back to its given numbers; taps wait till then. Reaching 18,
/// or the HUD's skip, saves the game's kit key and shows its done look. Only that key is saved.
/// </summary>
public class P2L1Honeycomb : MPanelBase
{
    /// <summary>The wait after a wrong cell before the board clears.</summary>
    public const float ClearSeconds = 2f;

    [NonSerialized] public L1GameItem[] m_AllItem = [];

    /// <summary>The game's kit key and its done look.</summary>
    public OperationInfo m_GameOperInfo = new();

    [NonSerialized] public int nowNum = 1;

    /// <summary>A wrong tap is being shown; every tap waits.</summary>
    [NonSerialized] public bool gameFail;

    /// <summary>The honeycomb panel last initialised; the cells reach it through this.</summary>
    public static P2L1Honeycomb? Instance { get; private set; }

    [NonSerialized] private L1GameItem? nowItem;
    [NonSerialized] private Routine? _clear;

    /// <summary>A new host forgets the panel of the old one.</summary>
    static P2L1Honeycomb() => StaticState.OnReset(() => Instance = null);

    private bool Done => DataMgr.IsDo(m_GameOperInfo.m_OperationName);

    public override void Init()
    {
        Instance = this;
        base.Init();
        m_AllItem = GetComponentsInChildren<L1GameItem>(includeInactive: true);
        foreach (var cell in m_AllItem) cell.Create();
        if (Done) CompleteTween(m_GameOperInfo);
        else ResetItem();
    }

    /// <summary>
    /// Every cell reports its taps here; the start cell shows 1 and the path starts over from it,
    /// running on through the given cells that continue it (a given 2 makes the first tap write 3).
    /// </summary>
    public void ResetItem()
    {
        foreach (var cell in m_AllItem) cell.onTouch = ItemTouch;
        nowItem = GetItemById(1);
        nowNum = 1;
        if (nowItem == null) return;
        nowItem.nowID = 1;
        nowNum = RunOn(nowItem);
    }

    /// <summary>The path followed on from a right cell, each given cell reached marked; the last number reached.</summary>
    private int RunOn(L1GameItem from)
    {
        IPathCell last = from;
        foreach (var next in HoneycombPath.Follow(from))
        {
            last = next;
            if (next is L1GameItem { CanTouch: false } given) given.Mark(true);
        }
        return last.Shown;
    }

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(VkKeys.Chapter2.Stage1KeyTaken))
        {
            CopyServices.Shared.ShowTop(VkKeys.Chapter2.HoneycombRefusedText);
            Btn_Close();
            return;
        }
        if (Done)
        {
            ShowAll();
            return;
        }
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.ShowSkipBtn(CopyServices.Shared.SkipPrice(m_GameOperInfo.m_OperationName) ?? 1, Skip);
    }

    private void Skip()
    {
        DataMgr.SaveDo(m_GameOperInfo.m_OperationName);
        CompleteTween(m_GameOperInfo);
        ShowAll();
        HideSkip();
    }

    public override void Close()
    {
        base.Close();
        HideSkip();
    }

    private static void HideSkip()
    {
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.HideSkipBtn();
    }

    private void ShowAll()
    {
        foreach (var cell in m_AllItem) cell.ShowAll();
    }

    public L1GameItem? GetItemById(int ID) => m_AllItem.FirstOrDefault(c => c.ID == ID);

    /// <summary>A number just written into <paramref name="cell"/>: wrong, the board clears 2 s later; right, the path runs on through the given cells after it.</summary>
    public void ItemTouch(L1GameItem cell)
    {
        if (nowItem != null && nowItem.ID != 1) nowItem.UpdateText();
        if (cell.ID != cell.nowID)
        {
            gameFail = true;
            ResetItem();
            cell.BlikText();
            StopRoutine(_clear);
            _clear = StartRoutine(ClearLater());
            return;
        }
        nowItem = cell;
        nowNum = RunOn(cell);
        if (!HoneycombPath.Solved(nowNum)) return;
        DataMgr.SaveDo(m_GameOperInfo.m_OperationName);
        CompleteTween(m_GameOperInfo);
        HideSkip();
    }

    private IEnumerator ClearLater()
    {
        yield return new WaitSeconds(ClearSeconds);
        Clear();
    }

    /// <summary>The wrong tap is over: player cells empty, marks hidden, the path from the start again, taps taken again.</summary>
    private void Clear()
    {
        _clear = null;
        foreach (var cell in m_AllItem) cell.ResetItem();
        // The wrong path still showed when the path restarted, so it is followed again on the cleared board.
        ResetItem();
        gameFail = false;
    }

    /// <summary>A panel closed during the wait clears at once, or its cells would wait for good.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (_clear == null) return;
        StopRoutine(_clear);
        Clear();
    }

    /// <summary>The info's done look, then its event, after its end dialogue when it has one; then its reset key back to "0".</summary>
    public void CompleteTween(OperationInfo info)
    {
        info.ShowDone(this);
        if (string.IsNullOrEmpty(info.m_EndChat)) info.m_CompleteCall.Fire();
        else Window_Chat.ChargeStartChat(info.m_EndChat, () => info.m_CompleteCall.Fire(), true);
        info.ResetDeleted();
    }
}
