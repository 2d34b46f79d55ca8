/// <summary>Notifications of the game's bus; a notification's key is the member's name.</summary>
public enum NotificationName
{
    /// <summary>The gold count changed (the spelling is the game's).</summary>
    RefreshGlod = 0,
    RefreshLanguage = 1,
    RefreshLucky = 2,
}
