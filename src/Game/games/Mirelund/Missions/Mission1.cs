using Engine;

namespace Mirelund;

/// <summary>
/// Chapter 1's mission: its music, the clue book loaded in the background, the restart the
/// template binds, the clue book's tutorial the HUD starts after a clue has flown in, and the
/// puzzle whose answer the gold pocket watch reads.
/// </summary>
public class Mission1 : MissionBase
{
    /// <summary>The chapter's sprite-cycle puzzle whose answer key the gold pocket watch's close-up shows; set in the template.</summary>
    public LockSpriteBase? m_GoldPocketWatch;

    public override void Open()
    {
        base.Open();
        PlayBGM(MrKeys.MusicSquare);
        var windows = WindowManager.Instance;
        if (windows != null) windows.AddWindow_Clue();
    }

    /// <summary>Bound: the restart dialogue, then back to the start window.</summary>
    [Bindable]
    public void RestartGame() => Window_Chat.StartChatNoSave(MrKeys.RestartChat, _ =>
    {
        var controller = GameManager.Instance;
        if (controller != null) controller.BackToStart();
    }, false, false);

    /// <summary>
    /// The clue book's tutorial: its dialogue (the short one once the first was seen, and only once
    /// the stage's clues are all found), then the guide on the HUD's clue button; its tap leads into
    /// the clue book after the panel-move time.
    /// </summary>
    public void PickupClue()
    {
        bool again = DataMgr.IsDo(MrKeys.ClueChat);
        // The tutorial's second part swaps and writes: it waits for the clue that completes the stage, whose book has its write button.
        if (again && !ClueManager.Instance.IsCompleteLenght()) return;
        void Guide()
        {
            var canvas = UIRoot.Instance;
            var hud = Window_Common.GetWindow();
            if (canvas == null || canvas.m_Guide == null || hud == null || hud.m_ClueTrans == null) return;
            canvas.m_Guide.InitClick(again ? MrKeys.ClueAgainText : MrKeys.ClueText, hud.m_ClueTrans, C0Street.GuideRadius, MrKeys.ClueStep,
                () => BlockPanelMove(() =>
                {
                    var clue = Window_Clue.GetWindow();
                    if (clue == null) return;
                    if (again) clue.PickupClueItem();
                    else clue.PickupClueItemOne();
                }), GameDataManager.NoviceGuide3);
        }
        if (again) Window_Chat.StartChatNoSave(MrKeys.ClueAgainChat, _ => Guide(), false, false);
        else StartChat(MrKeys.ClueChat, _ => Guide());
    }

    /// <summary>UI taps off for the pop-up layer's panel-move time, then on again and <paramref name="then"/>.</summary>
    public void BlockPanelMove(Action then) => C0Street.BlockUI(this, PopMgr.Instance.m_PanelMoveTimes, then);
}
