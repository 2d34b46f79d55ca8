using Engine;
using System.Collections.Immutable;

/// <summary>
/// The first-start intro of the copies that have one, as one list of steps: the back image fades
/// out, three dialogues with the pay-money animation twice between them, the closing animation with
/// its sound, the last dialogue, and the back image fades in again. The first dialogue plays on
/// every start; the other three are saved as watched.
/// </summary>
public static class FirstStartIntro
{
    /// <summary>The four paragraphs of the intro, in order.</summary>
    public static readonly ImmutableArray<string> Paragraphs = ["10190", "10191", "10192", "10193"];

    public const float FadeOutSeconds = 1.5f;
    public const float FadeInSeconds = 1f;

    /// <summary>The ten steps over the intro's parts; <paramref name="closingSound"/> plays as the closing animation shows.</summary>
    public static IReadOnlyList<IntroStep> Steps(Image? back, SceneObject? standby, SceneObject? chatState, EndHook? payMoney, EndHook? endState, Action closingSound)
    {
        var pay = payMoney == null ? null : payMoney.GameObject;
        var closing = endState == null ? null : endState.GameObject;
        return
        [
            new() { Fade = (back, 0f, FadeOutSeconds) },
            new()
            {
                Hide = [standby], Show = [chatState], Chat = (Paragraphs[0], false),
                Also = () => { if (back != null) back.RaycastTarget = false; },
            },
            new() { Hide = [chatState], Show = [pay], Hook = payMoney },
            new() { Hide = [pay], Show = [chatState], Chat = (Paragraphs[1], true) },
            new() { Hide = [chatState], Show = [pay], Hook = payMoney },
            new() { Hide = [pay], Show = [chatState], Chat = (Paragraphs[2], true) },
            new() { Hide = [chatState], Show = [closing], Also = closingSound, Hook = endState },
            new() { Chat = (Paragraphs[3], true) },
            new() { Fade = (back, 1f, FadeInSeconds) },
        ];
    }
}
