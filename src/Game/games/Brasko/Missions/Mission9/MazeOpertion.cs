using Engine;

namespace Game02;

/// <summary>The revealed key's reversible operation: a click gives (with the needed item), the next takes back (see <see cref="ToggleTap"/>).</summary>
public class MazeOpertion : OperationBaseNew, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData eventData) => ToggleTap.Tap(this, Services);

    /// <summary>Marks the operation done with no other effect.</summary>
    public void MoveToEnd() => m_Value = 1;
}
