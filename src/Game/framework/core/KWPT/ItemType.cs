namespace KWPT;

/// <summary>What a bag item does when selected, numbered from 0.</summary>
public enum ItemType { None, Normal, Tip, Combi, Split, BagPop }
