using Engine;

namespace Mirelund;

/// <summary>
/// A board whose buttons turn a line of tiles by one place, the tile pushed off one end coming
/// back at the other. Each line has an extra cell beyond its end, masked, that shows the incoming
/// tile while the line's images slide one place (0.3 s); 0.4 s after the tap the turn lands, the
/// images jump back to their places drawn from the new values. Taps and resets wait for the
/// landing. The start is the answer scrambled by the puzzle's own turns, drawn once and kept
/// under the flag + "m_MyKey".
/// </summary>
public abstract class LineShiftLock : LockBase
{
    public const float SlideSeconds = 0.3f, LandSeconds = 0.4f;

    /// <summary>The tile pictures.</summary>
    public Sprite?[] m_Sprites = [];

    /// <summary>One image per cell, extra cells included.</summary>
    public Image?[] m_SpriteImage = [];

    /// <summary>Second images drawn like the first; may be shorter or empty.</summary>
    public Image?[] m_MainSpriteImage = [];

    /// <summary>The images' anchored start positions.</summary>
    [NonSerialized] public Vector2[] m_InitSpritePos = [];

    /// <summary>A turn is sliding.</summary>
    [NonSerialized] public bool m_IsMove;

    /// <summary>The answer, a value per cell.</summary>
    protected abstract int[] Answer { get; }

    /// <summary>The saved start, or a new scramble saved; the images' places kept; the board drawn.</summary>
    public override void RandomInit()
    {
        m_Key = [.. Answer];
        m_MyKey = Stored(MyKeySuffix, m_Key.Length, DrawStart);
        m_InitKey = [.. m_MyKey];
        m_InitSpritePos = [.. m_SpriteImage.Select(i => i == null ? Vector2.Zero : i.Transform.AnchoredPosition)];
        InitSprite();
    }

    // Scrambles from the answer until some cell differs.
    private int[] DrawStart()
    {
        do
        {
            m_MyKey = [.. m_Key];
            RandomMyKey();
        }
        while (GridMath.Matches(m_MyKey, m_Key));
        return m_MyKey;
    }

    /// <summary>One scramble of <see cref="m_MyKey"/> (the answer) by the puzzle's turns.</summary>
    public new abstract void RandomMyKey();

    /// <summary>Every cell drawn from <see cref="m_MyKey"/>, every image's slide stopped and back on its place.</summary>
    public void InitSprite()
    {
        for (int i = 0; i < m_SpriteImage.Length && i < m_MyKey.Length; i++)
        {
            Draw(m_SpriteImage[i], m_MyKey[i]);
            if (HasPicture(m_MyKey[i])) Draw(SwapChoice.At(m_MainSpriteImage, i), m_MyKey[i]);
        }
        for (int i = 0; i < m_SpriteImage.Length; i++)
        {
            var image = m_SpriteImage[i];
            if (image == null) continue;
            image.Transform.KillTweens(complete: false);
            if (i < m_InitSpritePos.Length) image.Transform.AnchoredPosition = m_InitSpritePos[i];
        }
    }

    /// <summary>An image shows a value.</summary>
    protected abstract void Draw(Image? image, int value);

    /// <summary>The value has a tile picture (second images show only those).</summary>
    protected abstract bool HasPicture(int value);

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove) return;
        base.Btn_TriggerClick(index);
        MoveIndex(index);
    }

    /// <summary>Trigger <paramref name="index"/>'s turn, animated.</summary>
    public abstract void MoveIndex(int index);

    /// <summary>
    /// The slide: the extra cell shows the incoming value, the line's images move by
    /// <paramref name="by"/>; at the landing <paramref name="turn"/> runs in memory, the board is
    /// drawn and <paramref name="landed"/> follows.
    /// </summary>
    protected void Slide(IEnumerable<int> images, int extra, int incoming, Vector2 by, Action turn, Action? landed = null)
    {
        m_IsMove = true;
        Draw(SwapChoice.At(m_SpriteImage, extra), incoming);
        foreach (int i in images)
        {
            var image = SwapChoice.At(m_SpriteImage, i);
            if (image != null && i < m_InitSpritePos.Length) image.Transform.AnchorMoveTo(m_InitSpritePos[i] + by, SlideSeconds);
        }
        DelayStart(LandSeconds, () =>
        {
            // A skip during the slide laid the answer out: the turn does not land on it.
            if (IsSolving || m_LockOpend)
            {
                m_IsMove = false;
                return;
            }
            turn();
            InitSprite();
            m_IsMove = false;
            landed?.Invoke();
        });
    }

    /// <summary>A skip lays the answer out first; then the base's success path. Bound to the bed box's confirm.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            m_MyKey = [.. m_Key];
            InitSprite();
        }
        base.LockOpen();
    }

    /// <summary>Ignored during a slide; else the start drawn again.</summary>
    public override void LockReset()
    {
        if (m_IsMove) return;
        base.LockReset();
        m_MyKey = [.. m_InitKey];
        InitSprite();
        m_IsMove = false;
    }
}
