namespace Scrpts.Game01;

/// <summary>
/// Tiles that each cycle through their own looks (<see cref="SelfSprite"/>), starting from the
/// content's looks in every new close-up; the lock opens when every tile shows its key's look,
/// and a solved one shows the key.
/// </summary>
public class LockSelfSpriteBase : LockBase
{
    public List<SelfSprite> m_SelfSprites = [];
    public int[] m_Key = [];
    public int[] m_MyKey = [];

    public override void OpenInit()
    {
        DrawAll(m_Key);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        DrawAll(m_MyKey);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!m_Lock.Within(index, Math.Min(m_MyKey.Length, m_SelfSprites.Count), "m_SelfSprites")) return;
        var looks = m_SelfSprites[index].m_Sprites;
        if (looks.Count == 0) return;
        m_MyKey[index] = GridMath.Next(m_MyKey[index], looks.Count);
        SpriteLock.Draw([.. looks], m_Lock.m_Triggers[index], m_MyKey[index]);
        if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    private void DrawAll(int[] looks)
    {
        for (int i = 0; i < looks.Length && i < m_SelfSprites.Count && i < m_Lock.m_Triggers.Length; i++)
            SpriteLock.Draw([.. m_SelfSprites[i].m_Sprites], m_Lock.m_Triggers[i], looks[i]);
    }
}
