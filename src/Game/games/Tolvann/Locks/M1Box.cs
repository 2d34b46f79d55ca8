using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// A box of four sliders, each turned through eight values by its button: read left to right as
/// digits they open the box at <see cref="m_Key"/>. The reading is compared after every turn; the
/// values live in memory only.
/// </summary>
public class M1Box : LockBase
{
    public const int Values = 8;
    public const float SliderStart = -94f, SliderStep = 26.5f, MoveSeconds = 0.1f;

    public Image?[] m_Triggers = [];
    public Transform?[] m_ItemTrans = [];
    public SceneObject? m_OpenGo;
    public SceneObject? m_SkipGo;

    /// <summary>The answer; the scene may set another.</summary>
    public string m_Key = "2356";

    [NonSerialized] public List<int> m_Values = [0, 0, 0, 0];
    [NonSerialized] private ValueTween<float>?[] _moves = [];

    /// <summary>The dials read left to right.</summary>
    public string Reading => DialReading.Of(m_Values);

    public override void CloseInit()
    {
        _moves = new ValueTween<float>?[m_Triggers.Length];
        for (int i = 0; i < m_Triggers.Length; i++)
        {
            var trigger = m_Triggers[i];
            if (trigger == null) continue;
            int index = i;
            var button = trigger.GameObject.GetComponent<Button>();
            if (button != null) button.OnClick.AddListener(() => TriggerClick(index));
            trigger.RaycastTarget = true;
        }
    }

    /// <summary>Dial <paramref name="index"/> one value on; its slider follows.</summary>
    public void TriggerClick(int index)
    {
        if (index < 0 || index >= m_Values.Count || m_LockOpen) return;
        m_Values[index] = (m_Values[index] + 1) % Values;
        if (index < _moves.Length && _moves[index] is { IsComplete: false } running) running.Complete(true);
        var slider = index < m_ItemTrans.Length ? m_ItemTrans[index] : null;
        if (slider != null && index < _moves.Length) _moves[index] = slider.AnchorMoveXTo(m_Values[index] * SliderStep + SliderStart, MoveSeconds);
        if (Reading == m_Key) LockOpen();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        Untouchable(m_Triggers);
        if (m_OpenGo != null) m_OpenGo.SetActive(true);
        if (m_SkipGo != null) m_SkipGo.SetActive(false);
        CopyServices.Shared.PlayEffect(SoundName.effect_opendoor);
    }

    public override void OpenInit()
    {
        if (m_OpenGo != null) m_OpenGo.SetActive(true);
        if (m_SkipGo != null) m_SkipGo.SetActive(false);
    }

    public static void Untouchable(IEnumerable<Image?> images)
    {
        foreach (var image in images)
            if (image != null) image.RaycastTarget = false;
    }
}

/// <summary>The dial locks' reading: every value's decimal text joined in order.</summary>
public static class DialReading
{
    public static string Of(IEnumerable<int> values) => string.Concat(values.Select(v => v.ToString(CultureInfo.InvariantCulture)));
}
