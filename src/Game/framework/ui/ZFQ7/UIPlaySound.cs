namespace ZFQ7;

/// <summary>Plays ZFQ7's button effect when its object is clicked (see <see cref="OldGenPlaySound{TCopy}"/>).</summary>
public sealed class UIPlaySound : OldGenPlaySound<CopyServices>;
