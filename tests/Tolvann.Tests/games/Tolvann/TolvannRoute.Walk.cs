using Engine;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Walk": through the route's doors from scene to scene.</summary>
public abstract partial class TolvannRoute
{
    /// <summary>Through the doors from each scene to the next, each scene waited for with its cover run out and its first words played out.</summary>
    protected StepScript Walk(StepScript script, params Tv.MissionName[] scenes)
    {
        for (int i = 1; i < scenes.Length; i++)
        {
            var (from, to) = (scenes[i - 1], scenes[i]);
            script.Step("Walk: the words of " + from, () => TalkUntil(() => !Shows(Chat)))
                .Step("Walk: tap the door from " + from + " to " + to, () => Tap(Door(from, to)))
                .Step("Walk: wait for " + to, () => Play.WaitUntil(() => Current == to, to.ToString(), 5))
                .Step("Walk: wait for the cover", WaitForCovers);
        }
        return script;
    }
}
