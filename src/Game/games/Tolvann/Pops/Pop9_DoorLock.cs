using Engine;

namespace tolvann;

/// <summary>
/// The rainy shrine's door: two mask sockets, each taking its own mask from the bag in either
/// order and on separate visits (each placement saved at once). With both set the lock's flag is
/// saved and the close-up closes once the mask has faded in; the door opens as it closes.
/// </summary>
public sealed class Pop9_DoorLock : LockBase
{
    public const string SetPrefix = "Set", WrongItem = "2043";
    public const int BothSetStep = 31;
    public const float FadeSeconds = 1f;

    public Image?[] m_MaskImages = new Image?[2];
    public Mission9? m_Mission;
    public string[] m_ItemNames = ["M7LeftMask", "M6RightMask"];
    [NonSerialized] public bool[] m_Values = new bool[2];
    [NonSerialized] public Window_Bag? m_Bag;

    private bool BothSet => m_Values.All(v => v);

    public override void Open()
    {
        base.Open();
        CopyServices.Shared.PlayEffect(SoundName.effect_ghost);
    }

    public override void Close()
    {
        base.Close();
        if (BothSet && m_Mission != null) m_Mission.OpenDoor();
    }

    public override void OpenInit()
    {
        if (m_Mission != null && m_Mission.m_DoorCloseTrigger != null) m_Mission.m_DoorCloseTrigger.GameObject.SetActive(false);
    }

    public override void CloseInit()
    {
        m_Bag = CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
        for (int k = 0; k < m_ItemNames.Length; k++)
        {
            m_Values[k] = CopyServices.Shared.IsFlag(SetPrefix + m_ItemNames[k]);
            if (!m_Values[k]) continue;
            var mask = m_MaskImages[k];
            if (mask != null) (mask.Color, mask.RaycastTarget) = (Color.White, false);
            ShowDoorMask(k);
        }
    }

    /// <summary>Socket <paramref name="socket"/> takes the selected mask when it is its own; any other item only shows "2043".</summary>
    [Bindable]
    public void Btn_SetMask(int socket)
    {
        if (socket < 0 || socket >= m_ItemNames.Length || m_Values[socket]) return;
        var services = CopyServices.Shared;
        var bag = services.Existing<Window_Bag>(WindowName.Window_Bag);
        var item = m_ItemNames[socket];
        if (bag == null || !bag.IsSelect(item))
        {
            var hud = services.Existing<Window_Common>(WindowName.Window_Common);
            if (hud != null) hud.ShowFloatingText(WrongItem);
            return;
        }
        bag.UseItem(true);
        services.SaveFlag(SetPrefix + item);
        m_Values[socket] = true;
        ShowDoorMask(socket);
        var mask = m_MaskImages[socket];
        Tween? fade = null;
        if (mask != null)
        {
            mask.RaycastTarget = false;
            fade = mask.FadeTo(1f, FadeSeconds);
        }
        if (!BothSet) return;
        var data = services.SaveData;
        if (data != null) data.StepNow = BothSetStep;
        LockOpen();
        if (m_Mission != null && m_Mission.m_DoorCloseTrigger != null) m_Mission.m_DoorCloseTrigger.RaycastTarget = false;
        if (fade != null) fade.WhenDone(() => m_IsOver = true);
        else m_IsOver = true;
    }

    private void ShowDoorMask(int k)
    {
        var door = m_Mission == null || k >= m_Mission.m_DoorMaskImages.Length ? null : m_Mission.m_DoorMaskImages[k];
        if (door != null) door.Color = Color.White;
    }
}
