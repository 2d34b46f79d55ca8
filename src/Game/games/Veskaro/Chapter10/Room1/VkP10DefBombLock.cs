using Engine;

namespace Veskaro;

/// <summary>
/// The bomb's wires (<see cref="WireOrder"/>), cut with the pliers in the order of <see cref="m_Key"/>:
/// a cut wire stays cut (its operation's value 1); a wrong cut un-cuts that wire and sets the bomb
/// off; the whole order opens the lock, whose flag defuses the bomb.
/// </summary>
public class VkP10DefBombLock : LockBase
{
    public const float JawSeconds = 0.5f;

    public string m_Key = "";
    public string m_MyKey = "";
    public Image?[] m_line = [];
    public Image?[] m_dismantleLine = [];
    public Vector2[] m_pliersPoint = [];
    public Image?[] m_pliersImage = [];
    public OperationAnimaion?[] m_pliersAnim = [];

    /// <summary>The room's blast; its end belongs to the room.</summary>
    public Image? m_bombImage;
    public int m_shearIndex = -1;

    public override void CloseInit()
    {
        base.CloseInit();
        foreach (var cut in m_pliersAnim)
            if (cut != null) cut.OnEndCall = ShearBombOver;
        Rebuild();
    }

    public override void OpenInit() => base.OpenInit();

    public override void Open()
    {
        Rebuild();
        base.Open();
    }

    private void Rebuild() => m_MyKey = WireOrder.Rebuilt(m_Key, m_pliersAnim.Count(a => a != null && a.m_Value == 1));

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index > 9) return;
        if (NightBag.Selected != VkKeys.Chapter10.Pliers)
        {
            ShowTip(VkKeys.Chapter10.NoPliers);
            return;
        }
        m_shearIndex = index;
        PlayTouchSound();
        m_MyKey += (char)('0' + index);
        var cut = index < m_pliersAnim.Length ? m_pliersAnim[index] : null;
        if (cut != null) cut.OnPointerClick();
    }

    /// <summary>A cut's end: a wrong order sets the bomb off, the whole order opens the lock.</summary>
    public void ShearBombOver()
    {
        if (m_LockOpend) return;
        if (!WireOrder.IsPrefix(m_Key, m_MyKey))
        {
            var cut = m_shearIndex >= 0 && m_shearIndex < m_pliersAnim.Length ? m_pliersAnim[m_shearIndex] : null;
            // Un-cut in the save too, so the wrong wire does not come back cut when the room is rebuilt.
            if (cut != null)
            {
                cut.m_Value = 0;
                if (cut.m_OperationName.Length > 0) GameDataManager.SaveMissionData(cut.m_OperationName, "0");
            }
            CopyServices.Shared.PlayEffect(SoundName.bomb);
            BombRoom.Blast(m_bombImage);
        }
        else if (m_MyKey.Length == m_Key.Length) base.LockOpen();
    }

    [Bindable]
    public void Btn_StartClick()
    {
        PlayButtonSound();
        if (m_MyKey == m_Key) base.LockOpen();
        else m_MyKey = "";
    }

    /// <summary>Wire <paramref name="index"/>'s cut: the pliers there behind the touch blocker, the jaws in, the snip, the wire out and its cut ends in.</summary>
    [Bindable]
    public void DismantleLine(int index)
    {
        if (m_pliersImage.Length < 3) return;
        var pliers = m_pliersImage[0];
        if (pliers != null && index >= 0 && index < m_pliersPoint.Length) pliers.Transform.AnchoredPosition = m_pliersPoint[index];
        var (jaw1, jaw2) = (m_pliersImage[1], m_pliersImage[2]);
        var line = index >= 0 && index < m_line.Length ? m_line[index] : null;
        var cutLine = index >= 0 && index < m_dismantleLine.Length ? m_dismantleLine[index] : null;
        CopyServices.Shared.BlockTouches(true);
        Fade(jaw1, 1f);
        Fade(jaw2, 1f);
        new Sequence().Wait(2 * JawSeconds).ThenCall(() =>
        {
            CopyServices.Shared.PlayEffect(SoundName.scissor);
            if (jaw1 != null) jaw1.Transform.RotateTo(Vector3.Zero, JawSeconds);
            if (jaw2 != null) jaw2.Transform.RotateTo(Vector3.Zero, JawSeconds);
        }).Wait(2 * JawSeconds).ThenCall(() =>
        {
            Fade(jaw1, 0f);
            Fade(jaw2, 0f);
            Fade(line, 0f);
            Fade(cutLine, 1f);
        });
    }

    private static void Fade(Image? image, float alpha)
    {
        if (image != null) image.FadeTo(alpha, JawSeconds);
    }

    private static void ShowTip(string id)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowTop(id);
    }
}
