/*
 * Taps on the rings drive a small state machine held in m_Values, and the opened state is reached
 * by two paths. Btn_ColorClick steps a ring, and on the matching reading saves the outcome, starts
 * the fades and lets Turn finish once the cover has gone. Init reaches the same end state without
 * animation when the saved flag is found, so a change to one path usually needs its twin in the
 * other.
 */
using Engine;

namespace tolvann;

/// <summary>
/// The shrine's compass: four rings, each tapped through red, green, blue and yellow; "3021"
/// takes the cover off (what it hid then takes taps) and turns the four pointers. Only the outcome is saved.
/// </summary>
public sealed class Pop4_Compass : PopBase
{
    public const string Key = "3021", Opened = "OpenM4Compass", Clue = "M8StringTip";
    public const int Values = 4, SolvedStep = 100;
    public const float FadeSeconds = 1f;

    /// <summary>
    /// Indexed by a ring's value, so the key reads yellow, red, blue, green from the first ring to
    /// the last.
    /// </summary>
    public static readonly Color[] Colours = [new(0.85f, 0.15f, 0.12f), new(0.2f, 0.7f, 0.25f), new(0.2f, 0.35f, 0.85f), new(0.95f, 0.85f, 0.2f)];

    /// <summary>Each pointer's turn about the view axis once opened.</summary>
    public static readonly float[] PointerTurns = [-75f, -210f, -345f, -165f];

    public Image?[] m_CloseImages = [];
    public Image?[] m_ColorImages = [];
    public Image?[] m_FontImages = [];
    public Image?[] m_EffectImages = [];
    public Transform?[] m_PointerTrans = [];
    public Image? m_CompassCloseImage;
    [NonSerialized] public List<int> m_Values = [0, 0, 0, 0];

    public string Reading => DialReading.Of(m_Values);

    public override void Init(List<string> paramters)
    {
        if (!CopyServices.Shared.IsFlag(Opened)) return;
        foreach (var image in m_CloseImages) image.InVisiable(false);
        foreach (var image in m_ColorImages) image.InVisiable();
        foreach (var image in m_FontImages) image.InVisiable();
        foreach (var image in m_EffectImages) image.Visiable();
        for (int i = 0; i < m_PointerTrans.Length && i < PointerTurns.Length; i++)
        {
            var pointer = m_PointerTrans[i];
            // Adds to the angle the pointer already has, as the animated turn does: one standing
            // at 10 degrees ends at -65 with the first turn. Running this twice on the same
            // pointer would turn it twice.
            if (pointer != null) pointer.LocalEulerAngles = new Vector3(0, 0, pointer.LocalEulerAngles.z + PointerTurns[i]);
        }
        m_CompassCloseImage.InVisiable(false);
    }

    [Bindable]
    public void Btn_ColorClick(int index)
    {
        if (index < 0 || index >= m_Values.Count) return;
        m_Values[index] = (m_Values[index] + 1) % Values;
        var ring = index < m_ColorImages.Length ? m_ColorImages[index] : null;
        if (ring != null) ring.Color = Colours[m_Values[index]];
        if (Reading != Key) return;
        var services = CopyServices.Shared;
        // The flag is set before any fade starts, so a later Init shows the opened compass even if
        // the animation was cut short.
        services.SaveFlag(Opened);
        var data = services.SaveData;
        if (data != null) data.StepNow = SolvedStep;
        var bag = services.Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.DeleteItem(Clue);
        foreach (var image in m_CloseImages)
        {
            image.Hide(FadeSeconds);
            if (image != null) image.RaycastTarget = false;
        }
        foreach (var image in m_ColorImages) image.Hide(FadeSeconds);
        foreach (var image in m_FontImages) image.Hide(FadeSeconds);
        var cover = m_CompassCloseImage.Hide(FadeSeconds);
        void Turn()
        {
            // The cover gone, what it hid takes taps.
            if (m_CompassCloseImage != null) m_CompassCloseImage.RaycastTarget = false;
            for (int i = 0; i < m_PointerTrans.Length && i < PointerTurns.Length; i++)
            {
                var pointer = m_PointerTrans[i];
                if (pointer != null) pointer.RotateBy(new Vector3(0, 0, PointerTurns[i]), FadeSeconds);
                (i < m_EffectImages.Length ? m_EffectImages[i] : null).Show(FadeSeconds);
            }
        }
        // The cover keeps its taps until its fade ends; with no fade to wait for, Turn runs at
        // once so the pointers still move.
        if (cover != null) cover.WhenDone(Turn);
        else Turn();
    }
}
