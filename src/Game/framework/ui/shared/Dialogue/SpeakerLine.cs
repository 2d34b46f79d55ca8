/// <summary>A dialogue line as a named-column chat table gives it: its text, the speaker's picture, side and name id, and the shake flag.</summary>
public sealed record SpeakerLine(string Text, string RoleImageID, int RolePlace, string NameId, int Shake);
