/*
 * Checks that a scene load waited on by a routine runs its callback when the scene opens, and that
 * an additive request counts as finished at once, logs one error and runs no callback.
 */
using System.Collections;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core;

public class LoadLevelOperationTests : HostTest
{
    private static IEnumerator Wait(LoadOperationBase operation)
    {
        yield return operation;
    }

    [Fact]
    public void A_waited_scene_load_calls_back_once_the_scene_is_open_and_an_additive_one_is_refused()
    {
        Host.World.Scenes.Register("Hall", _ => new SceneObject("HallRoot"));
        int calls = 0;
        var load = new LoadLevelOperation("Hall", LoadSceneMode.Single, () => calls++);
        // No frame has run since the load was made, so its progress must not yet be past 0.9.
        Assert.InRange(load.GetPrograss(), 0f, 0.9f);
        var routine = Host.World.Routines.Start(Wait(load));
        Assert.True(Host.RunUntil(() => !routine.IsRunning, 10));

        Assert.Equal(1, calls);
        Assert.Equal("Hall", Host.World.Scenes.ActiveSceneName);

        var additive = new LoadLevelOperation("Hall", LoadSceneMode.Additive, () => calls++);
        Assert.True(additive.IsDown());
        Assert.Equal(1, calls);
        Assert.Single(Host.Log.OfKind(LogKind.Error));
    }
}
