using System.Collections;

namespace Mirelund;

/// <summary>The Mirelund sub-game's named and delayed routines, on its controller's object; null while there is no controller.</summary>
public sealed class CoroutineManager : CoroutineManagerBase
{
    public static CoroutineManager? Instance => HostedInstance<CoroutineManager>.On(GameDataManager.Services.ControllerObject);

    /// <summary>Runs the action one frame later.</summary>
    public void DelayStart(Action Action) => DelayStart(1, Action);

    /// <summary>The body of the one-frame delay.</summary>
    public IEnumerator Delay(Action Action) => Delay(1, Action);
}
