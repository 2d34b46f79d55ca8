namespace Veskaro;

/// <summary>Advert display switches (no reader).</summary>
public sealed class AdInfo : AdInfoRecord;
