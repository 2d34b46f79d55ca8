using Engine;

/// <summary>
/// Runs a list of <see cref="IntroStep"/>s, each starting when the one before it ends, then the end
/// action. A dialogue starts through the copy's own window; one that never calls back (a paragraph
/// the table lacks) leaves the chain waiting at that step, and so does a hook whose animation never
/// ends. A step whose fade has no image ends at once.
/// </summary>
public sealed class IntroChain(IReadOnlyList<IntroStep> steps, Action<string, Action, bool> startChat, Action end)
{
    public void Start() => Run(0);

    private void Run(int index)
    {
        if (index >= steps.Count)
        {
            end();
            return;
        }
        var step = steps[index];
        foreach (var target in step.Hide)
            if (target != null) target.SetActive(false);
        foreach (var target in step.Show)
            if (target != null) target.SetActive(true);
        step.Also?.Invoke();
        void Next() => Run(index + 1);
        if (step.Fade is var (image, alpha, seconds))
        {
            var fade = UiFade.To(image, alpha, seconds);
            if (fade is null) Next();
            else fade.WhenDone(Next);
        }
        else if (step.Chat is var (id, save)) startChat(id, Next, save);
        else if (step.Hook != null) step.Hook.PlayAnim(Next);
        else Next();
    }
}
