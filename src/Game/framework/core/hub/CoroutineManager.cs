/// <summary>The hub's named and delayed routines, on the hub controller's object; null while there is no hub controller.</summary>
public sealed class CoroutineManager : CoroutineManagerBase
{
    public static CoroutineManager? Instance => HostedInstance<CoroutineManager>.OnObjectOf(Game.GameManager.Instance);
}
