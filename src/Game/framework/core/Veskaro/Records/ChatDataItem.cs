namespace Veskaro;

/// <summary>One dialogue paragraph: its line ids in order and what the bag gains ("G_" + item) or loses ("S_" + item) when it ends.</summary>
public sealed class ChatDataItem
{
    /// <summary>Start of <see cref="EndGetSetBagItem"/> for an item given, and for an item taken away.</summary>
    public const string GivePrefix = BagEffect.GivePrefix, TakePrefix = BagEffect.TakePrefix;

    public string ID = "";
    public List<string> ChatID = [];
    public string EndGetSetBagItem = "";

    /// <summary>The item the end of the paragraph gives or takes; null when it does neither.</summary>
    public string? EndItem() =>
        EndGetSetBagItem.StartsWith(GivePrefix, StringComparison.Ordinal) || EndGetSetBagItem.StartsWith(TakePrefix, StringComparison.Ordinal)
            ? EndGetSetBagItem[GivePrefix.Length..] : null;
}
