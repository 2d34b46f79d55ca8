/*
 * Checks that OnLive puts the service on the controller's own object, where Instance then finds
 * it, and that it throws once that object is destroyed.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core;

public class HostedInstanceTests : HostTest
{
    [Fact]
    public void A_live_controller_always_has_its_service_and_a_destroyed_one_is_refused_while_Instance_answers_null()
    {
        var root = new SceneObject("VSK_GameManager");
        var controller = root.AddComponent<Game.Tests.Framework.Core.Veskaro.UnbootedGameManager>();

        var windows = HostedInstance<global::Veskaro.WindowManager>.OnLive(controller);
        Assert.Same(root, windows.GameObject);
        Assert.Same(windows, global::Veskaro.WindowManager.Instance);

        EngineObject.DestroyImmediate(root);
        Assert.True(global::Veskaro.WindowManager.Instance == null);
        var refused = Assert.Throws<InvalidOperationException>(() => HostedInstance<global::Veskaro.WindowManager>.OnLive(controller));
        // The message must name the service type that was asked for.
        Assert.Contains("Veskaro.WindowManager", refused.Message);
        // The refused call must not leave a new object behind to carry the service.
        Assert.Empty(Host.World.AllObjects(true));
    }
}
