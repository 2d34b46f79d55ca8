using Engine;

namespace Mirelund;

/// <summary>
/// Buttons pressed in order, each press showing the button's pressed look (and its mirror's, where
/// there is one); the full sequence opens the lock or flashes the pressed buttons and starts over.
/// A button may be pressed more than once.
/// </summary>
public class LockSequeseSpriteBase : LockBase
{
    /// <summary>Each button's normal look, by index.</summary>
    public Sprite?[] m_Sprites = [];

    /// <summary>Each button's pressed look, by index.</summary>
    public Sprite?[] m_ChooseSprites = [];

    public Image?[] m_SpriteImage = [];

    /// <summary>Mirror pictures by index; may be shorter.</summary>
    public Image?[] m_MainSpriteImage = [];

    [NonSerialized] public int m_TouchIndex;

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
        InitSprite();
    }

    /// <summary>No press yet; every button and mirror in its normal look.</summary>
    public void InitSprite()
    {
        m_TouchIndex = 0;
        Array.Clear(m_MyKey);
        for (int i = 0; i < m_SpriteImage.Length || i < m_MainSpriteImage.Length; i++) Look(i, At(m_Sprites, i));
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_TouchIndex < m_MyKey.Length)
        {
            m_MyKey[m_TouchIndex] = index;
            Look(index, At(m_ChooseSprites, index));
        }
        m_TouchIndex++;
        if (m_TouchIndex < m_Key.Length) return;
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
        else FlickerAction(InitSprite);
    }

    /// <summary>The pressed buttons in their pressed look (on) or their normal look (off).</summary>
    public override void SetLightActive(bool isActive)
    {
        for (int i = 0; i < m_TouchIndex && i < m_MyKey.Length; i++)
        {
            int pressed = m_MyKey[i];
            Look(pressed, At(isActive ? m_ChooseSprites : m_Sprites, pressed));
        }
    }

    /// <summary>Solved: every picture and mirror shows button 1's normal look.</summary>
    public override void OpenInit()
    {
        for (int i = 0; i < m_SpriteImage.Length || i < m_MainSpriteImage.Length; i++) Look(i, At(m_Sprites, 1));
        base.OpenInit();
    }

    public override void LockReset()
    {
        base.LockReset();
        InitSprite();
    }

    private void Look(int index, Sprite? sprite)
    {
        var picture = At(m_SpriteImage, index);
        if (picture != null) picture.Sprite = sprite;
        var mirror = At(m_MainSpriteImage, index);
        if (mirror != null) mirror.Sprite = sprite;
    }

    private static T? At<T>(T?[] list, int index) where T : class => index >= 0 && index < list.Length ? list[index] : null;
}
