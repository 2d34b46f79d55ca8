namespace KWPT;

/// <summary>One entry of the text dictionary (see <see cref="OldGenTextEntry"/>).</summary>
public sealed class TextsData : OldGenTextEntry;
