namespace Engine;

/// <summary>
/// Base of the UI event handler interfaces. A handler is called while its behaviour is enabled on
/// an active object; events go to the first object, from the one under the pointer up through its
/// parents, that has a handler of the kind.
/// </summary>
public interface IEventHandler { }
