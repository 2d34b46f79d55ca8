using Engine;

namespace Mirelund;

/// <summary>
/// The sprite lock: a tap on trigger i shows the next picture of <see cref="m_Sprites"/> (wrapping)
/// in image i of <see cref="m_SpriteImage"/> and its mirror of <see cref="m_MainSpriteImage"/>; it
/// opens when every image shows its target. The values run over the pictures, so the lock's random
/// keys draw pictures. With <see cref="m_IsRotate"/> each image gets a random tilt of a whole
/// number of -360 / <see cref="m_MaxRotate"/> steps at set-up. The reset redraws the start.
/// </summary>
public class LockSpriteBase : LockBase
{
    /// <summary>The pictures every image cycles through.</summary>
    public Sprite?[] m_Sprites = [];

    /// <summary>The shown pictures (not the triggers).</summary>
    public Image?[] m_SpriteImage = [];

    /// <summary>Mirror images: image i shows what image i of <see cref="m_SpriteImage"/> shows.</summary>
    public Image?[] m_MainSpriteImage = [];

    /// <summary>Every picture change also sizes the image to its picture.</summary>
    public bool m_IsNativeSize = true;

    /// <summary>The images get a random tilt at set-up.</summary>
    public bool m_IsRotate;

    /// <summary>The tilt step in degrees.</summary>
    public int m_Power;

    /// <summary>The tilt steps to a turn; 0: no tilt.</summary>
    public int m_MaxRotate;

    /// <summary>The values run over the pictures; the model's set-up; then the random tilt.</summary>
    public override void Init(string[] itemName)
    {
        m_MaxKey = m_Sprites.Length;
        base.Init(itemName);
        if (!m_IsRotate) return;
        m_Power = m_MaxRotate == 0 ? 0 : -360 / m_MaxRotate;
        foreach (var image in m_SpriteImage.Concat(m_MainSpriteImage))
            if (image != null) image.Transform.LocalRotationZ = m_Power * (m_MaxRotate > 0 ? RandomSource.Shared.Range(0, m_MaxRotate) : 0);
    }

    /// <summary>The targets drawn, then the model's solved look.</summary>
    public override void OpenInit()
    {
        DrawAll(m_Key);
        base.OpenInit();
    }

    /// <summary>The entry drawn, then the model's wiring.</summary>
    public override void CloseInit()
    {
        DrawAll(m_MyKey);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_Sprites.Length == 0)
        {
            EngineLog.Warning("The sprite lock " + m_OpreationName + " has no pictures; the tap is ignored");
            return;
        }
        if (index < 0 || index >= m_MyKey.Length) return;
        int picture = m_MyKey[index] = GridMath.Next(m_MyKey[index], m_Sprites.Length);
        Draw(At(m_SpriteImage, index), picture);
        Draw(At(m_MainSpriteImage, index), picture);
        if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    /// <summary>A skip shows the answer first.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            MyKeyEqualKey();
            DrawAll(m_MyKey);
        }
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        InitSprite();
    }

    /// <summary>Every trigger's entry back on its start, redrawn.</summary>
    public void InitSprite()
    {
        for (int i = 0; i < m_Triggers.Length && i < m_MyKey.Length && i < m_InitKey.Length; i++) m_MyKey[i] = m_InitKey[i];
        DrawAll(m_MyKey);
    }

    private void DrawAll(int[] pictures)
    {
        for (int i = 0; i < pictures.Length; i++)
        {
            Draw(At(m_SpriteImage, i), pictures[i]);
            Draw(At(m_MainSpriteImage, i), pictures[i]);
        }
    }

    private void Draw(Image? image, int picture)
    {
        if (image == null) return;
        SpriteLock.Draw(m_Sprites, image, picture);
        if (m_IsNativeSize) image.SetNativeSize();
    }

    private static Image? At(Image?[] set, int index) => index < set.Length ? set[index] : null;
}
