using Engine;

namespace Veskaro;

/// <summary>
/// The second role's iron box: coloured buttons pressed and released; when the pressed set is
/// one of four combinations, that combination is saved ("…key1" to "…key4"), its lamp fades in
/// and every button is released. The four in any order open the box.
/// </summary>
public class Vk5R1IronBoxLock : LockBase
{
    /// <summary>Seconds a found combination's lamp fades in.</summary>
    public const float LampSeconds = 1f;

    /// <summary>The button pictures by colour, released and pressed.</summary>
    public Sprite?[] m_lightSprites = [], m_touchLightSprites = [];

    /// <summary>One lamp per combination.</summary>
    public Image?[] m_completeLight = [];

    /// <summary>The combinations: button indices in ascending order.</summary>
    public int[] m_Key1 = [], m_Key2 = [], m_Key3 = [], m_Key4 = [];

    /// <summary>1 per pressed button.</summary>
    public int[] m_MyKey = [];

    /// <summary>Each button's colour.</summary>
    public int[] m_initKey = [];

    /// <summary>The buttons' parent: its images are the buttons, in order.</summary>
    public SceneObject? m_buttonObject;

    private int[][] Keys => [m_Key1, m_Key2, m_Key3, m_Key4];

    private string KeyFlag(int index) => m_OpreationName + "key" + index;

    public override void Open()
    {
        base.Open();
        var skip = GetComponent<ComponentSkip>();
        if (skip != null) skip.ShowSkip();
    }

    public override void CloseInit()
    {
        m_MyKey = new int[m_initKey.Length];
        if (m_buttonObject != null) m_Lock.m_Triggers = m_buttonObject.GetComponentsInChildren<Image>(true);
        base.CloseInit();
        DrawButtons();
        for (int k = 1; k <= Keys.Length; k++) ShowLight(k);
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (!m_Lock.Within(index, Math.Min(m_MyKey.Length, m_initKey.Length), "buttons (m_initKey)")) return;
        PlayTouchSound();
        m_MyKey[index] = 1 - m_MyKey[index];
        DrawButton(index);
        var keys = Keys;
        for (int k = 0; k < keys.Length; k++) SetCompleteKey(keys[k], k + 1);
        if (Enumerable.Range(1, keys.Length).All(k => GameDataManager.GetOpreationData(KeyFlag(k)))) LockOpen();
    }

    /// <summary>Combination <paramref name="index"/> (1 to 4) found now: saved, all buttons released, its lamp fading in.</summary>
    public void SetCompleteKey(int[] tmpKey, int index)
    {
        if (GameDataManager.GetOpreationData(KeyFlag(index)) || !isCompleteKey(tmpKey)) return;
        GameDataManager.SaveOperationData(KeyFlag(index));
        LockReset();
        Lamp(index).Show(LampSeconds);
    }

    public bool isCompleteKey(int[] tmpKey) => Matches(m_MyKey, tmpKey);

    /// <summary>The pressed buttons, in ascending order, are exactly the combination.</summary>
    public static bool Matches(int[] pressed, int[] combination) =>
        Enumerable.Range(0, pressed.Length).Where(i => pressed[i] == 1).SequenceEqual(combination);

    [Bindable]
    public override void LockReset()
    {
        Array.Clear(m_MyKey);
        DrawButtons();
    }

    public void ShowLight(int index)
    {
        if (GameDataManager.GetOpreationData(KeyFlag(index))) Lamp(index).Visiable();
    }

    private Image? Lamp(int index) => index >= 1 && index <= m_completeLight.Length ? m_completeLight[index - 1] : null;

    private void DrawButtons()
    {
        for (int i = 0; i < m_MyKey.Length; i++) DrawButton(i);
    }

    private void DrawButton(int i)
    {
        var button = i < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[i] : null;
        if (i >= m_initKey.Length) return;
        SpriteLock.Draw(m_MyKey[i] == 1 ? m_touchLightSprites : m_lightSprites, button, m_initKey[i]);
    }
}
