using Engine;

namespace Veskaro;

/// <summary>
/// A distribution box of four connectors (the triggers; 0 and 1 the top row, 2 and 3 the bottom):
/// a pick and then a neighbour exchange the picked connector's row, the wires show the crossing
/// (<see cref="ConnectorRows"/>), and the box opens when both rows stand (0, 1).
/// </summary>
public class VkDistributionBox : LockBase
{
    /// <summary>A wire's fade out, then in.</summary>
    public const float WireSeconds = 1f;

    /// <summary>The picked connector's tint.</summary>
    public static readonly Color PickedTint = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The connectors.</summary>
    public Image?[] m_spliceImage = [];

    /// <summary>The picked connector, -1 for none.</summary>
    public int m_chooseIndex = ConnectorRows.None;

    /// <summary>The wire pictures, in pairs 0–1, 2–3, 4–5.</summary>
    public Image?[] m_lineImage = [];

    public int[] m_upKey = [];
    public int[] m_downKey = [];

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_touchSoundName > 0) PlayTouchSound();
        if (!m_Lock.Within(index, m_spliceImage.Length, "m_spliceImage")) return;
        switch (ConnectorRows.Tap(m_chooseIndex, index, m_upKey, m_downKey))
        {
            case ConnectorRows.Outcome.Picked:
                var picked = m_spliceImage[index];
                if (picked != null) picked.Color = PickedTint;
                m_chooseIndex = index;
                return;
            case ConnectorRows.Outcome.Cleared:
                initColor();
                return;
        }
        UpdateLine();
        if (ConnectorRows.Solved(m_upKey, m_downKey)) LockOpen();
    }

    /// <summary>Every wire fades out over 1 s; those of the rows' crossing then fade back in over 1 s.</summary>
    public void UpdateLine()
    {
        int? lit = ConnectorRows.Wires(m_upKey, m_downKey);
        for (int i = 0; i < m_lineImage.Length; i++)
        {
            var wire = m_lineImage[i];
            if (wire == null) continue;
            wire.CompleteTweens(withCallbacks: true);
            var fade = new Sequence().Then(wire.FadeTo(0f, WireSeconds));
            if (lit == i / 2) fade.Then(wire.FadeTo(1f, WireSeconds));
            fade.WithTarget(wire);
        }
        initColor();
    }

    /// <summary>Every connector white, none picked.</summary>
    public void initColor()
    {
        foreach (var connector in m_spliceImage)
            if (connector != null) connector.Color = Color.White;
        m_chooseIndex = ConnectorRows.None;
    }

    [Bindable]
    public override void LockOpen()
    {
        initColor();
        base.LockOpen();
    }
}
