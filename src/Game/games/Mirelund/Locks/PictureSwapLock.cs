using Engine;

namespace Mirelund;

/// <summary>
/// The picture model of Mirelund's exchange puzzles: position i shows <see cref="m_Sprites"/>[
/// <see cref="LockBase.m_MyKey"/>[i]] in <see cref="m_SpriteImage"/> and, where there is one, in its
/// second image of <see cref="m_MainSpriteImage"/>. The values run over the pictures, so the
/// base's random start draws pictures. An exchange redraws only the first images: the second ones
/// keep their set-up look until the next set-up or reset. The solved look is drawn at native size.
/// </summary>
public abstract class PictureSwapLock : LockBase
{
    public Sprite?[] m_Sprites = [];

    /// <summary>The pictures, one per position.</summary>
    public Image?[] m_SpriteImage = [];

    /// <summary>Second images of the positions; may be shorter.</summary>
    public Image?[] m_MainSpriteImage = [];

    /// <summary>The values run over the pictures, then the base's set-up.</summary>
    public override void Init(string[] itemName)
    {
        m_MaxKey = m_Sprites.Length;
        base.Init(itemName);
    }

    /// <summary>The answer in both sets at native size, then the base's solved look.</summary>
    public override void OpenInit()
    {
        DrawBoth(m_Key, nativeSize: true);
        base.OpenInit();
    }

    /// <summary>The entry in both sets, then the base's wiring.</summary>
    public override void CloseInit()
    {
        DrawBoth(m_MyKey, nativeSize: false);
        base.CloseInit();
    }

    /// <summary>The entry back on the start arrangement, both sets redrawn.</summary>
    public void InitSprite()
    {
        for (int i = 0; i < m_MyKey.Length && i < m_InitKey.Length; i++) m_MyKey[i] = m_InitKey[i];
        DrawBoth(m_MyKey, nativeSize: false);
    }

    /// <summary>Exchanges the values of two positions and redraws their first images.</summary>
    protected void ExchangePictures(int a, int b)
    {
        SwapChoice.Exchange(m_MyKey, a, b);
        Redraw(a);
        Redraw(b);
    }

    /// <summary>Position <paramref name="position"/>'s first image from the entry.</summary>
    protected void Redraw(int position)
    {
        if (position >= 0 && position < m_MyKey.Length) SwapChoice.Draw(m_Sprites, SwapChoice.At(m_SpriteImage, position), m_MyKey[position], nativeSize: false);
    }

    /// <summary>Opens when the entry equals the answer in every position of the entry.</summary>
    protected void TestAnswer()
    {
        if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    private void DrawBoth(int[] values, bool nativeSize)
    {
        SwapChoice.DrawAll(m_Sprites, m_SpriteImage, values, nativeSize);
        SwapChoice.DrawAll(m_Sprites, m_MainSpriteImage, values, nativeSize);
    }
}
