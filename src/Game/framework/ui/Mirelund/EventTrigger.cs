namespace Mirelund;

/// <summary>A bindable callback slot of this sub-game's templates (see <see cref="EventTriggerCore"/>).</summary>
[Serializable]
public class EventTrigger : EventTriggerCore;
