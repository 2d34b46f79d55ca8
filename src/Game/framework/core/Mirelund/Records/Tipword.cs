namespace Mirelund;

/// <summary>One row of the hint words "Tipsword": a language row and nothing of its own.</summary>
public sealed class Tipword : LanguageInfo;
