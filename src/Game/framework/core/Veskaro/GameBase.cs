using System.Collections;
using Engine;

namespace Veskaro;

/// <summary>
/// The base of every Veskaro component that lives on a scene, a close-up or a panel (the scene,
/// pop-up and panel bases and what derives from them): routines kept under a name, delayed
/// actions, the switch that blocks every touch, its owned form, and a shortcut to start a
/// dialogue. Its routines and delays belong to this component: they end, without running their
/// actions, when its object is deactivated or destroyed. A delay that must outlive the object goes
/// through <see cref="CoroutineManager"/>.
/// </summary>
public class GameBase : Behaviour
{
    /// <summary>The warning of a touch switch set while the copy has no root canvas, logged once.</summary>
    public const string NoCanvasLog = "GameBase.CanTouch: no root canvas; the touch switch is left as it is.";

    private static bool _noCanvasLogged;

    static GameBase() => StaticState.OnReset(() => _noCanvasLogged = false);

    private C_SDK.DelayRoutines? _named;

    private C_SDK.DelayRoutines Named => _named ??= new C_SDK.DelayRoutines(this);

    private bool _holdsTouches;

    /// <summary>The routines started under a name on this component; an entry stays after its routine ends, until the name is used again or removed.</summary>
    public IReadOnlyDictionary<string, Routine?> m_Coroutines => Named.Entries;

    /// <summary>Stops the routine stored under the name (its remaining steps never run), then starts <paramref name="action"/> on this component under it.</summary>
    public void AddCoroutine(string name, IEnumerator action) => Named.Add(name, action);

    /// <summary>Stops the routine stored under the name and drops the entry; nothing when none is stored.</summary>
    public void RemoveCoroutine(string name) => Named.Remove(name);

    /// <summary>Runs the action one frame later, whatever the count (see <see cref="Delay(int, Action)"/>).</summary>
    public void DelayStart(int Frame, Action Action) => StartRoutine(Delay(Frame, Action));

    /// <summary>Runs the action after <paramref name="Time"/> seconds of scaled game time.</summary>
    public void DelayStart(float Time, Action Action) => StartRoutine(Delay(Time, Action));

    /// <summary>The same as <see cref="DelayStart(float, Action)"/>.</summary>
    public void DelayAction(float Time, Action Action) => DelayStart(Time, Action);

    /// <summary>The routine of the frame delay, not started: it yields the count once, which the engine waits one frame on, then runs the action.</summary>
    public IEnumerator Delay(int Frame, Action Action) => C_SDK.DelayRoutines.AfterFrame(Frame, Action);

    /// <summary>The routine of the timed delay, not started.</summary>
    public IEnumerator Delay(float Time, Action Action) => C_SDK.DelayRoutines.AfterTime(Time, Action);

    /// <summary>
    /// Whether taps reach the game: false while the root canvas's loading cover catches them. The
    /// same switch as <see cref="UIRoot.SetTouchRaycastTarget"/> with the opposite sense (and the
    /// canvas's loading and black fades): whichever ran last wins. Its colour is left alone.
    /// Without a root canvas it reads true, and a write is logged once and changes nothing.
    /// </summary>
    public bool CanTouch
    {
        get => CopyServices.Shared.TouchesBlocked is not true;
        set
        {
            if (CopyServices.Shared.TouchesBlocked is null)
            {
                if (!_noCanvasLogged) EngineLog.Warning(NoCanvasLog);
                _noCanvasLogged = true;
                return;
            }
            CopyServices.Shared.BlockTouches(!value);
        }
    }

    /// <summary>
    /// The touch block this component owns: true blocks every touch (<see cref="CanTouch"/> false)
    /// and makes this component its owner; false allows touches again. An owner disabled or
    /// destroyed while it holds the block releases it, so a wait of its own that dies with it never
    /// leaves the screen blocked; another component's disable leaves it held.
    /// </summary>
    public bool HoldsTouches
    {
        get => _holdsTouches;
        set
        {
            _holdsTouches = value;
            CanTouch = !value;
        }
    }

    protected override void OnDisable()
    {
        if (_holdsTouches) HoldsTouches = false;
    }

    /// <summary>Starts the paragraph as <see cref="Window_Chat.ChargeStartChat"/> does (saved as watched with <paramref name="IsSave"/>); a paragraph watched before or missing from the table opens nothing and never calls back.</summary>
    public void StartChat(string chatID, Action? finishedCallBack, bool IsSave) => CopyServices.Shared.StartChat(chatID, finishedCallBack, IsSave);
}
