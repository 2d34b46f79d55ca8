using Engine;

namespace Mirelund;

/// <summary>
/// Pictures shown or hidden: each trigger toggles its picture (over 0.5 s) and its mirror in the
/// room (over a second); the lock opens when every picture's state is its answer's.
/// </summary>
public class LockImageShowBase : LockBase
{
    public const float TapFadeSeconds = 0.5f, FadeSeconds = 1f;

    public Image?[] m_SpriteImage = [];

    /// <summary>Mirrors by index; may be shorter.</summary>
    public Image?[] m_MainSpriteImage = [];

    /// <summary>The base's set-up, then two states: hidden and shown.</summary>
    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        m_MaxKey = 2;
    }

    public override void CloseInit()
    {
        base.CloseInit();
        InitImage();
    }

    /// <summary>The solved look: the answer's pictures.</summary>
    public override void OpenInit()
    {
        m_MyKey = [.. m_Key];
        InitImage();
        base.OpenInit();
    }

    /// <summary>Every picture and mirror shown or hidden by its state over a second.</summary>
    public void InitImage()
    {
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            Fade(LockParts.At(m_SpriteImage, i), m_MyKey[i], FadeSeconds);
            Fade(LockParts.At(m_MainSpriteImage, i), m_MyKey[i], FadeSeconds);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (index < 0 || index >= m_MyKey.Length) return;
        m_MyKey[index] = CycleStep.Next(m_MyKey[index], 2);
        Fade(LockParts.At(m_SpriteImage, index), m_MyKey[index], TapFadeSeconds);
        Fade(LockParts.At(m_MainSpriteImage, index), m_MyKey[index], FadeSeconds);
        Complete();
    }

    /// <summary>The answer test.</summary>
    public void Complete()
    {
        if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        m_MyKey = [.. m_InitKey];
        InitImage();
    }

    private static void Fade(Image? image, int state, float seconds)
    {
        if (state == 1) image.Show(seconds);
        else image.Hide(seconds);
    }
}
