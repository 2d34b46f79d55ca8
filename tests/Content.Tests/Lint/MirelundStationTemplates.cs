using Engine;
using Mirelund;

namespace Content.Tests.Lint;

/// <summary>
/// The station platform's and the doll shop's close-ups need answers that fit their parts: the
/// music box an answer of one piece per place (sixteen, each once), the cargo tank both orders as
/// long as its pieces, the box a path, and the sofa quiz one answer button per entry of its order.
/// </summary>
public sealed class MirelundStationTemplates : ILintRule
{
    public string Name => "mirelund-station-templates";

    public void Check(LintContext context) => TemplateWalk.Each(context, Name, (root, Report) =>
    {
        foreach (var box in root.GetComponentsInChildren<M1MusicBoxLock>(true)) Report(box, MusicBoxProblem(box));
        foreach (var tank in root.GetComponentsInChildren<M1SPCargoTankLock>(true))
            Report(tank, tank.m_Key.Length != tank.m_MoveTrans.Length || tank.m_Key2.Length != tank.m_MoveTrans.Length
                ? $"its m_Key holds {tank.m_Key.Length} and m_Key2 {tank.m_Key2.Length} presses for {tank.m_MoveTrans.Length} pieces" : null);
        foreach (var path in root.GetComponentsInChildren<M1SPBoxLock>(true))
            Report(path, path.m_Key.Length == 0 ? "its m_Key is empty: no path opens it" : null);
        foreach (var quiz in root.GetComponentsInChildren<M1SofaTableLock>(true))
            Report(quiz, quiz.m_MyKey.Length != quiz.m_AnswerButton.Length ? $"its m_MyKey holds {quiz.m_MyKey.Length} answers for {quiz.m_AnswerButton.Length} buttons" : null);
    });

    private static string? MusicBoxProblem(M1MusicBoxLock box)
    {
        int places = box.m_Triggers.Length;
        if (box.m_Key.Length != places) return $"its m_Key holds {box.m_Key.Length} pieces for {places} places";
        if (!box.m_Key.Order().SequenceEqual(Enumerable.Range(0, places))) return "its m_Key does not hold each piece once";
        return null;
    }
}
