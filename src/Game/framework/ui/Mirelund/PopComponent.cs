using Engine;

namespace Mirelund;

/// <summary>A part of a pop-up told when it opens and closes.</summary>
public class PopComponent : Behaviour
{
    public virtual void Open() { }

    public virtual void Close() { }
}
