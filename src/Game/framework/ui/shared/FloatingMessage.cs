using Engine;

/// <summary>
/// The floating message of the root canvases: a background with a text that rises to local
/// y = 200 while both fade out over 3 s. The sequence is built once, paused and kept after its
/// end, and is restarted from its start values for each new message.
/// </summary>
public static class FloatingMessage
{
    public const float RiseTo = 200f;
    public const float Seconds = 3f;

    /// <summary>Added to the text's preferred width and height for the background.</summary>
    public const float Padding = 50f;

    /// <summary>The rise of <paramref name="rect"/> with both fades inserted at 0; paused and never killed on completion.</summary>
    public static Sequence Build(Transform rect, Graphic background, Graphic text) =>
        Tweens.Sequence()
            .Then(rect.LocalMoveYTo(RiseTo, Seconds))
            .At(0f, background.FadeTo(0f, Seconds))
            .At(0f, text.FadeTo(0f, Seconds))
            .KeepAfterEnd()
            .Paused();

    /// <summary>
    /// Sets the text and sizes <paramref name="rect"/> to its preferred size plus the padding. With
    /// <paramref name="restart"/> the sequence runs again from the start; without, the text changes
    /// in place (after a finished message it stays faded out until the next restart).
    /// </summary>
    public static void Show(Text text, Transform rect, Sequence? sequence, string content, bool restart = true)
    {
        text.Content = content;
        rect.SizeDelta = new Vector2(text.PreferredWidth + Padding, text.PreferredHeight + Padding);
        if (restart) sequence?.Restart();
    }
}
