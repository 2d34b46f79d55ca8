using Engine;

namespace Veskaro;

/// <summary>
/// The second role's ball door: slots that take the selected ball from the bag or give theirs
/// back, saved on every tap (<see cref="ItemSlots"/>, the 1-based ball type). It opens on the tap
/// that puts the right ball in every slot, or on the switch; the switch with a wrong slot says "515".
/// </summary>
public class Vk5R2DoorLock : LockBase
{
    /// <summary>Seconds a slot's ball fades.</summary>
    public const float FadeSeconds = 1f;

    /// <summary>Per slot: 0 empty, else the 1-based ball type in it.</summary>
    public int[] m_myKey = [];

    /// <summary>The ball type each slot needs.</summary>
    public int[] m_Key = [];

    /// <summary>Each slot's ball picture.</summary>
    public Image?[] m_oceanBall = [];

    /// <summary>One picture and one bag item per ball type.</summary>
    public Sprite?[] m_oceanBallSprite = [];
    public string[] m_oceanBallName = [];

    /// <summary>Per slot: the suffix of its saved value after the lock's flag.</summary>
    public string[] m_saveButtonName = [];

    private ItemSlots Slots => new(m_OpreationName, m_saveButtonName);

    public override void CloseInit()
    {
        base.CloseInit();
        m_myKey = new int[m_Key.Length];
        initResistancew();
    }

    /// <summary>Each slot as saved: its ball's picture at once, or none.</summary>
    public void initResistancew()
    {
        var slots = Slots;
        for (int i = 0; i < m_myKey.Length && i < slots.Count; i++)
        {
            int saved = slots.Saved(i);
            var ball = Ball(i);
            if (saved < 1)
            {
                m_myKey[i] = 0;
                ball.InVisiable();
                continue;
            }
            if (ball != null && saved - 1 < m_oceanBallSprite.Length) ball.Sprite = m_oceanBallSprite[saved - 1];
            ball.Visiable();
            m_myKey[i] = saved;
        }
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        var slots = Slots;
        if (!m_Lock.Within(index, Math.Min(m_myKey.Length, slots.Count), "slots (m_saveButtonName)")) return;
        var bag = Window_Bag.GetWindow();
        int saved = slots.Saved(index);
        if (saved >= 1)
        {
            slots.Clear(index);
            if (bag != null && saved <= m_oceanBallName.Length) bag.GetItemId(m_oceanBallName[saved - 1], true, true);
            Ball(index).Hide(FadeSeconds);
            m_myKey[index] = 0;
            return;
        }
        int type = bag == null ? -1 : Array.FindIndex(m_oceanBallName, bag.IsSelect);
        if (type >= 0)
        {
            slots.Put(index, type);
            bag!.DeleteItem(m_oceanBallName[type]);
            var ball = Ball(index);
            if (ball != null && type < m_oceanBallSprite.Length) ball.Sprite = m_oceanBallSprite[type];
            ball.Show(FadeSeconds);
            m_myKey[index] = type + 1;
        }
        if (AllRight) LockOpen();
    }

    /// <summary>The switch: every slot right opens; else "515".</summary>
    [Bindable]
    public void OnClickSwitch()
    {
        if (AllRight) LockOpen();
        else ShowTop(VkKeys.Chapter5.WrongBallsText);
    }

    private bool AllRight => m_myKey.AsSpan().SequenceEqual(m_Key);

    private Image? Ball(int slot) => slot < m_oceanBall.Length ? m_oceanBall[slot] : null;
}
