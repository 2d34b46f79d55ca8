using Engine;

namespace Veskaro;

/// <summary>The knob's rules: the first movement over 2 units picks its axis, and an end stop counts at 80 % of the travel within <c>px</c> of the centre line.</summary>
public static class KnobStops
{
    public const float AxisStart = 2f, Reach = 0.8f;

    /// <summary>The axis a first movement picks (tested right, left, down, up), or none.</summary>
    public static VkA3C1RockerItem.RockerDirection Axis(Vector2 move)
    {
        if (move.x > AxisStart) return VkA3C1RockerItem.RockerDirection.RockerDirectionRight;
        if (move.x < -AxisStart) return VkA3C1RockerItem.RockerDirection.RockerDirectionLeft;
        if (move.y < -AxisStart) return VkA3C1RockerItem.RockerDirection.RockerDirectionDown;
        if (move.y > AxisStart) return VkA3C1RockerItem.RockerDirection.RockerDirectionUp;
        return VkA3C1RockerItem.RockerDirection.RockerDirectionNone;
    }

    /// <summary>The part of <paramref name="move"/> that goes the axis's way; none otherwise.</summary>
    public static Vector2 Along(VkA3C1RockerItem.RockerDirection axis, Vector2 move) => axis switch
    {
        VkA3C1RockerItem.RockerDirection.RockerDirectionRight when move.x > 0 => new Vector2(move.x, 0),
        VkA3C1RockerItem.RockerDirection.RockerDirectionLeft when move.x < 0 => new Vector2(move.x, 0),
        VkA3C1RockerItem.RockerDirection.RockerDirectionDown when move.y < 0 => new Vector2(0, move.y),
        VkA3C1RockerItem.RockerDirection.RockerDirectionUp when move.y > 0 => new Vector2(0, move.y),
        _ => Vector2.Zero,
    };

    /// <summary>The end stop the knob at <paramref name="at"/> reaches within the travel [<paramref name="min"/>, <paramref name="max"/>], or none.</summary>
    public static VkA3C1RockerItem.RockerDirection Stop(Vector2 at, Vector2 min, Vector2 max, float px)
    {
        if (at.x <= Reach * min.x && -px <= at.y && at.y <= px) return VkA3C1RockerItem.RockerDirection.RockerDirectionLeft;
        if (at.x >= Reach * max.x && Math.Abs(at.y) <= px) return VkA3C1RockerItem.RockerDirection.RockerDirectionRight;
        if (at.y >= Reach * max.y && Math.Abs(at.x) <= px) return VkA3C1RockerItem.RockerDirection.RockerDirectionUp;
        if (at.y <= Reach * min.y && Math.Abs(at.x) <= px) return VkA3C1RockerItem.RockerDirection.RockerDirectionDown;
        return VkA3C1RockerItem.RockerDirection.RockerDirectionNone;
    }
}
