using Engine;

namespace Mirelund;

/// <summary>
/// The cupboard key's close-up: a dial per trigger, each tap turning it on by one (wrapping at
/// <see cref="LockBase.m_MaxKey"/>; counting on with 0; always 0 with −1); dial i shows picture
/// value + i × <see cref="LockBase.m_MaxKey"/> of <see cref="m_Sprites"/> in the close-up and, where
/// it has one, in the scene. Every dial on its answer opens the lock. The dials are not saved: a
/// rebuilt close-up starts from the start values.
/// </summary>
public class MRL_1YC_CupboardKey : LockBase
{
    public Sprite?[] m_Sprites = [];
    public Image?[] m_SpriteImage = [];
    public Image?[] m_MainSpriteImage = [];

    /// <summary>The key is as long as the triggers, then the puzzle base's set-up.</summary>
    public override void Init(string[] itemName)
    {
        int length = m_Triggers.Length;
        m_MyKey = Fit(m_MyKey, length);
        m_Key = Fit(m_Key, length);
        base.Init(itemName);
    }

    private static int[] Fit(int[] key, int length) => [.. Enumerable.Range(0, length).Select(i => i < key.Length ? key[i] : 0)];

    /// <summary>A dial's next value.</summary>
    public static int Next(int value, int max) => max == -1 ? 0 : max == 0 ? value + 1 : (value + 1) % max;

    public override void OpenInit()
    {
        base.OpenInit();
        for (int i = 0; i < m_Key.Length; i++) SetSprite(i, m_Key[i]);
    }

    public override void CloseInit()
    {
        for (int i = 0; i < m_MyKey.Length; i++) SetSprite(i, m_MyKey[i]);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index < 0 || index >= m_MyKey.Length || m_LockOpend || IsBusy) return;
        base.Btn_TriggerClick(index);
        m_MyKey[index] = Next(m_MyKey[index], m_MaxKey);
        SetSprite(index, m_MyKey[index]);
        if (IsComplete()) LockOpen();
    }

    public bool IsComplete() => m_MyKey.SequenceEqual(m_Key);

    public override void LockReset()
    {
        base.LockReset();
        m_MyKey = [.. m_InitKey];
        InitSprite();
    }

    public void InitSprite()
    {
        for (int i = 0; i < m_MyKey.Length; i++) SetSprite(i, m_MyKey[i]);
    }

    private void SetSprite(int dial, int value)
    {
        int at = value + dial * Math.Max(0, m_MaxKey);
        var sprite = at >= 0 && at < m_Sprites.Length ? m_Sprites[at] : null;
        foreach (var images in new[] { m_SpriteImage, m_MainSpriteImage })
        {
            var image = dial < images.Length ? images[dial] : null;
            if (image == null) continue;
            image.Sprite = sprite;
            image.SetNativeSize();
        }
    }
}
