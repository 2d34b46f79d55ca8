namespace Veskaro;

/// <summary>One picture of a cut scene with the text ids of its subtitles (see <see cref="IllustrationImageBase"/>).</summary>
public class IllustrationImage : IllustrationImageBase;
