using Engine;

namespace Veskaro;

/// <summary>
/// The second left room's clock, a dial lock whose hands are put in first (each with its item;
/// "1078" without one). Once both are in, a tap turns a hand a step; in the dark only three turns
/// are allowed (the count lives as long as the close-up): later taps say "S10758" until the
/// projector's light is on.
/// </summary>
public class VkP9ClockRotateLock : LockRotateNewBase
{
    public const float FadeSeconds = 1f, DarkTurns = 3;

    public Image?[] m_mainPointerImage = [];
    public Image?[] m_pointerImage = [];
    public string[] m_useItemName = [];
    public string[] m_saveItemName = [];
    public Image? m_useItemImage;
    [NonSerialized] public int m_touchCount;

    private bool AllIn => m_saveItemName.All(GameDataManager.GetOpreationData);

    public override void OpenInit()
    {
        base.OpenInit();
        for (int i = 0; i < m_Puzzle.m_Key.Length && i < m_mainPointerImage.Length; i++)
            if (m_mainPointerImage[i] != null) m_mainPointerImage[i]!.Transform.Rotate(new Vector3(0, 0, m_Puzzle.m_Power * m_Puzzle.m_Key[i]));
        for (int i = 0; i < m_mainPointerImage.Length; i++) ShowHand(i, 1f, 0f);
        if (m_useItemImage != null) m_useItemImage.GameObject.SetActive(false);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        if (AllIn && m_useItemImage != null) m_useItemImage.GameObject.SetActive(false);
        for (int i = 0; i < m_saveItemName.Length; i++)
            if (GameDataManager.GetOpreationData(m_saveItemName[i])) ShowHand(i, 1f, 0f);
    }

    /// <summary>Bound to the marker: puts the selected hand in.</summary>
    [Bindable]
    public void UseItem()
    {
        string? selected = NightBag.Selected;
        int i = Array.IndexOf(m_useItemName, selected);
        if (selected == null || i < 0)
        {
            ShowTop(VkKeys.Chapter9.NoHand);
            return;
        }
        NightBag.Take(m_useItemName[i]);
        if (i < m_saveItemName.Length) GameDataManager.SaveOperationData(m_saveItemName[i]);
        ShowHand(i, 1f, FadeSeconds);
        if (AllIn && m_useItemImage != null) m_useItemImage.GameObject.SetActive(false);
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (NightBag.MultiTouch || !AllIn || m_LockOpend) return;
        m_touchCount++;
        if (m_touchCount > DarkTurns && !GameDataManager.GetOpreationData(VkKeys.Chapter9.ProjectorLight))
        {
            Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter9.TooDark);
            return;
        }
        var hand = At(m_mainPointerImage, index);
        if (hand != null)
        {
            hand.Transform.CompleteTweens(withCallbacks: true);
            hand.Transform.RotateBy(new Vector3(0, 0, m_Puzzle.m_Power), DialCore.TurnSeconds);
        }
        base.Btn_TriggerClick(index);
    }

    private void ShowHand(int i, float alpha, float seconds)
    {
        foreach (var picture in new[] { At(m_mainPointerImage, i), At(m_pointerImage, i) })
        {
            if (picture == null) continue;
            if (seconds <= 0f) picture.Color = picture.Color.WithAlpha(alpha);
            else picture.FadeTo(alpha, seconds);
        }
    }

    private static Image? At(Image?[] images, int i) => i >= 0 && i < images.Length ? images[i] : null;
}
