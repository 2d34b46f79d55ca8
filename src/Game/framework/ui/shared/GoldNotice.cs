using Engine;

/// <summary>
/// The not-enough-gold notice of the least message boxes (minimal, until the message box is
/// built): no title, the text of <c>GoldNotEnough</c> (111) and the confirm button labelled with
/// <c>BtnGetGold</c> (206).
/// </summary>
public static class GoldNotice
{
    public static void Fill<TId>(Text? title, Text? content, Text? confirm, Action<Text?, TId> setText, TId goldNotEnough, TId getGold)
    {
        if (title != null) title.Content = "";
        setText(content, goldNotEnough);
        setText(confirm, getGold);
    }
}
