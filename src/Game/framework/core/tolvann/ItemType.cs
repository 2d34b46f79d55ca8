namespace tolvann;

/// <summary>What a bag item does when tapped, numbered from 0 as the bag-item table's column 2 stores it.</summary>
public enum ItemType { Normal, BagPop, Tip, Combi, Split }
