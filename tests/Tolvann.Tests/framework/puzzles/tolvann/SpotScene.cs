using Engine;
using Tv = global::tolvann;

namespace Game.Tests.Framework.Puzzles.Tolvann;

/// <summary>A fixture scene declaring the handlers "K" and "PreK": each notes its call and whether the spot's first picture was still shown then.</summary>
public sealed class SpotScene : Tv.MissionBase
{
    public List<string> Calls { get; } = [];

    /// <summary>The picture the spots hide; its alpha at each call shows whether the look had changed.</summary>
    public Image? Watched;

    private string Seen => Watched != null && Watched.Color.a > 0.5f ? "shown" : "hidden";

    [Bindable]
    public void K() => Calls.Add("K:" + Seen);

    [Bindable]
    public void PreK() => Calls.Add("PreK:" + Seen);

    /// <summary>Not bindable: a spot never reaches it.</summary>
    public void Secret() => Calls.Add("Secret");
}
