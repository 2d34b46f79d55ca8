using Engine;

/// <summary>
/// The owner of a gallery room's Mirelund draggable parts, which set nothing up by themselves: it
/// runs each part's <c>Init</c> when the room starts, as a puzzle sets its parts up.
/// </summary>
public sealed class MirelundDragOwner : Behaviour
{
    public Mirelund.DragBase?[] m_Drags = [];

    protected override void Start()
    {
        foreach (var drag in m_Drags)
            if (drag != null) drag.Init();
    }
}
