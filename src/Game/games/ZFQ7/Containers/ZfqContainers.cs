using Engine;

namespace ZFQ7;

/// <summary>What the locked containers and their locks do alike.</summary>
public static class ZfqContainers
{
    /// <summary>The newest close-up closes while <paramref name="me"/> shows.</summary>
    public static void CloseIfActive(MissionExtendsBase me)
    {
        var root = CopyServices.Shared.Root;
        if (me.IsAlive && me.GameObject.ActiveInHierarchy && root != null) root.CloseME();
    }
}
