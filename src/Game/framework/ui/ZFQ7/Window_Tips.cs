using System.Globalization;
using Engine;

namespace ZFQ7;

/// <summary>
/// The ZFQ7 free hint pager: the room's step pictures "tips" + room index + "-" + step, opening
/// on the room's first step not done; the arrows page from step 0 to the room's last step and
/// are off at either end. Nothing in play opens it.
/// </summary>
public sealed class Window_Tips : WindowBase
{
    public const string PicturePrefix = "tips";

    public Image? m_Tip;

    /// <summary>The arrows; each is off at its end.</summary>
    public Button? m_Next, m_Prev;

    public AspectFitter? m_TipRatio;

    /// <summary>The picture's content rectangle, back at (0, 0) for each step.</summary>
    public Transform? m_TipContentTrans;

    /// <summary>The step shown.</summary>
    [NonSerialized] public int m_NowIndex;

    /// <summary>The room whose steps show; the current room at opening.</summary>
    [NonSerialized] public MissionBase? m_Mission;

    /// <summary>The current room's first step not done.</summary>
    public override void Open()
    {
        base.Open();
        var missions = CopyServices.Shared.Missions;
        ShowRoom(missions == null ? null : missions.m_MissionNow);
    }

    /// <summary>The steps of <paramref name="room"/>, from its first step not done.</summary>
    public void ShowRoom(MissionBase? room)
    {
        m_Mission = room;
        ShowTip(room == null ? 0 : room.m_StepNow);
    }

    /// <summary>Step <paramref name="index"/>'s picture at its shape; the previous arrow on above 0, the next below the room's last step.</summary>
    public void ShowTip(int index)
    {
        if (m_TipContentTrans != null) m_TipContentTrans.AnchoredPosition = Vector2.Zero;
        m_NowIndex = index;
        var room = m_Mission;
        int number = room == null ? 0 : (int)room.m_MissionName;
        int last = room == null ? 0 : room.m_TipLength;
        string name = PicturePrefix + number.ToString(CultureInfo.InvariantCulture) + "-" + index.ToString(CultureInfo.InvariantCulture);
        var services = CopyServices.Shared;
        HintPicture.Show(m_Tip, m_TipRatio, services.Picture(name), name, services.PicturePackage);
        if (m_Prev != null) m_Prev.Interactable = index > 0;
        if (m_Next != null) m_Next.Interactable = index < last;
    }

    [Bindable]
    public void Btn_Next()
    {
        CopyServices.Shared.PlayButton();
        ShowTip(m_NowIndex + 1);
    }

    [Bindable]
    public void Btn_Prev()
    {
        CopyServices.Shared.PlayButton();
        ShowTip(m_NowIndex - 1);
    }
}
