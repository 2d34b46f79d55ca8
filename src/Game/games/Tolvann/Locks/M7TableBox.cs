/*
 * Each tap steps one dial, shows that value's picture and compares the joined digits with the key,
 * so the box opens within the tap that completes the reading. LockOpen borrows OpenInit for the
 * opened look and adds the bag change and the sound.
 */
using Engine;

namespace tolvann;

/// <summary>The table box of four picture dials (0 to 8): "8567" opens it and the paper with its clue leaves the bag. The values live in memory only.</summary>
public sealed class M7TableBox : LockBase
{
    public const string Key = "8567", Clue = "M2Table2Paper";
    public const int Values = 9;

    public Image?[] m_Triggers = [];
    public Sprite?[] m_Sprites = [];
    public SceneObject? m_CloseGo;
    public SceneObject? m_OpenGo;
    [NonSerialized] public List<int> m_Values = [0, 0, 0, 0];

    public string Reading => DialReading.Of(m_Values);

    [Bindable]
    public void Btn_ItemClick(int index)
    {
        if (index < 0 || index >= m_Values.Count || m_LockOpen) return;
        // Wraps 8 back to 0, which keeps every value one digit and the reading four characters
        // long; from 0000 the key takes 8 + 5 + 6 + 7 = 26 taps.
        m_Values[index] = (m_Values[index] + 1) % Values;
        var trigger = index < m_Triggers.Length ? m_Triggers[index] : null;
        if (trigger != null && m_Values[index] < m_Sprites.Length) trigger.Sprite = m_Sprites[m_Values[index]];
        if (Reading == Key) LockOpen();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        var services = CopyServices.Shared;
        var bag = services.Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.DeleteItem(Clue);
        OpenInit();
        services.PlayEffect(SoundName.effect_opendoor);
    }

    public override void OpenInit()
    {
        if (m_CloseGo != null) m_CloseGo.SetActive(false);
        if (m_OpenGo != null) m_OpenGo.SetActive(true);
    }
}
