using Engine;

namespace Mirelund;

/// <summary>
/// The straw house's gem cabinet: gems sit on overlapping circles; a trigger turns its circle a
/// quarter (clockwise for triggers 0 to 3, anticlockwise for the others) over 0.2 s, its gems
/// carried round under it, and their colours and references move one place along the circle
/// (<see cref="GemCircles"/>). Two mirror rows show the colour at each position. Every position on
/// its target colour solves. Presses during a turn are ignored; nothing is saved until solved.
/// </summary>
public class M1SHCabinetRotateLock : LockBase
{
    public const float TurnSeconds = 0.2f;

    public int angle = 4;
    [NonSerialized] public float RotateEuler;
    public Transform?[] m_Circle = [];
    public List<int[]> m_RotateDot = [];
    public Transform?[] m_Gem = [];
    public Transform? m_gemObject;
    public Image?[] m_MainGem = [];
    public Image?[] m_Main2Gem = [];
    public Sprite?[] m_Sprite = [];
    [NonSerialized] public Transform?[] m_GemStart = [];
    [NonSerialized] public Vector2[] m_ballPoint = [];
    [NonSerialized] public float[] m_Rotate = [];
    [NonSerialized] public bool isMove;

    /// <summary>The last target rotation; decides nothing.</summary>
    [NonSerialized] public Vector3 m_vector;

    /// <summary>The last target angle; decides nothing.</summary>
    [NonSerialized] public float Eulers;

    public override void Init(string[] itemName)
    {
        RotateEuler = 360f / Math.Max(1, angle);
        base.Init(itemName);
    }

    /// <summary>The unsolved set-up; the gems' start recorded; every gem and both mirror rows on the colour at their position.</summary>
    public override void CloseInit()
    {
        base.CloseInit();
        m_GemStart = [.. m_Gem];
        m_ballPoint = [.. m_Gem.Select(g => g == null ? Vector2.Zero : g.AnchoredPosition)];
        m_Rotate = [.. m_Gem.Select(g => g == null ? 0f : g.LocalRotationZ)];
        ShowColours(m_MyKey, m_MyKey);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (isMove || m_LockOpend || m_Circle.Length == 0) return;
        var (circle, clockwise) = GemCircles.Of(index, m_Circle.Length);
        if (circle >= m_RotateDot.Count) return;
        base.Btn_TriggerClick(index);
        RotateCircle(circle, m_RotateDot[circle], clockwise);
    }

    /// <summary>One quarter turn of a circle with its gems; the colours move at once and are judged.</summary>
    public void RotateCircle(int circle, int[] positions, bool clockwise)
    {
        if (isMove) return;
        var turning = LockParts.At(m_Circle, circle);
        PlayEffect(nameof(SoundName.TouchButton));
        isMove = true;
        if (turning != null)
        {
            turning.SetAsLastSibling();
            foreach (var gem in m_Gem)
                if (gem != null && m_gemObject != null)
                {
                    gem.SetParent(m_gemObject, keepWorld: true);
                    gem.SetAsLastSibling();
                }
            foreach (int dot in positions)
                if (LockParts.At(m_Gem, dot) is var gem && gem != null) gem.SetParent(turning, keepWorld: true);
            Eulers = turning.LocalRotationZ + (clockwise ? -RotateEuler : RotateEuler);
            m_vector = new Vector3(0f, 0f, Eulers);
            turning.LocalRotateTo(m_vector, TurnSeconds, RotateMode.Beyond360).Eased(Ease.Linear).WhenDone(() => TurnDone(positions));
        }
        if (clockwise) RightRotate(positions);
        else LeftRotate(positions);
        UpdateGem();
        if (turning == null) isMove = false;
        if (m_MyKey.SequenceEqual(m_Key)) LockOpen();
    }

    // The turn is over: the gems back under their common parent, drawn over every circle.
    private void TurnDone(int[] positions)
    {
        foreach (int dot in positions)
            if (LockParts.At(m_Gem, dot) is var gem && gem != null && m_gemObject != null) gem.SetParent(m_gemObject, keepWorld: true);
        if (m_gemObject != null) m_gemObject.SetAsLastSibling();
        isMove = false;
    }

    /// <summary>Each position's colour and gem move to the next position round the circle.</summary>
    public void RightRotate(int[] positions)
    {
        GemCircles.Turn(m_MyKey, positions, clockwise: true);
        GemCircles.Turn(m_Gem, positions, clockwise: true);
    }

    /// <summary>Each position's colour and gem move to the previous position round the circle.</summary>
    public void LeftRotate(int[] positions)
    {
        GemCircles.Turn(m_MyKey, positions, clockwise: false);
        GemCircles.Turn(m_Gem, positions, clockwise: false);
    }

    /// <summary>Both mirror rows show the colour now at each position.</summary>
    public void UpdateGem()
    {
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            Show(LockParts.At(m_MainGem, i), m_MyKey[i]);
            Show(LockParts.At(m_Main2Gem, i), m_MyKey[i]);
        }
    }

    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            PutGemsBack();
            for (int i = 0; i < m_Key.Length; i++)
            {
                Show(GemImage(i), m_Key[i]);
                Show(LockParts.At(m_MainGem, i), m_Key[i]);
                Show(LockParts.At(m_Main2Gem, i), ValueAt(m_MyKey, i));
            }
        }
        base.LockOpen();
    }

    /// <summary>The gems back at their start, the start colours and every circle upright; the mirror rows redrawn. Not the puzzle base's reset.</summary>
    public override void LockReset()
    {
        if (isMove) return;
        PutGemsBack();
        m_MyKey = [.. m_InitKey];
        foreach (var circle in m_Circle)
            if (circle != null) circle.LocalRotationZ = 0f;
        ShowColours(m_MyKey, m_MyKey);
    }

    // Parent, reference, place and rotation of every gem as recorded at set-up.
    private void PutGemsBack()
    {
        foreach (var circle in m_Circle)
            if (circle != null) circle.KillTweens(false);
        isMove = false;
        m_Gem = [.. m_GemStart];
        for (int i = 0; i < m_Gem.Length; i++)
        {
            var gem = m_Gem[i];
            if (gem == null) continue;
            if (m_gemObject != null) gem.SetParent(m_gemObject, keepWorld: false);
            gem.AnchoredPosition = i < m_ballPoint.Length ? m_ballPoint[i] : gem.AnchoredPosition;
            gem.LocalRotationZ = i < m_Rotate.Length ? m_Rotate[i] : 0f;
        }
    }

    private void ShowColours(int[] gems, int[] mirrors)
    {
        for (int i = 0; i < gems.Length; i++)
        {
            Show(GemImage(i), gems[i]);
            Show(LockParts.At(m_MainGem, i), ValueAt(mirrors, i));
            Show(LockParts.At(m_Main2Gem, i), ValueAt(mirrors, i));
        }
    }

    private Image? GemImage(int position)
    {
        var gem = LockParts.At(m_Gem, position);
        return gem == null ? null : gem.GameObject.GetComponent<Image>();
    }

    private static int ValueAt(int[] values, int i) => i < values.Length ? values[i] : -1;

    private void Show(Image? image, int colour)
    {
        if (image != null && colour >= 0 && colour < m_Sprite.Length) image.Sprite = m_Sprite[colour];
    }
}
