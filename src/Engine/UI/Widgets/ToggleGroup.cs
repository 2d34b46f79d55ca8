/*
 * Holds the toggles that registered themselves and, when one reports itself on, switches off the
 * others. Toggle's own setter refuses to switch off the last active one, using ActiveToggles to
 * find out.
 */
namespace Engine;

/// <summary>Toggles of which at most one is on (exactly one unless <see cref="AllowSwitchOff"/>).</summary>
public sealed class ToggleGroup : Behaviour
{
    public bool AllowSwitchOff;
    private readonly List<Toggle> _toggles = [];

    internal void Register(Toggle t) { if (!_toggles.Contains(t)) _toggles.Add(t); }
    internal void Unregister(Toggle t) => _toggles.Remove(t);

    internal void NotifyOn(Toggle on)
    {
        foreach (var t in _toggles.ToArray()) if (!ReferenceEquals(t, on) && t.IsOn) t.IsOn = false;
    }

    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(t => t.IsAlive && t.IsOn);
    public bool AnyTogglesOn() => ActiveToggles().Any();

    public void SetAllTogglesOff()
    {
        bool allow = AllowSwitchOff;
        // Without this, Toggle would refuse to switch off the last one.
        AllowSwitchOff = true;
        foreach (var t in _toggles.ToArray()) t.IsOn = false;
        AllowSwitchOff = allow;
    }
}
