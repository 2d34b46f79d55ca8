namespace Engine;

/// <summary>The screen effects of a world that the host lays over each drawn frame, first enabled first.</summary>
public sealed class ScreenEffectStack
{
    private readonly List<ScreenEffect> _active = [];

    private ScreenEffectStack() { }

    public static ScreenEffectStack Of(World world) => world.GetService(_ => new ScreenEffectStack());

    public IReadOnlyList<ScreenEffect> Active => _active;

    internal void Add(ScreenEffect e) { if (!_active.Contains(e)) _active.Add(e); }
    internal void Remove(ScreenEffect e) => _active.Remove(e);
}
