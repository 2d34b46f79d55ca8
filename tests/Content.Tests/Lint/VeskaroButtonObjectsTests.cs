/*
 * Runs the rule over the built packages, which must give no problem, then calls Problems on an
 * iron box made in memory with one image too many.
 */
using Engine;
using Veskaro;

namespace Content.Tests.Lint;

public class VeskaroButtonObjectsTests
{
    [Fact]
    public void The_built_button_holders_hold_only_their_buttons()
    {
        var problems = new ContentLint(BuiltContent.Folder, BuiltContent.Types).With(new VeskaroButtonObjects()).Run();
        // The joined problems are the failure message, so a failing run shows which holders are
        // wrong.
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void A_picture_beside_the_buttons_under_the_holder_is_named()
    {
        var box = new SceneObject("Pop").AddComponent<Vk5R1IronBoxLock>();
        var holder = new SceneObject("Buttons");
        foreach (var name in new[] { "Button1", "Button2", "Lamp" })
        {
            var child = new SceneObject(name);
            child.Transform.SetParent(holder.Transform, false);
            child.AddComponent<Image>();
        }
        (box.m_buttonObject, box.m_initKey) = (holder, [0, 1]);
        // Count compares every image below the holder, Lamp included, with the list: 3 against 2.
        Assert.Equal(["3 images under m_buttonObject, 2 colours (m_initKey)"], VeskaroButtonObjects.Problems(box));
    }
}
