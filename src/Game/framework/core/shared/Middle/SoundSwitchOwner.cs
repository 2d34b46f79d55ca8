/// <summary>Whose sound switch a copy follows.</summary>
public enum SoundSwitchOwner
{
    /// <summary>The copy's own "OpenSound" setting; on while it is absent.</summary>
    Own,

    /// <summary>The hub's sound switch.</summary>
    Hub,
}
