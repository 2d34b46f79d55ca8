using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// A snuffbox with a joystick per ball: each push (a direction button or a flick on the knob,
/// <see cref="M1DSBallMove"/>) moves the knob out and back and adds its direction to the ball's
/// entry; a ball whose entry holds its secret route anywhere lights its lamp (<see cref="RouteInput"/>).
/// Both lamps solve it. The routes are shuffles of the template's directions, drawn once and stored.
/// </summary>
public class M1DSnuffboxLock : LockBase
{
    public const float KnobSeconds = 0.3f, KnobTravel = 70f, LampSeconds = 1f, SkipLampSeconds = 0.5f;

    /// <summary>Each ball's secret route; the template's array gives the number of balls.</summary>
    public string[] m_BallKey = ["", ""];

    /// <summary>The directions entered for each ball since the box opened.</summary>
    [NonSerialized] public string[] m_BallMyKey = [];

    public M1DSBallMove?[] m_M1DSBallMove = [];

    /// <summary>A joystick knob's rest position.</summary>
    public Vector3 beginPos;

    /// <summary>A knob moves; pushes wait.</summary>
    [NonSerialized] public bool m_IsMove;

    [NonSerialized] public int m_Index;

    /// <summary>One lamp per ball, in the close-up and in the scene.</summary>
    public Image?[] m_LightImage = [], m_MainLightImage = [];

    [NonSerialized] public bool[] m_IsShowLight = [];

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        m_IsShowLight = new bool[m_BallKey.Length];
    }

    /// <summary>Each ball's route, read as text or shuffled from the template's directions and stored.</summary>
    public override void RandomInit()
    {
        m_BallMyKey = [.. m_BallKey.Select(_ => "")];
        for (int p = 0; p < m_BallKey.Length; p++)
        {
            string key = RouteKey(m_OpreationName, p);
            string route = DataMgr.GetString(key, "");
            if (string.IsNullOrEmpty(route))
            {
                route = GetArrayForString(GetNotRandomAssignment(m_Key));
                DataMgr.SaveString(key, route);
            }
            m_BallKey[p] = route;
        }
    }

    /// <summary>Where ball <paramref name="ball"/>'s route is stored.</summary>
    public static string RouteKey(string operation, int ball) => operation + KeySuffix + ball.ToString(CultureInfo.InvariantCulture);

    /// <summary>Buttons 0-3 push joystick 0 up, down, left, right; 4-7 joystick 1.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (index >= 0) Btn_TriggerClick(index % 4, index / 4);
    }

    /// <summary>A push: the knob out and back over 0.6 s, then the direction recorded for its ball; ignored while a knob moves.</summary>
    public void Btn_TriggerClick(int direction, int joystick)
    {
        if (m_IsMove || joystick < 0 || joystick >= m_M1DSBallMove.Length) return;
        base.Btn_TriggerClick(direction + 4 * joystick);
        m_IsMove = true;
        var stick = m_M1DSBallMove[joystick];
        int ball = stick == null ? joystick : stick.m_BallIndex;
        var knob = stick == null || stick.m_RockerImage == null ? null : stick.m_RockerImage.Transform;
        void Done()
        {
            m_IsMove = false;
            AddArrows(ball, direction);
        }
        if (knob == null)
        {
            Done();
            return;
        }
        var rest = new Vector2(beginPos.x, beginPos.y);
        Tweens.Sequence().Then(knob.AnchorMoveTo(RouteInput.Toward(direction, rest, KnobTravel), KnobSeconds)).Then(knob.AnchorMoveTo(rest, KnobSeconds)).WhenDone(Done);
    }

    /// <summary>Records a direction; a ball whose route now shows lights its lamps, and both lit solve the box.</summary>
    public void AddArrows(int ball, int direction)
    {
        if (ball < 0 || ball >= m_BallMyKey.Length) return;
        m_BallMyKey[ball] += direction.ToString(CultureInfo.InvariantCulture);
        if (!RouteInput.Found(m_BallMyKey[ball], m_BallKey[ball]) || m_IsShowLight[ball]) return;
        m_IsShowLight[ball] = true;
        Light(ball, LampSeconds);
        if (m_IsShowLight.All(l => l)) LockOpen();
    }

    private void Light(int ball, float seconds)
    {
        foreach (var lamps in new[] { m_LightImage, m_MainLightImage })
            if (ball < lamps.Length && lamps[ball] != null) lamps[ball]!.FadeTo(1f, seconds);
    }

    /// <summary>Every entry emptied; lit lamps stay.</summary>
    public void InitKey()
    {
        for (int i = 0; i < m_BallMyKey.Length; i++) m_BallMyKey[i] = "";
    }

    public override void Close()
    {
        base.Close();
        InitKey();
    }

    public override void LockReset()
    {
        base.LockReset();
        InitKey();
    }

    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
            for (int ball = 0; ball < m_BallKey.Length; ball++) Light(ball, SkipLampSeconds);
        base.LockOpen();
    }
}
