using Engine;

namespace Mirelund;

/// <summary>The kind of one step of a <see cref="MovieAnimation"/>.</summary>
public enum AnimType { Move = 0, Rotate = 1, Jump = 2, Fade = 3, FadeCanvasGroup = 4, Scale = 5, RotateAdd = 6, Size = 7, Color = 8, FillAmount = 9, Interval = 10, TextFade = 11 }

/// <summary>One step of a <see cref="MovieAnimation"/>, set in the scene template: its target, end values, start time and length.</summary>
public sealed class AnimComInfo
{
    public AnimType m_AnimType;
    public Image? m_Image;
    public Vector3 m_Value;
    public float m_Delay;
    public float m_Time = 1f;
}
