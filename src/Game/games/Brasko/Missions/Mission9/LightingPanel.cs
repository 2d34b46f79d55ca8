using Engine;
using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// The lighting repair: two sliders of five steps each (a tap moves one step up over 0.4 s, the
/// fifth drops back to the start 0.4 s later; a slider's tap image rests 0.5 s after each tap);
/// the switch repairs the light when both stand on step 3, otherwise both drop back.
/// </summary>
public class LightingPanel : LockBase
{
    public const int RightStep = 3, Steps = 5;
    public const float MoveSeconds = 0.4f, TapRest = 0.5f;
    public const string Fixed = "PCM9LightingPanel", FixedText = "2902";

    /// <summary>The local y of each slider after step 1 to 5.</summary>
    public static readonly ImmutableArray<float> LeftY = [19.6f, 37.5f, 58.5f, 74.13f, 89.98f], RightY = [20.77f, 38.4f, 54.07f, 72.55f, 88.7f];

    /// <summary>Where the right slider starts.</summary>
    public static readonly Vector3 RightStart = new(-4.059982f, 0, 0);

    [NonSerialized] public int i, j;
    public Transform? m_LeftLine, m_RightLine;
    public Image? m_MyLeftBut, m_MyRightBut;
    public SceneObject? m_MyDarkRoom;
    public SceneObject? m_SwitchOn, m_SwitchOff;

    [Bindable]
    public void IClickLeftBut()
    {
        BraskoSounds.Effect(SoundName.rotateSwitch);
        Rest(m_MyLeftBut, ShowLeft);
        i = Step(m_LeftLine, LeftY, i, ResetLeft);
    }

    [Bindable]
    public void IClickRightBut()
    {
        BraskoSounds.Effect(SoundName.rotateSwitch);
        Rest(m_MyRightBut, ShowRight);
        j = Step(m_RightLine, RightY, j, ResetRight);
    }

    private void Rest(Image? button, Action back)
    {
        if (button != null) button.RaycastTarget = false;
        Invoke(back, TapRest);
    }

    /// <summary>One step up from <paramref name="at"/>; from the last the slider is sent back after its move.</summary>
    private int Step(Transform? line, IReadOnlyList<float> heights, int at, Action reset)
    {
        int step = Math.Clamp(at, 0, Steps - 1);
        if (line != null) line.LocalMoveTo(new Vector3(line.LocalPosition.x, heights[step], 0), MoveSeconds);
        if (at == Steps - 1) Invoke(reset, MoveSeconds);
        return at + 1;
    }

    /// <summary>The left slider at its start at once (its move, ending this very frame, is stopped first so it cannot land after).</summary>
    public void ResetLeft()
    {
        if (m_LeftLine != null)
        {
            m_LeftLine.KillTweens(complete: false);
            m_LeftLine.LocalPosition = Vector3.Zero;
        }
        i = 0;
    }

    public void ResetRight()
    {
        if (m_RightLine != null)
        {
            m_RightLine.KillTweens(complete: false);
            m_RightLine.LocalPosition = RightStart;
        }
        j = 0;
    }

    public void ShowLeft()
    {
        if (m_MyLeftBut != null) m_MyLeftBut.RaycastTarget = true;
    }

    public void ShowRight()
    {
        if (m_MyRightBut != null) m_MyRightBut.RaycastTarget = true;
    }

    /// <summary>The switch: on; with both sliders on step 3 the light is repaired, otherwise both drop back and the switch goes off again.</summary>
    [Bindable]
    public void IsFixed()
    {
        if (m_SwitchOff != null) m_SwitchOff.SetActive(false);
        if (m_SwitchOn != null) m_SwitchOn.SetActive(true);
        if (i == RightStep && j == RightStep)
        {
            Repaired();
            return;
        }
        foreach (var line in new[] { m_LeftLine, m_RightLine })
            if (line != null) line.LocalMoveTo(new Vector3(line.LocalPosition.x, 0, 0), MoveSeconds);
        (i, j) = (0, 0);
        Invoke(ControlSwitch, MoveSeconds);
    }

    public void ControlSwitch()
    {
        if (m_SwitchOn != null) m_SwitchOn.SetActive(false);
        if (m_SwitchOff != null) m_SwitchOff.SetActive(true);
    }

    /// <summary>The HUD's paid skip: the lock's own success, then the repair.</summary>
    [Bindable]
    public override void LockOpen()
    {
        base.LockOpen();
        Repaired();
    }

    /// <summary>The flicker cancelled, the dark room off, the flag saved, the pop-up closed, "2902", the puzzle off.</summary>
    private void Repaired()
    {
        if (m_MyDarkRoom != null)
        {
            var flicker = m_MyDarkRoom.GetComponent<FixLighting>();
            if (flicker != null) flicker.CancelInvokeFunction();
            m_MyDarkRoom.SetActive(false);
        }
        GameDataManager.SaveOperationData(Fixed);
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.ClosePop();
        ShowTip(FixedText);
        GameObject.SetActive(false);
    }
}
