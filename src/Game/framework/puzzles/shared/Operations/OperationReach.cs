/// <summary>What of its services a copy's scene operations use; a part left out does nothing (or answers no).</summary>
[Flags]
public enum OperationReach
{
    None = 0,

    /// <summary>The effects the templates name by <c>SoundName</c> value (not Quellin's).</summary>
    Sounds = 1 << 0,

    /// <summary>The button sound of taps (Ostrevik's and Veskaro's).</summary>
    ButtonSound = 1 << 1,

    /// <summary>Effects named by member name, and whether the effect source plays (Veskaro's).</summary>
    NamedSounds = 1 << 2,

    /// <summary>Dialogues (not Quellin's).</summary>
    Chats = 1 << 3,

    /// <summary>A given item's name on the top line (Quellin's).</summary>
    TopItems = 1 << 4,

    /// <summary>The root canvas's input cover (Veskaro's).</summary>
    Touches = 1 << 5,
}
