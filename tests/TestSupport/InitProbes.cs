/*
 * Gives a test one window class for each of five separate window bases, and a single interface
 * through which to read how often any of them was initialised.
 */
namespace Game.Tests.Framework.Ui;

/// <summary>A fixture window that counts how often its manager initialised it.</summary>
public interface IInitProbe
{
    /// <summary>
    /// Starts at 0 and is never reset, so a second Init on the same instance reads 2.
    /// </summary>
    int Inits { get; }
}

public sealed class HubProbe : Game.WindowBase, IInitProbe
{
    public int Inits { get; private set; }
    /// <summary>
    /// The base runs first, so an Init that throws there is not counted.
    /// </summary>
    public override void Init(Game.WindowName Name) { base.Init(Name); Inits++; }
}

public sealed class OstrevikProbe : global::Ostrevik.WindowBase, IInitProbe
{
    public int Inits { get; private set; }
    public override void Init(global::Ostrevik.WindowName Name) { base.Init(Name); Inits++; }
}

public sealed class VeskaroProbe : global::Veskaro.WindowBase, IInitProbe
{
    public int Inits { get; private set; }
    public override void Init(global::Veskaro.WindowName Name) { base.Init(Name); Inits++; }
}

public sealed class BraskoProbe : global::Game02.WindowBase, IInitProbe
{
    public int Inits { get; private set; }
    public override void Init(global::Game02.WindowName Name) { base.Init(Name); Inits++; }
}

public sealed class QuellinProbe : Scrpts.Game01.WindowBase, IInitProbe
{
    public int Inits { get; private set; }
    /// <summary>
    /// The name type belongs to this base's own namespace, so the probes cannot share one override.
    /// </summary>
    public override void Init(Scrpts.Game01.WindowName Name) { base.Init(Name); Inits++; }
}
