namespace Engine;

/// <summary>
/// Declares a method that content may bind by name (button handlers, event lists, animation and
/// tween end events, mission steps called by name). Only declared methods can be bound: nothing
/// resolves an arbitrary method from content.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = true)]
public sealed class BindableAttribute : Attribute { }
