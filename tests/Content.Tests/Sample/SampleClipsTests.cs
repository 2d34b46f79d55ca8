/*
 * Plays the built clip gallery on a headless host and checks where the ball, its shadow ring and
 * the lamp stand at chosen frames. The constructor gives the built types to the package loader of
 * the host's world before the gallery is built, and Dispose ends the host after the test. The test
 * finds its objects once by path, then a script steps through one two-second loop and reads their
 * live state at each stop.
 */
using Content.Tests.Lint;
using Engine;
using GameContent.Sample;

namespace Content.Tests.Sample;

/// <summary>The clip gallery as the content build wrote it ("--gallery SampleClips"), played on the headless host.</summary>
public class SampleClipsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public SampleClipsTests() => PackageLoader.Of(_host.World).Types = BuiltContent.Types;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_gallery_bounces_the_ball_on_the_built_clip_keys_at_exact_frames()
    {
        var gallery = Gallery.Build(SampleClips.TemplateName)!;
        var ball = gallery.Transform.Find("Stage/Ball")!;
        var ring = gallery.Transform.Find("Stage/Shadow/Ring")!;
        var lamp = gallery.Transform.Find("LampCell/Lamp")!.GameObject.GetComponent<Animator>()!;
        string Picture() => ball.GameObject.GetComponent<Image>()!.Sprite!.Name;
        // Compares the floats exactly, so a landing counts only if the position equals the
        // constant to the last bit; z is left out.
        bool At(float x, float y) => ball.LocalPosition.x == x && ball.LocalPosition.y == y;

        // The first step takes one frame, so 14 more make 15 frames, or 0.25 s at 60 a second.
        // That is half of the 0.5 s rise, where out-quad gives 1 - (1 - 0.5)² = 0.75 of the
        // height. The later waits of 0.25, 0.5, 0.1 and 0.9 s bring the total to 2 s.
        new StepScript(_host)
            .Step("the first frame", () => { })
            .Check("the ball leaves the left landing rising, the ring shows, the lamp is dim", () =>
                Picture() == "SampleBallRise" && ring.GameObject.ActiveInHierarchy && lamp.GetCurrentStateInfo().IsName("Dim"))
            .Wait("to 0.25 s", 14 / 60.0)
            .Check("half way up the out-quad rise", () => ball.LocalPosition.y == SampleClips.Ground + 0.75f * (SampleClips.Apex - SampleClips.Ground))
            .Wait("to 0.5 s", 0.25)
            .Check("at the top on its key, falling, the ring hidden after its time", () =>
                ball.LocalPosition.y == SampleClips.Apex && Picture() == "SampleBallFall" && !ring.GameObject.ActiveSelf)
            .Wait("to 1 s", 0.5)
            .Check("landed on the right, squashed, the ring shown", () =>
                At(SampleClips.Right, SampleClips.Ground) && ball.LocalScale == new Vector3(1.25f, 0.75f, 1f) && ring.GameObject.ActiveSelf)
            .Check("the lamp's graph went on to its glow", () => lamp.GetCurrentStateInfo().IsName("Glow"))
            .Wait("a tenth of a second on", 0.1)
            .Check("the landing event restarted the ring's punch", () => ring.LocalScale != Vector3.One)
            .Wait("to 2 s", 0.9)
            .Check("back on the left landing as the loop starts again", () => At(SampleClips.Left, SampleClips.Ground))
            .Check("nothing was logged", () => _host.Log.Entries.Count == 0 ? null : string.Join("\n", _host.Log.Texts))
            .Run();
    }
}
