using System.Globalization;
using Engine;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>
/// The roller-coaster hall's box of buttons, pressed in order: a pressed button lights and stays
/// down; after four presses the order is judged: right, the lid slides open; wrong, a remark and
/// every button up again. An unsolved box opens with every button up.
/// </summary>
public class VkRollerCoasterRectBox : LockBase
{
    /// <summary>Presses judged at once; the lid's slide and its open height.</summary>
    public const int Presses = 4;
    public const float LidSeconds = 1f, LidHeight = 250f;

    /// <summary>The lid's place in the solved look.</summary>
    public static readonly Vector2 LidOpen = new(-6, 250);

    /// <summary>The button left dark in the solved look.</summary>
    public const int DarkInSolvedLook = 2;

    /// <summary>The order, button indices as digits.</summary>
    public string m_Key = "";

    /// <summary>The presses so far, as digits.</summary>
    public string m_MyKey = "";

    public Image?[] m_buttonBg = [];

    /// <summary>Per button, its pressed highlight.</summary>
    public Image?[] m_SclectBg = [];

    /// <summary>The lid.</summary>
    public Image? m_clapboardImage;

    public override void Open()
    {
        if (!m_LockOpend && !CopyServices.Shared.IsFlag(m_OpreationName)) Release();
        base.Open();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        if (m_clapboardImage != null) m_clapboardImage.Transform.AnchoredPosition = LidOpen;
        for (int i = 0; i < m_SclectBg.Length; i++) Lit(i, i != DarkInSolvedLook);
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_buttonBg.Length) return;
        var button = m_buttonBg[index];
        // A pressed button stays down until the order is judged.
        if (button != null && !button.RaycastTarget) return;
        PlayTouchSound();
        m_MyKey += index.ToString(CultureInfo.InvariantCulture);
        Lit(index, true);
        if (button != null) button.RaycastTarget = false;
        if (m_MyKey.Length < Presses) return;
        if (m_MyKey == m_Key)
        {
            LockOpen();
            return;
        }
        Release();
        Window_Chat.ChargeStartChatNoSave(K.RectBoxWrongChat);
    }

    /// <summary>Touches held while the lid slides up, then the base's solve.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        var services = CopyServices.Shared;
        services.BlockTouches(true);
        services.PlayEffect(SoundName.iron_gate_move);
        void Opened()
        {
            services.BlockTouches(false);
            base.LockOpen();
        }
        if (m_clapboardImage == null) Opened();
        else m_clapboardImage.Transform.LocalMoveYTo(LidHeight, LidSeconds).WhenDone(Opened);
    }

    [Bindable]
    public void Btn_StartClick() => PlayButtonSound();

    /// <summary>The entry cleared, every highlight off, every button up.</summary>
    private void Release()
    {
        m_MyKey = "";
        for (int i = 0; i < m_SclectBg.Length; i++) Lit(i, false);
        foreach (var button in m_buttonBg)
            if (button != null) button.RaycastTarget = true;
    }

    private void Lit(int i, bool on)
    {
        var highlight = i < m_SclectBg.Length ? m_SclectBg[i] : null;
        if (highlight != null) highlight.GameObject.SetActive(on);
    }
}
