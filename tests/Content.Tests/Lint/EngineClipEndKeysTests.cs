/*
 * Takes one component through the results of EngineClipEndKeys.Problem in the order that method
 * checks them, mending one fault before each further assertion until the empty string says nothing
 * is wrong.
 */
using Engine;

namespace Content.Tests.Lint;

public class EngineClipEndKeysTests
{
    [Fact]
    public void An_engine_clip_without_its_end_key_is_named_and_one_with_it_passes()
    {
        var holder = new SceneObject("Door");
        var player = holder.AddComponent<AnimationPlayer>();
        var anim = holder.AddComponent<Mirelund.AnimBase>();
        var engine = holder.AddComponent<Mirelund.EngineAnimComponent>();
        Assert.Equal("it plays no AnimBase (m_Anim)", EngineClipEndKeys.Problem(engine));
        (engine.m_Anim, anim.m_anim) = (anim, player);
        Assert.Equal("its AnimBase has no clip", EngineClipEndKeys.Problem(engine));
        player.Clip = new AnimationClip("Lift", 2f);
        Assert.Equal("the clip Lift has no AnimEnd key", EngineClipEndKeys.Problem(engine));
        // The rule matches the key by its function name alone; the time given here is not checked.
        player.Clip.AddEvent(new AnimationEvent(2f, nameof(Mirelund.ClipReceiver.AnimEnd)));
        Assert.Equal("", EngineClipEndKeys.Problem(engine));
    }
}
