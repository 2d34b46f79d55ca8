using Engine;

namespace Veskaro;

/// <summary>A cell of the pool's path board: the cells a path may step to from it.</summary>
public class Vk8SPLockClickPoint : Behaviour
{
    public int[] NextIndex = [];
}
