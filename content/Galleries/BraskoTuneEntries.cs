using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>
/// The played-tune panels shown alone: "Game02.M17BassPanel", four strings with the tune
/// 2 0 3 1 on its note, and "Game02.PCM18PianoPanel", ten keys with mission 18's sheet 0 4 4 7.
/// </summary>
public static class BraskoTuneEntries
{
    public const string Bass = "Game02.M17BassPanel", Piano = "Game02.PCM18PianoPanel";

    /// <summary>The bass's tune and strings, as mission 17's room places the same panel.</summary>
    public const string BassTune = BraskoRoute.M17.BassTune;
    public const int BassStrings = BraskoRoute.M17.BassStrings;

    public static void Build(PackageSource package)
    {
        var bass = LockGallery.Lock<Game02.M17BassPanel>(package, Bass, LockGalleryCopy.Brasko, "Bass", "M17BassPanel");
        for (int i = 0; i < BassStrings; i++)
            bass.Trigger("String" + Number(i), "String " + Number(i), (i - (BassStrings - 1) / 2f) * 120, -30, 100, 120);
        bass.Clue("Note: " + Spaced(BassTune));
        bass.Logic.m_Key = BassTune;
        bass.Build();

        var piano = LockGallery.Lock<Game02.PCM18PianoPanel>(package, Piano, LockGalleryCopy.Brasko, "Piano", "PCM18PianoPanel");
        for (int i = 0; i < BraskoRoute.M18.PianoKeys; i++)
            piano.Trigger("Key" + Number(i), Number(i), (i - (BraskoRoute.M18.PianoKeys - 1) / 2f) * 54, -40, 48, 130);
        piano.Clue("Sheet: " + Spaced(BraskoRoute.M18.PianoTune));
        piano.Logic.m_Key = BraskoRoute.M18.PianoTune;
        piano.Build();
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>A tune written with a space between its notes, as a sheet shows it.</summary>
    public static string Spaced(string tune) => string.Join(" ", tune.ToCharArray());
}
