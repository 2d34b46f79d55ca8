using Engine;

namespace Mirelund;

/// <summary>The kind of one step of an <see cref="AnimationComponent"/>.</summary>
public enum AnimType
{
    /// <summary>The image's anchored position to (x, y).</summary>
    Move = 0,
    /// <summary>The image's rotation to the angles (x, y, z), by the shortest turn.</summary>
    Rotate = 1,
    /// <summary>The image's anchored position to (x, y) along one arc <see cref="AnimComInfo.m_jumpHeight"/> high.</summary>
    Jump = 2,
    /// <summary>The image's alpha to z.</summary>
    Fade = 3,
    /// <summary>The alpha of the canvas group on the image's object to z; skipped without a group.</summary>
    FadeCanvasGroup = 4,
    /// <summary>The image's local scale to (x, y, z).</summary>
    Scale = 5,
    /// <summary>The image's rotation by (x, y, z) degrees about its local axes.</summary>
    RotateAdd = 6,
    /// <summary>The image's size to (x, y).</summary>
    Size = 7,
    /// <summary>The image's colour to (x/255, y/255, z/255) with alpha 1.</summary>
    Color = 8,
    /// <summary>The image's fill amount to z.</summary>
    FillAmount = 9,
    /// <summary>A pause (append mode) or a bare point in time (insert mode).</summary>
    Interval = 10,
    /// <summary>The text's alpha to z.</summary>
    TextFade = 11,
}

/// <summary>One step of an <see cref="AnimationComponent"/>, set in the scene template: its kind, target, end values, timing, ease and event.</summary>
[Serializable]
public sealed class AnimComInfo
{
    public AnimType m_AnimType;

    /// <summary>The target of every kind but <see cref="AnimType.Interval"/> and <see cref="AnimType.TextFade"/>.</summary>
    public Image? m_Image;

    /// <summary>The end values; the kind says which components count.</summary>
    public Vector3 m_Value;

    /// <summary>Start time in seconds on the sequence, in insert mode only.</summary>
    public float m_Delay;

    /// <summary>Length in seconds; in append mode also the length of an interval.</summary>
    public float m_Time = 1f;

    /// <summary>Height of a jump's arc.</summary>
    public float m_jumpHeight;

    /// <summary>The step's curve; unset is out-quad.</summary>
    public Ease m_Ease;

    /// <summary>The target of a <see cref="AnimType.TextFade"/>.</summary>
    public Text? m_Text;

    /// <summary>Raised when the step has run, unless the owner's flag is done.</summary>
    public EventTrigger? m_CallBack;
}
