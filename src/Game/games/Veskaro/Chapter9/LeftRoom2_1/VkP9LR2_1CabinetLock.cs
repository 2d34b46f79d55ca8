using Engine;

namespace Veskaro;

/// <summary>
/// The second left room's cabinet: its buttons pressed in a fixed order. A pressed button takes no
/// more touches and lights over 0.5 s; a press out of order flashes the lit buttons off, on and
/// off behind the touch blocker and resets 0.9 s after the wrong light was complete.
/// </summary>
public class VkP9LR2_1CabinetLock : LockBase
{
    public const float LightSeconds = 0.5f, FlashStep = 0.3f;

    public int[] m_Key = [];
    public Image?[] m_chooseImage = [];
    [NonSerialized] public List<int> lightList = [];

    public override void OpenInit() => base.OpenInit();

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (index < 0 || index >= m_chooseImage.Length) return;
        SetPressable(index, false);
        PlayTouchSound();
        var lit = m_chooseImage[index];
        if (lit != null) lit.FadeTo(1f, LightSeconds).WhenDone(() => Lit(index));
    }

    private void Lit(int index)
    {
        if (m_LockOpend || lightList.Count >= m_Key.Length) return;
        lightList.Add(index);
        int n = lightList.Count;
        if (m_Key[n - 1] != index) Wrong();
        else if (n == m_Key.Length) LockOpen();
    }

    private void Wrong()
    {
        HoldsTouches = true;
        SetLit(0f);
        new Sequence().Wait(FlashStep).ThenCall(() => SetLit(1f)).Wait(FlashStep).ThenCall(() => SetLit(0f)).Wait(FlashStep).ThenCall(() =>
        {
            HoldsTouches = false;
            LockReset();
        });
    }

    [Bindable]
    public override void LockReset()
    {
        for (int i = 0; i < m_Lock.m_Triggers.Length; i++) SetPressable(i, true);
        SetLit(0f);
        lightList.Clear();
    }

    private void SetLit(float alpha)
    {
        foreach (int i in lightList)
        {
            var lit = i < m_chooseImage.Length ? m_chooseImage[i] : null;
            if (lit != null)
            {
                lit.Transform.KillTweens(complete: false);
                lit.Color = lit.Color.WithAlpha(alpha);
            }
        }
    }

    private void SetPressable(int i, bool on)
    {
        var button = i < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[i] : null;
        if (button != null) button.RaycastTarget = on;
    }
}
