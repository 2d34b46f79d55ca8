using Engine;

namespace Veskaro;

/// <summary>The far corridor's painting up close: a plain close-up.</summary>
public class VkP9Park9 : BagPopBase
{
    [Bindable]
    public void ParkChat() { }
}
