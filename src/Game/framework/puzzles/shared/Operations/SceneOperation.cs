using Engine;

/// <summary>
/// The root of every middle-generation scene operation: a tappable spot of a scene, close-up or
/// panel whose holder calls <see cref="Init"/> when it sets it up. Its state is the whole number
/// the mission save keeps under <see cref="m_OperationName"/> (1 done, 0 or absent not done).
/// </summary>
public abstract class SceneOperation : Behaviour
{
    /// <summary>The key of the operation's state in the mission save.</summary>
    public string m_OperationName = "";

    /// <summary>The state under <see cref="m_OperationName"/>: 0 while absent (or not a whole number), 1 once done.</summary>
    public abstract int m_Value { get; set; }

    public abstract void Init();
}
