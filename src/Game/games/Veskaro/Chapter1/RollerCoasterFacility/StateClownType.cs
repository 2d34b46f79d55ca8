namespace Veskaro;

/// <summary>The clown memory game's state (<see cref="VkRollerCoasterBoxGame"/>).</summary>
public enum StateClownType
{
    /// <summary>Idle: a new sequence may start.</summary>
    StateClownTypeStart = 0,

    /// <summary>The clown performs its sequence.</summary>
    StateClownTypeClown = 1,

    /// <summary>The player's turn: the pose buttons take entries.</summary>
    StateClownTypeChild = 2,
}
