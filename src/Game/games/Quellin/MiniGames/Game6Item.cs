namespace Scrpts.Game01;

/// <summary>A piece of the hall's laser grid (<see cref="M8Game6"/>).</summary>
public class Game6Item : LaserDragItem
{
    /// <summary>The owning lock, set when it initialises.</summary>
    public M8Game6? m_lock;
}
