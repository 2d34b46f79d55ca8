namespace Engine;

/// <summary>
/// The phases of one frame, in the order they run:
/// <list type="number">
/// <item>Begin: the clock advances, input is latched, a pending scene change activates.</item>
/// <item>Completions: the main-thread queue (async loads, web replies, worker results).</item>
/// <item>Input: UI pointer and key events.</item>
/// <item>Fixed: zero or more fixed steps (Start of new behaviours, FixedUpdate, physics, fixed-step waits).</item>
/// <item>Update: Start of new behaviours, then Update.</item>
/// <item>Routines: timed calls, then routine resumes.</item>
/// <item>Tweens.</item>
/// <item>Late: LateUpdate.</item>
/// <item>Layout: UI layout and canvas updates.</item>
/// <item>Draw: the host draws; the immediate-mode GUI pass runs here.</item>
/// <item>EndOfFrame: end-of-frame waits.</item>
/// <item>Destroy: the destroy queue.</item>
/// </list>
/// </summary>
public enum FramePhase
{
    Begin,
    Completions,
    Input,
    Fixed,
    Update,
    Routines,
    Tweens,
    Late,
    Layout,
    Draw,
    EndOfFrame,
    Destroy,
}
