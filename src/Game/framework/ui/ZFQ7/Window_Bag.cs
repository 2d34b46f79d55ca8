namespace ZFQ7;

/// <summary>The ZFQ7 bag window (minimal: an empty column; the bag issue brings its slots, selection and mission extensions).</summary>
public sealed class Window_Bag : WindowBase, IOldGenBag
{
    /// <summary>Empties the slots (minimal: there are none yet).</summary>
    public void Clear() { }
}
