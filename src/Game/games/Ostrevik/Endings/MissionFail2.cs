using Engine;

namespace Ostrevik;

/// <summary>The second failure scene: its skip goes back to the hall.</summary>
public class MissionFail2 : MissionBase
{
    [Bindable]
    public void OnClickSkip() => Btn_OnClickBack(nameof(MissionName.MissionInlet));
}
