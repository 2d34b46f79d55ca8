namespace Game.Tests.Sdk.Runtime;

/// <summary>A bus test: two owners and a journal of listener calls ("label" or "label:args").</summary>
public abstract class BusTest : HostTest
{
    protected readonly List<string> _calls = [];
    protected readonly object _owner = new();
    protected readonly object _other = new();

    protected Action<object?> Record(string label) => args => _calls.Add(args is null ? label : $"{label}:{args}");
}
