namespace KWPT;

/// <summary>Plays KWPT's button effect when its object is clicked (see <see cref="OldGenPlaySound{TCopy}"/>).</summary>
public sealed class UIPlaySound : OldGenPlaySound<CopyServices>;
