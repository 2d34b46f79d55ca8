/*
 * Builds a small package with three smoke owners, writes it to a temporary folder and runs the
 * whole lint there, so loading and the walk over templates are exercised as well as Problems.
 * Dispose removes the folder afterwards.
 */
using Engine;
using GameContent;
using Veskaro;

namespace Content.Tests.Lint;

public class VeskaroSmokeEndsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the GUID gives every run a folder of its own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "lint-smoke-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder may not exist if the test failed before writing, and deleting a missing
        // directory throws.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    /// <summary>A desk whose smoke ends in its BombOver passes; a colour lock whose smoke calls nothing, and one without smoke, are named.</summary>
    [Fact]
    public void A_desk_or_colour_lock_whose_smoke_does_not_end_in_BombOver_is_named()
    {
        var set = new ContentSet(BuiltContent.Types);
        var package = set.Package("mission6prefabs");
        var room = Node.Make("Lab");
        var desk = Node.Make("Desk").With<Vk6LRDesk>(out var deskLogic);
        deskLogic.m_bombImage = Chapter6Locks.SmokeCloud(package, desk, 0, 0, Calls.To(deskLogic, nameof(Vk6LRDesk.BombOver)));
        var silent = Node.Make("Silent").With<Vk6LRPourIntoColorLock>(out var silentLock);
        // The smoke has a tween and a player but no bound call, so only the tween's end is
        // reported.
        var smoke = Node.Spot("Smoke", 0, 0, 10, 10).With<Image>().With<TweenAnimation>().With<AnimationPlayer>();
        silent.Add(smoke);
        silentLock.m_bombImage = smoke.Get<Image>();
        var bare = Node.Make("Bare").With<Vk6LRPourIntoColorLock>();
        package.Template("Lab", room.Add(desk, silent, bare));
        var folder = Path.Combine(_folder, "AssetBundles", "Android");
        Directory.CreateDirectory(folder);
        // The lint reads bundles from disk, so the set must be written out before it runs.
        foreach (var (name, bytes) in set.BuildAll()) File.WriteAllBytes(Path.Combine(folder, name), bytes);

        var problems = new ContentLint(_folder, BuiltContent.Types).With(new VeskaroSmokeEnds()).Run().Select(p => p.ToString());

        // The desk yields nothing; the other two follow in the order they were added to the room.
        Assert.Equal(
        [
            "[Veskaro smoke ends] mission6prefabs/Lab Silent: the smoke's tween end does not call BombOver",
            "[Veskaro smoke ends] mission6prefabs/Lab Bare: no smoke picture (m_bombImage)",
        ], problems);
    }
}
