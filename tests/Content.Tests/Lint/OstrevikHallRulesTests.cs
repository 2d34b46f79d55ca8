/*
 * Runs OstrevikHallRules over two packages written to a temporary folder: a small fixture room
 * with both wirings wrong, and the hall that InletScene builds. Only the fixture may be named, so
 * the one exact list proves both that the rule finds the faults and that the built hall passes.
 */
using Engine;
using GameContent;

namespace Content.Tests.Lint;

public class OstrevikHallRulesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "lint-hall-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void A_signature_that_does_not_call_the_key_animation_and_tiles_without_their_open_flag_fail_and_the_built_hall_passes()
    {
        var set = new ContentSet(BuiltContent.Types);
        var package = set.Package("fixture");
        // The MissionInlet must sit on the root: the rule skips the tiles of a template whose root
        // has none.
        var room = Node.Make("Room").With<Ostrevik.MissionInlet>(out var hall);
        var sign = Node.Make("Sign").With<Ostrevik.MissionInletSignature>(out var signature);
        signature.m_CompleteCall = new Ostrevik.EventTrigger();
        // The target is a real MissionInlet and only the method is wrong, so this shows that the
        // rule checks the method's name as well.
        signature.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(hall, nameof(Ostrevik.MissionInlet.PickupPenGuide)));
        var tiles = Node.Make("Tiles").With<Ostrevik.InletToothbrushLock>(out var swap);
        swap.m_OpenPopName = "OpenSomethingElse";
        package.Template("Room", room.Add(sign, tiles));
        InletScene.Build(set.Package("hall"));
        var folder = Path.Combine(_folder, "AssetBundles", "Android");
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in set.BuildAll()) File.WriteAllBytes(Path.Combine(folder, name), bytes);

        var problems = new ContentLint(_folder, BuiltContent.Types).With(new OstrevikHallRules()).Run().Select(p => p.ToString());

        Assert.Equal(
        [
            "[ostrevik-hall] fixture/Room: Room/Sign: the signature's completion call does not name the hall's KeyAnimation, the only release of its touch block",
            "[ostrevik-hall] fixture/Room: Room/Tiles: the washroom tiles' open flag is 'OpenSomethingElse', not 'OpenInletToothbrushLock', so they close unsolved",
        ], problems);
    }
}
