using Engine;

namespace Veskaro;

/// <summary>
/// A counter lock: each slot (<see cref="m_ItemGos"/>, tapped through trigger i) is a stack of
/// marks, its children; a tap lights the next dark mark, and a full slot goes dark again. The lock
/// opens when the lit counts, read slot by slot in decimal, spell <see cref="m_Keys"/>.
/// </summary>
public class L6GamePop : LockBase
{
    /// <summary>The lit-mark counts of the slots in order, one after the other ("302").</summary>
    public string m_Keys = "";

    /// <summary>The slots; each slot's children are its marks, every slot with as many.</summary>
    public SceneObject?[] m_ItemGos = [];

    /// <summary>No sound: the marks are the feedback.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!m_Lock.Within(index, m_ItemGos.Length, "m_ItemGos")) return;
        var slot = m_ItemGos[index];
        if (slot == null) return;
        MarkCounter.Tap(Marks(slot));
        if (State(slot.Transform.ChildCount) == m_Keys) LockOpen();
    }

    /// <summary>Every slot's lit count in decimal, counting as many marks in each as the tapped one has.</summary>
    private string State(int marks) =>
        string.Concat(m_ItemGos.Select(slot => slot == null ? 0 : Marks(slot).Take(marks).Count(m => m.ActiveSelf)));

    private static SceneObject[] Marks(SceneObject slot) => [.. slot.Transform.Children.Select(c => c.GameObject)];
}
