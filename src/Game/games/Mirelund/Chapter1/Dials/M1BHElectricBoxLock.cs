using Engine;

namespace Mirelund;

/// <summary>
/// An electric box of twelve coloured lamps and a dial: turning the dial to one of three hidden
/// angles (<see cref="HiddenAngles"/>, drawn once and stored) fades in that angle's group of lamps;
/// a turn that stops elsewhere puts every lamp out. It has no answer of its own: its groups are
/// the bedside table's.
/// </summary>
public class M1BHElectricBoxLock : LockBase
{
    public const float TurnSeconds = 0.1f, FadeSeconds = 0.3f;
    public const string MoveSound = "Move", AnglesSuffix = "m_RandomKey", GroupSuffix = "m_ColorIndex";

    /// <summary>Where the dial's halves part, in its parent's local space.</summary>
    public const float DialSplit = 55;

    /// <summary>The dial; its local z rotation is the dial angle.</summary>
    public Transform? m_moveTrans;

    /// <summary>Normal and bright lamp picture per colour.</summary>
    public Sprite?[] m_LightSprite = [], m_LightBrightSprite = [];

    /// <summary>A drag on the dial is in progress.</summary>
    [NonSerialized] public bool m_IsMove;

    /// <summary>Degrees around a hidden angle that still count as at it.</summary>
    public int m_Excursion = 10;

    /// <summary>The colour of each lamp.</summary>
    public int[] m_LightKey = [1, 0, 2, 1, 2, 1, 0, 0, 2, 0, 1, 2];

    /// <summary>The lamp group of each hidden angle.</summary>
    public CustomArrays[] m_ColorIndex = [];

    /// <summary>The lamps and their bright overlays.</summary>
    public Image?[] m_LightImage = [], m_LightBrightImage = [];

    /// <summary>The angles and groups, read or drawn and stored, then the dial at 0.</summary>
    public override void RandomInit()
    {
        var angles = DataMgr.GetArray(m_OpreationName + AnglesSuffix, null);
        if (angles == null || angles.Length <= 2)
        {
            angles = HiddenAngles.DrawAngles(m_Excursion, RandomSource.Shared);
            DataMgr.SaveArray(m_OpreationName + AnglesSuffix, angles);
        }
        m_RandomKey = angles;
        m_ColorIndex = new CustomArrays[HiddenAngles.Count];
        for (int g = 0; g < HiddenAngles.Count; g++)
        {
            string key = m_OpreationName + GroupSuffix + g.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var group = DataMgr.GetArray(key, null);
            if (group == null || group.Length == 0)
            {
                group = HiddenAngles.DrawGroup(g, RandomSource.Shared);
                DataMgr.SaveArray(key, group);
            }
            m_ColorIndex[g] = new CustomArrays { Array = group };
        }
        InitRotate();
    }

    /// <summary>The dial's turns completed, the dial at 0, each lamp in its colour's pictures.</summary>
    public void InitRotate()
    {
        if (m_moveTrans != null)
        {
            m_moveTrans.CompleteTweens(withCallbacks: false);
            m_moveTrans.LocalRotationZ = 0f;
        }
        for (int i = 0; i < m_LightKey.Length; i++)
        {
            int colour = m_LightKey[i];
            if (i < m_LightImage.Length && m_LightImage[i] != null && colour < m_LightSprite.Length) m_LightImage[i]!.Sprite = m_LightSprite[colour];
            if (i < m_LightBrightImage.Length && m_LightBrightImage[i] != null && colour < m_LightBrightSprite.Length) m_LightBrightImage[i]!.Sprite = m_LightBrightSprite[colour];
        }
    }

    public void OnBeginDrag(int index, float x, float y) => m_IsMove = true;

    public void OnEndDrag(int index, float x, float y) => m_IsMove = false;

    /// <summary>A drag step turns the dial by its horizontal and vertical parts about the split point.</summary>
    public void OnDrag(int index, PointerEventData eventData)
    {
        if (!m_IsMove || m_moveTrans == null) return;
        var root = UIRoot.Instance;
        float scale = root != null && root.m_screenMovescale > 0 ? root.m_screenMovescale : 1f;
        var p = Vector2.Zero;
        if (m_moveTrans.Parent != null) RectUtility.ScreenPointToLocalPointInRectangle(m_moveTrans.Parent, eventData.Position, root != null ? root.m_Camera : null, out p);
        var (horizontal, vertical) = RingTurn.Parts(eventData.Delta.x / scale, eventData.Delta.y / scale, p, centre: DialSplit);
        if (horizontal is float h) CircleRotate(h);
        if (vertical is float v) CircleRotate(v);
    }

    /// <summary>"Move" unless a sound plays; the dial turns over 0.1 s, then the lamps of the angle it is at fade in, or all fade out.</summary>
    public void CircleRotate(float degrees)
    {
        PlayEffectNoSuccession(MoveSound);
        var dial = m_moveTrans;
        if (dial == null) return;
        dial.RotateBy(new Vector3(0f, 0f, degrees), TurnSeconds).WhenDone(ShowLights);
    }

    private void ShowLights()
    {
        if (m_moveTrans == null) return;
        int at = IsLightRight();
        if (at < 0)
        {
            foreach (var bright in m_LightBrightImage)
                if (bright != null) bright.FadeTo(0f, FadeSeconds);
            return;
        }
        foreach (int lamp in m_ColorIndex[at].Array)
            if (lamp >= 0 && lamp < m_LightBrightImage.Length && m_LightBrightImage[lamp] != null) m_LightBrightImage[lamp]!.FadeTo(1f, FadeSeconds);
    }

    /// <summary>The hidden angle the dial is at, or −1.</summary>
    public int IsLightRight() => m_moveTrans == null ? -1 : HiddenAngles.Match(m_RandomKey, HiddenAngles.Normal(m_moveTrans.LocalRotationZ), m_Excursion);

    public int[] GetightKey() => m_LightKey;

    public CustomArrays[] GetColorIndex() => m_ColorIndex;

    public override void LockReset()
    {
        base.LockReset();
        InitRotate();
    }
}
