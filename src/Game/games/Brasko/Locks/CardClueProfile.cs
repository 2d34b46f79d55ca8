namespace Game02;

/// <summary>What tells one card-clue number lock from another: its success sound, the dialogue of its empty spot, its hint and wrong-button texts (none when empty), and whether its solved look hides the card.</summary>
public sealed record CardClueProfile(SoundName Sound, string EmptyDialogue, string HintText, string WrongText, bool SolvedHidesCard);
