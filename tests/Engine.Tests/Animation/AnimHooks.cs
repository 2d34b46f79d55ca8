/*
 * Serves as the receiver in animation tests: each handler adds its name and argument to one list,
 * so a test can compare calls and their order.
 */
using Engine;

namespace Engine.Tests.Animation;

/// <summary>Bindable handlers of the kinds event keys call, writing each call into <see cref="Calls"/>.</summary>
public class AnimHooks : Behaviour
{
    public readonly List<string> Calls = [];
    public Action? OnAnimEnd;
    public Action? OnPlayChat;

    /// <summary>
    /// Records the call before running the test's action, so the entry is there even if the action
    /// changes playback.
    /// </summary>
    [Bindable] public void AnimEnd() { Calls.Add("AnimEnd"); OnAnimEnd?.Invoke(); }
    [Bindable] public void PlaySound(string name) => Calls.Add("PlaySound:" + name);
    [Bindable] public void AnimatormPlayCallback(int index) => Calls.Add("Callback:" + index);
    [Bindable] public void PlayChat() { Calls.Add("PlayChat"); OnPlayChat?.Invoke(); }
    [Bindable] public void GoVkAdvance() => Calls.Add("GoVkAdvance");
    /// <summary>
    /// Public but without the attribute, for the case where an event key names a method that may
    /// not be called.
    /// </summary>
    public void NotBindable() => Calls.Add("NotBindable");
}
