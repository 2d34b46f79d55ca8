namespace GameContent;

/// <summary>One placeholder dialogue paragraph of an oldest copy: its id and its lines in order, each with its speaker's role id and its English words.</summary>
public sealed record OldGenTalk(string Id, params (string Role, string Text)[] Lines);
