using Engine;

namespace Scrpts.Game01;

/// <summary>The tutorial's step handlers that the opening's classes share, each a call into <see cref="TutorialChain"/>; the steps started at a dialogue's end take its paragraph id.</summary>
public abstract class TutorialHandlers : Behaviour
{
    [Bindable] public void guide01() => TutorialChain.Start("guide01");
    [Bindable] public void guide02() => TutorialChain.Start("guide02");
    [Bindable] public void guide03(string paragraphId) => TutorialChain.Start("guide03");
    [Bindable] public void guide04() => TutorialChain.Start("guide04");
    [Bindable] public void guide05(string paragraphId) => TutorialChain.Start("guide05");
    [Bindable] public void guide06() => TutorialChain.Start("guide06");
    [Bindable] public void guide07(string paragraphId) => TutorialChain.Start("guide07");
}
