/*
 * Follows the SDK's and the game's long-lived service objects through a scene change and through
 * the end of a world. The main test is a StepScript: steps and checks are listed first and carried
 * out in order by Run, sharing state through captured locals. A check that yields null or true
 * passes, and a string is the reason for failure. The second test disposes the host while services
 * exist and expects a new host to build live ones.
 */
using Engine;

namespace Game.Tests.Sdk.Runtime;

/// <summary>The runtime's host objects as the game meets them: made on first use, kept across scene changes.</summary>
public class RuntimeObjectsTests : HostTest
{

    /// <summary>
    /// Both scenes are registered with empty builders, so whatever is found after the change was
    /// carried over and not built by the scene.
    /// </summary>
    public RuntimeObjectsTests()
    {
        Host.World.Scenes.Register("Title", _ => { });
        Host.World.Scenes.Register("Next", _ => { });
        Host.World.Scenes.LoadNow("Title");
    }

    [Fact]
    public void Runtime_objects_survive_a_scene_change_and_worker_posts_run_on_the_main_thread_in_order()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        var ran = new List<(int Order, int Thread)>();
        // -1 means "not run yet"; the Until step below waits for ranAt to reach zero or more.
        float dueAt = 0f, ranAt = -1f, frameBeforeRun = -1f;
        float lastFrameTime = 0f;

        new StepScript(Host)
            .Step("touch every runtime service", () =>
            {
                _ = C_SDK.Loom.Current;
                C_SDK.DelayCallAction.Create();
                _ = C_SDK.TimeMgr.Instance;
                _ = DelayCallAction.Instance;
                _ = SdkSolo.Instance;
            })
            .Step("a worker thread posts three actions", () =>
            {
                var worker = new Thread(() =>
                {
                    for (int i = 1; i <= 3; i++)
                    {
                        // A for loop shares one variable between its closures. Without the copy
                        // the actions, which run after the loop, would read its final value.
                        int order = i;
                        C_SDK.Loom.QueueOnMainThread(_ => ran.Add((order, Environment.CurrentManagedThreadId)));
                    }
                });
                worker.Start();
                // Joining ensures that the three posts are queued before the script goes on. The
                // worker only posts, so the recorded thread id must be the main thread's.
                worker.Join();
            })
            .Check("they ran in post order on the main thread", () =>
                ran.SequenceEqual([(1, mainThread), (2, mainThread), (3, mainThread)]) ? null : $"ran {string.Join(", ", ran)}")
            .Step("post an action due in 0.5 s", () =>
            {
                dueAt = Time.Now + 0.5f;
                // lastFrameTime is refreshed by the polling in the next step, so when the action
                // runs it still holds the clock of the previous poll. A value below dueAt proves
                // that the action did not come a frame late.
                C_SDK.Loom.QueueOnMainThread(_ => { ranAt = Time.Now; frameBeforeRun = lastFrameTime; }, null, 0.5f);
            })
            .Until("it runs", () => { lastFrameTime = Time.Now; return ranAt >= 0f; })
            .Check("on the first frame whose clock reached its due moment", () =>
                ranAt >= dueAt && frameBeforeRun < dueAt ? null : $"due {dueAt}, ran {ranAt}, frame before {frameBeforeRun}")
            .Step("load another scene", () => Host.World.Scenes.Load("Next"))
            .Check("the scene changed", () => Host.World.Scenes.ActiveSceneName == "Next")
            .Check("C_SDK with TimeMgr and AdManager (carrying the game's runner) remains", () =>
            {
                // The leading slash looks for a root object of that name.
                var sdk = SceneObject.Find("/C_SDK");
                if (sdk == null) return "no C_SDK root";
                if (sdk.Transform.Find("TimeMgr") == null) return "no TimeMgr child";
                // The unqualified DelayCallAction is the game's own component, which sits on
                // AdManager; the SDK's class of the same name has the separate [DelayCallAction]
                // root checked below.
                var ad = sdk.Transform.Find("AdManager");
                if (ad == null) return "no AdManager child";
                return ad.GameObject.GetComponent<DelayCallAction>() != null ? null : "AdManager lacks the game's runner";
            })
            .Check("[DelayCallAction] remains", () => SceneObject.Find("/[DelayCallAction]") != null)
            .Check("Loom remains", () => SceneObject.Find("/Loom") != null)
            .Check("[MonoSingelton]/SdkSolo remains", () => SceneObject.Find("[MonoSingelton]/SdkSolo") != null)
            .Check("the services are the same objects", () =>
                C_SDK.TimeMgr.Instance.GameObject == SceneObject.Find("C_SDK/TimeMgr") && C_SDK.Loom.Current.GameObject == SceneObject.Find("/Loom"))
            .Run();
    }

    [Fact]
    public void A_new_world_builds_fresh_runtime_objects_even_where_the_old_world_left_a_singleton_dead()
    {
        // These references are kept so that the test can see the old components destroyed with
        // their world.
        var oldTimer = C_SDK.TimeMgr.Instance;
        var oldLoom = C_SDK.Loom.Current;
        C_SDK.DelayCallAction.Create();
        Host.Dispose();
        Assert.True(oldTimer == null && oldLoom == null);

        using var next = new HeadlessHost();
        Assert.True(C_SDK.TimeMgr.Instance != null);
        Assert.True(C_SDK.Loom.Current != null);
        // Create is not called again in the new world: reading Instance is enough to build the
        // object.
        Assert.True(C_SDK.DelayCallAction.Instance != null);
        Assert.True(SceneObject.Find("/[DelayCallAction]") != null);
    }
}
