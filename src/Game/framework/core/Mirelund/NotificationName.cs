namespace Mirelund;

/// <summary>The Mirelund notifications by name.</summary>
public enum NotificationName { RefreshGlod = 0, RefreshLanguage = 1, Combi = 2, ShowCrusor = 3, ShowImage = 4 }
