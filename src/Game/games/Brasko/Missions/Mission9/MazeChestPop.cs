using Engine;

namespace Game02;

/// <summary>
/// The maze chest: the magnet put in wakes the skip and reset buttons; the reset puts the magnet
/// back at the start; the skip pays through <see cref="Magnet.ICostGold"/>. Built again with the
/// key out, it shows the key at once.
/// </summary>
public class MazeChestPop : MissionPanelBase
{
    public const string MagnetIn = "PCM9UseKMagnet", KeyOut = "M9KeyOut", Paid = "M9CostGold", MagnetItem = "M9Magnet", NoMagnetChat = "222", NoMagnetText = "2903";

    /// <summary>The maze's start, in the maze's units.</summary>
    public static readonly Vector2 MazeStart = new(-253.8558f, -154f);

    [NonSerialized] public Window_Bag? bag;
    public SceneObject? NextBut, ResetBut;
    public Image? m_ReallyKey, m_MyMagnet;

    public override void Init()
    {
        bag = Window_Bag.GetWindow();
        if (GameDataManager.GetOpreationData(MagnetIn)) Buttons(true);
        if (GameDataManager.GetOpreationData(KeyOut) || GameDataManager.GetOpreationData(Paid))
        {
            UiFade.To(m_MyMagnet, 0f);
            UiFade.To(m_ReallyKey, 1f);
            if (m_ReallyKey != null) m_ReallyKey.RaycastTarget = true;
            Buttons(false);
        }
        base.Init();
    }

    public override void Open() => base.Open();

    private void Buttons(bool on)
    {
        if (NextBut != null) NextBut.SetActive(on);
        if (ResetBut != null) ResetBut.SetActive(on);
    }

    /// <summary>The maze tapped: with the magnet selected it goes in; otherwise "222" and "2903".</summary>
    [Bindable]
    public void IClickMaze()
    {
        BraskoSounds.Effect(SoundName.button);
        var window = Window_Bag.GetWindow();
        if (window != null && window.IsSelect(MagnetItem))
        {
            window.DeleteItem(MagnetItem);
            Buttons(true);
            GameDataManager.SaveOperationData(MagnetIn);
            return;
        }
        Window_Chat.ChargeStartChat(NoMagnetChat, false);
        CopyServices.Shared.ShowTop(NoMagnetText);
    }

    /// <summary>The magnet back at the start; nothing else changes.</summary>
    [Bindable]
    public void ResetGame()
    {
        if (m_MyMagnet != null) m_MyMagnet.Transform.AnchoredPosition = MazeStart;
    }

    [Bindable]
    public void NextLevel()
    {
        var magnet = Magnet.Instance;
        if (magnet != null) magnet.ICostGold();
    }
}
