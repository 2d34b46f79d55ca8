using Engine;

namespace Veskaro;

/// <summary>
/// A delayed event bound by content: touches are blocked for the wait, then the event runs and
/// touches come back. The wait and the block are this component's: disabled or destroyed while it
/// waits, it frees the touches and its event never runs.
/// </summary>
public class DelayCall : GameBase
{
    public EventHook m_Event = new();

    [Bindable]
    public void On_DelayDo(float m_DelayTime)
    {
        HoldsTouches = true;
        DelayStart(m_DelayTime, () =>
        {
            m_Event.Invoke();
            HoldsTouches = false;
        });
    }
}
