/*
 * Covers singletons that are not components: the C_SDK and Corvane.Core bases, the game's own
 * Singleton and the Lumbra global objects. The nested types are minimal subclasses that count or
 * record their lifecycle calls. The tests obtain an instance, end its life by Dispose, by a new
 * world or through the manager's release, and check that the next access yields a different
 * object.
 */
using Engine;

namespace Game.Tests.Sdk.Runtime;

public class PlainSingletonTests : HostTest
{

    /// <summary>
    /// The private constructor keeps callers from using new, so the base has to find it by
    /// reflection.
    /// </summary>
    public sealed class SdkPlain : C_SDK.Singleton<SdkPlain>
    {
        private SdkPlain() { }
        public int InitCount;
        public override void OnSingletonInit() => InitCount++;
    }

    public sealed class CorePlain : Corvane.Core.Singleton<CorePlain>
    {
        private CorePlain() { }
        public int InitCount;
        public override void OnSingletonInit() => InitCount++;
    }

    /// <summary>
    /// The primary constructor takes an argument, so the compiler adds no parameterless one and the
    /// base has nothing to call.
    /// </summary>
    public sealed class NoDefault(int value) : Corvane.Core.Singleton<NoDefault>
    {
        public int Value { get; } = value;
    }

    public sealed class Launcher : Singleton<Launcher>;

    [Fact]
    public void Dispose_then_instance_gives_a_new_initialised_object_built_through_a_private_constructor()
    {
        var sdk = SdkPlain.Instance;
        var core = CorePlain.Instance;
        Assert.Same(sdk, SdkPlain.Instance);
        sdk.Dispose();
        core.Dispose();

        Assert.NotSame(sdk, SdkPlain.Instance);
        Assert.NotSame(core, CorePlain.Instance);
        // The counter belongs to the instance, so 1 means that the successor was initialised once,
        // however often Instance is read.
        Assert.Equal(1, SdkPlain.Instance.InitCount);
        Assert.Equal(1, CorePlain.Instance.InitCount);
    }

    [Fact]
    public void A_type_without_a_parameterless_constructor_fails_on_every_try()
    {
        // The second attempt must give the same message as the first; a failure inside a static
        // initialiser would arrive wrapped in another exception.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            var ex = Assert.ThrowsAny<Exception>(() => NoDefault.Instance);
            Assert.Equal("缺少构造函数   " + typeof(NoDefault).FullName, ex.Message);
        }
    }

    [Fact]
    public void The_game_singleton_is_one_object_per_world()
    {
        var first = Launcher.Instance;
        Assert.Same(first, Launcher.Instance);
        // Creating a host makes a new current world, and the game singleton is looked up per
        // world, without a Dispose.
        using var next = new HeadlessHost();
        Assert.NotSame(first, Launcher.Instance);
    }

    public sealed class Channel : Vantor.Lumbra.GlobalObject<Channel>
    {
        /// <summary>
        /// Static, so it records across instances; the test clears it before use.
        /// </summary>
        public static readonly List<string> Calls = [];
        public override void Init() => Calls.Add("init");
        public override void Release() { Calls.Add("release"); base.Release(); }
    }

    [Fact]
    public void Global_objects_are_retained_until_the_manager_releases_them()
    {
        Channel.Calls.Clear();
        var channel = Channel.Instance;
        Assert.Same(channel, Channel.Instance);
        var kept = new SceneObject("Kept");
        Vantor.Lumbra.GlobalObjectManager.Retain(kept);
        Assert.True(kept.Scene == Host.World.Survivors);

        // Releases the channel and also destroys the retained object, which is gone after the next
        // frame.
        Vantor.Lumbra.GlobalObjectManager.Release();
        Host.Step();

        // Checked before Instance is read again below, since a new channel would add another
        // "init".
        Assert.Equal(["init", "release"], Channel.Calls);
        Assert.True(kept == null);
        Assert.NotSame(channel, Channel.Instance);
    }
}
