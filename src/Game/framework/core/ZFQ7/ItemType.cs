namespace ZFQ7;

/// <summary>What a bag item does when selected, numbered from 0; a mission extension opens its close-up.</summary>
public enum ItemType { None, Normal, Tip, Combi, Split, MissionExtension }
