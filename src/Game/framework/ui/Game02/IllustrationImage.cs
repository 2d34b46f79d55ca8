namespace Game02;

/// <summary>One picture of a Brasko cut scene with the text ids of its subtitles (at least one) and the colours of its subtitle band.</summary>
public class IllustrationImage : IllustrationImageBase
{
    /// <summary>Not read by the cut scene.</summary>
    public bool isTitleBgBig;

    /// <summary>White subtitle text on a black band for this picture; otherwise black on white.</summary>
    public bool isBlackBgColor;

    public override bool BlackBand => isBlackBgColor;
}
