/// <summary>
/// What a puzzle's piece adds to the drag base (<see cref="MiddleDragBase"/>), held by the copy's
/// piece class with its fields; each step runs right after the base's own and is empty unless
/// the role has one.
/// </summary>
[Serializable]
public abstract class DragRole
{
    public virtual void Init(MiddleDragBase drag) { }

    public virtual void BeginDrag(MiddleDragBase drag) { }

    public virtual void Drag(MiddleDragBase drag) { }

    public virtual void EndDrag(MiddleDragBase drag) { }
}
