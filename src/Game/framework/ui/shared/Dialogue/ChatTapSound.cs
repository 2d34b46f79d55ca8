/// <summary>When a copy's dialogue tap plays the button sound.</summary>
public enum ChatTapSound
{
    /// <summary>Never.</summary>
    None,

    /// <summary>Once the first line is on screen, before the tap's work.</summary>
    AfterBegin,

    /// <summary>On every tap, before the first-line test.</summary>
    BeforeBegin,

    /// <summary>After the tap's work, on every tap that does not complete a typing line.</summary>
    AfterTyping,
}
