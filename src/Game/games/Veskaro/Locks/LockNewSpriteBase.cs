using Engine;

namespace Veskaro;

/// <summary>
/// Pieces (the triggers) that cycle through <see cref="m_Sprites"/> at each tap, each mirrored on
/// two further rows (<see cref="m_spriteTrigger"/>, <see cref="m_mainTrigger"/>) where those rows
/// have its entry; the lock opens when every piece shows its key picture. The cycle is the
/// picture lock's (<see cref="SpriteLock"/>); the solved look, the solve and the reset draw all
/// three rows.
/// </summary>
public class LockNewSpriteBase : LockBase
{
    public Sprite?[] m_Sprites = [];

    public int[] m_Key = [];

    /// <summary>The picture each piece shows (the scene's start).</summary>
    public int[] m_MyKey = [];

    /// <summary>Second row: image i mirrors piece i.</summary>
    public Image?[] m_mainTrigger = [];

    /// <summary>The start pictures, copied when the unsolved look is built.</summary>
    public int[] m_initKey = [];

    /// <summary>Third row: image i mirrors piece i.</summary>
    public Image?[] m_spriteTrigger = [];

    public override void OpenInit()
    {
        DrawRows(m_Key, pieces: true);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        base.CloseInit();
    }

    /// <summary>A tap: the touch sound, piece <paramref name="index"/> and its mirrors on the next picture, then the test.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (!m_Lock.Within(index, m_MyKey.Length, "m_MyKey")) return;
        if (m_Sprites.Length == 0)
        {
            EngineLog.Warning("The picture lock " + GameObject.Name + " has no pictures; the tap is ignored");
            return;
        }
        int picture = m_MyKey[index] = GridMath.Next(m_MyKey[index], m_Sprites.Length);
        foreach (var row in new[] { m_Lock.m_Triggers, m_spriteTrigger, m_mainTrigger })
            if (index < row.Length) SpriteLock.Draw(m_Sprites, row[index], picture);
        if (m_MyKey.Length == m_Key.Length && GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    /// <summary>The reset button: every piece back on its start picture, all three rows redrawn.</summary>
    [Bindable]
    public override void LockReset()
    {
        for (int i = 0; i < m_MyKey.Length && i < m_initKey.Length; i++) m_MyKey[i] = m_initKey[i];
        DrawRows(m_MyKey, pieces: true);
    }

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        DrawRows(m_Key, pieces: false);
    }

    private void DrawRows(int[] pictures, bool pieces)
    {
        var rows = pieces ? new[] { m_spriteTrigger, m_Lock.m_Triggers, m_mainTrigger } : [m_spriteTrigger, m_mainTrigger];
        foreach (var row in rows)
            for (int i = 0; i < row.Length && i < pictures.Length; i++) SpriteLock.Draw(m_Sprites, row[i], pictures[i]);
    }
}
