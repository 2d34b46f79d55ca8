using Mirelund;

namespace Content.Tests.Lint;

/// <summary>
/// Mirelund's timed puzzles need templates they can be played with: a whack-a-mole with a hole for
/// every trigger, a mole template per type whose image is on its own object (so a tap sees its
/// movement), a helmet on the capped one, a hammer that ends itself and a cheese animation whose end
/// frees the taps; a light box with a light per trigger, at least as many triggers as its largest
/// level needs, a star per level and its timer bar.
/// </summary>
public sealed class MirelundTimedTemplates : ILintRule
{
    public string Name => "MirelundTimedTemplates";

    public void Check(LintContext context) => MirelundLockProblems.Report(context, Name, Problems);

    public static IEnumerable<string> Problems(LockBase puzzle)
    {
        switch (puzzle)
        {
            case WhacAMoleLock moles:
                if (moles.m_MoleLocation.Length != moles.m_Triggers.Length || moles.m_MoleLocation.Any(h => h == null))
                    yield return $"{moles.m_MoleLocation.Length} holes for {moles.m_Triggers.Length} triggers: each trigger needs its hole";
                foreach (MoleItem.MoleType type in Enum.GetValues<MoleItem.MoleType>())
                {
                    var mole = (int)type < moles.m_MoleItem.Length ? moles.m_MoleItem[(int)type] : null;
                    if (mole == null) yield return $"no mole template for {type}";
                    else if (mole.m_MoleImage == null || mole.m_MoleImage.GameObject != mole.GameObject) yield return $"the {type} template's m_MoleImage is not on the mole's own object";
                    else if (type == MoleItem.MoleType.MoleCap && mole.m_Helmet == null) yield return "the capped mole has no helmet (m_Helmet): it could never be beaten";
                }
                if (moles.m_Hammer is not { m_EndType: PlayFrameBySprites.PlayFrameEndType.Destroy, m_RepeatTime: > 0 })
                    yield return "the hammer must play a set number of times and destroy itself";
                if (moles.m_Cheese == null || !moles.m_Cheese.m_EndCallEvent.BoundCalls.Any(c => c.Target == moles && c.Method == nameof(WhacAMoleLock.AttackCheeseOver)) || moles.m_Cheese.m_RepeatTime <= 0)
                    yield return "the cheese animation must end and call AttackCheeseOver, or a hit cheese blocks the taps for good";
                if (moles.m_GameOver == null) yield return "no game-over panel (m_GameOver)";
                break;
            case BoxLightLock box:
                if (box.m_LightImage.Length != box.m_Triggers.Length || box.m_LightImage.Any(l => l == null))
                    yield return $"{box.m_LightImage.Length} lights for {box.m_Triggers.Length} triggers: each trigger needs its light";
                if (box.m_Triggers.Length < BoxLightLock.m_MaxLightCount.Max())
                    yield return $"{box.m_Triggers.Length} lights cannot show the {BoxLightLock.m_MaxLightCount.Max()} of the last levels";
                if (box.m_StarImage.Length != BoxLightLock.m_MaxLightCount.Length || box.m_StarImage.Any(s => s == null))
                    yield return $"{box.m_StarImage.Length} stars for {BoxLightLock.m_MaxLightCount.Length} levels";
                if (box.m_BgImage == null) yield return "no timer bar (m_BgImage)";
                break;
        }
    }
}
