namespace Mirelund;

/// <summary>One display name of a bag item, under the item's id, in each language.</summary>
public sealed class BagWordInfo : LanguageInfo
{
}
