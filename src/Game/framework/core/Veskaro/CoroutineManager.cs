namespace Veskaro;

/// <summary>The Veskaro sub-game's named and delayed routines, on its controller's object; null while there is no controller.</summary>
public sealed class CoroutineManager : CoroutineManagerBase
{
    public static CoroutineManager? Instance => HostedInstance<CoroutineManager>.OnObjectOf(GameManager.Instance);
}
