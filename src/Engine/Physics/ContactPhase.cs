namespace Engine;

/// <summary>The three reports of a contact's life.</summary>
internal enum ContactPhase { Enter, Stay, Exit }
