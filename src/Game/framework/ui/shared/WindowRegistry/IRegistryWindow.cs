/// <summary>
/// A window as a <see cref="WindowRegistry{TName, TWindow}"/> handles it: the layer it goes on when
/// made, its one initialisation with its name, and its open and close. The middle generation's
/// windows are <see cref="WindowBehaviour{TName}"/>; the newest generation's derive from its scene base.
/// </summary>
public interface IRegistryWindow<TName> where TName : struct, Enum
{
    /// <summary>Index of the root canvas's window layer the window is placed under when it is created.</summary>
    int Depth { get; }

    /// <summary>Called once by the manager, right after the window was created and placed on its layer.</summary>
    void Init(TName Name);

    void Open();

    void Close();
}
