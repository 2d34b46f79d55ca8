using Engine;

namespace Veskaro;

/// <summary>
/// The opening cut-scene's component on the child "ParkStartAnim" of "StartCG" (minimal: the
/// chapter-1 issue adds the light switch, the finger, the sounds and the newspapers): its end
/// receiver hands over to the title, and its shade darkens the cut-scene as play begins.
/// </summary>
public class ParkStartAnim : Behaviour
{
    /// <summary>The end receiver on the cut-scene's last animation; its <see cref="EndHook.OnEndCall"/> is the hand-over.</summary>
    public ParkStartEnd? m_parkStartEnd;

    /// <summary>Full-screen shade that the title fades in when the cut-scene ends.</summary>
    public Image? m_shadeImage;

    /// <summary>Stored by <see cref="PlayAnim"/>; read by nothing.</summary>
    public Action? OnEndCall;

    public void PlayAnim(Action? endcall) => OnEndCall = endcall;

    /// <summary>The cut-scene's end runs <paramref name="action"/>.</summary>
    public void EndAnim(Action? action)
    {
        if (m_parkStartEnd != null) m_parkStartEnd.OnEndCall = action;
    }
}
