using System.Text;
using System.Text.RegularExpressions;

namespace GameContent;

/// <summary>
/// The names a player reads for the bag items of every copy: the name its route's table gives
/// (Brasko's items), else the key in words, without the tags only the code needs (the copy's
/// prefix, a mission's "M7" or "PCM14", a room's "Clinic_"), in sentence case ("M1DoorKey" →
/// "Door key"), or, where the key's words do not make a name, the name written out here.
/// </summary>
public static partial class ItemNames
{
    /// <summary>Names written out: keys whose words run together, are misspelt or read better reordered.</summary>
    private static readonly Dictionary<string, string> Written = new(StringComparer.Ordinal)
    {
        ["M5Organ1"] = "Organ pipe 1",
        ["M5Organ2"] = "Organ pipe 2",
        ["M5Organ3"] = "Organ pipe 3",
        ["M5Organ4"] = "Organ pipe 4",
        ["M7PaperTorn"] = "Torn paper",
        ["M9Boltdriver"] = "Screwdriver",
        ["M9Screwdriverhead"] = "Screwdriver head",
        ["M7Scrip"] = "Scrap of paper",
        ["M7Sltpeter"] = "Saltpetre",
        ["Ostrevik_Canteen_MealcodeBad"] = "Smudged meal code",
        ["Ostrevik_Clinic_Blood_Humanmodel_head"] = "Bloody model head",
        ["Ostrevik_Clinic_Blood_Humanmodel_lefthand"] = "Bloody model left hand",
        ["Ostrevik_Clinic_Blood_Humanmodel_righthand"] = "Bloody model right hand",
        ["Ostrevik_Clinic_Humanmodel_head"] = "Model head",
        ["Ostrevik_Clinic_Humanmodel_lefthand"] = "Model left hand",
        ["Ostrevik_Clinic_Humanmodel_righthand"] = "Model right hand",
        ["Ostrevik_Clinic_dispensedDrugs"] = "Dispensed medicine",
        ["Ostrevik_Inlet_BloodPaper"] = "Bloodstained paper",
        ["Ostrevik_Inlet_ToiletKeySoap"] = "Soap with a key print",
        ["Ostrevik_Monitor_CodePaper"] = "Paper with a code",
        ["Ostrevik_Prisonroom_WoodchipSquare"] = "Square wood chip",
        ["Ostrevik_Prisonroom_WoodchipStars"] = "Star wood chip",
        ["Ostrevik_Prisonroom_Woodchipround"] = "Round wood chip",
        ["Ostrevik_Prisonroom_Woodchiptriangle"] = "Triangle wood chip",
        ["Ostrevik_Prisonroom_Woodstick1"] = "Wooden stick",
        ["Ostrevik_Prisonroom_Woodstick2"] = "Second wooden stick",
        ["Ostrevik_Superintendent_Diary"] = "Superintendent's diary",
        ["Ostrevik_Superintendent_OppositeRoomKey"] = "Key to the cell opposite",
        ["Ostrevik_Warden_Keystrings"] = "Warden's keys",
        ["Ostrevik_Workshop_Figuline"] = "Clay figure",
        ["Ostrevik_Workshop_FingerprintPaperGreen"] = "Green fingerprint paper",
        ["Ostrevik_Workshop_FingerprintPaperRed"] = "Red fingerprint paper",
        ["Ostrevik_Workshop_FingerprintPaperYellow"] = "Yellow fingerprint paper",
        ["Vk_6PTFJCF_Diamond"] = "Diamond engraved 482",
        // the apartment block's beakers by colour, the lab key and the wardrobe's note
        ["Vk_6Lab_Beaker0"] = "Red beaker", ["Vk_6Lab_Beaker1"] = "Blue beaker", ["Vk_6Lab_Beaker2"] = "Green beaker", ["Vk_6Lab_Beaker3"] = "Yellow beaker",
        ["Vk_6Lab_Beaker4"] = "Purple beaker", ["Vk_6Lab_Beaker5"] = "Orange beaker", ["Vk_6Lab_Beaker6"] = "Brown beaker", ["Vk_6Lab_Beaker7"] = "Grey beaker",
        ["Vk_6Lab_Key"] = "Laboratory key", ["Vk_6CR_PhoneNote"] = "Note with a phone number: 6071", ["Vk_6Lab_Beaker"] = "Empty beaker",
        ["Vk_6Lab_RedBottle"] = "Red bottle", ["Vk_6Lab_BlueBottle"] = "Blue bottle", ["Vk_6Lab_GreenBottle"] = "Green bottle",
        ["Vk_6Lab_YellowBottle"] = "Yellow bottle", ["Vk_6Lab_GrayBottle"] = "Grey bottle", ["Vk_6TZL1_Card"] = "Key card",
        ["Vk_6DR_GlassCutter"] = "Glass cutter", ["Vk_6PTFJCF_LunchBox"] = "Lunch box", ["Vk_6LR_Controller"] = "Remote controller",
        ["Vk_7ZL22_Clothe"] = "Clean clothes: Moon · Sun · Star",
        ["Vk_7ZL22_Soiled_Clothe"] = "Soiled clothes",
        ["Vk_7ZL_WashingPowder"] = "Washing powder",
        ["Vk_FerrisWheel_AirGun"] = "Air gun",
        ["Vk_FightBalloon_Key"] = "Stall key",
        ["Vk_Inlet_HalfForceps"] = "Half of the forceps",
        ["Vk_Sewer_IronRodString"] = "Iron rod on a string",
        ["Vk_Ticket_HalfPliers"] = "Other half of the forceps",
        ["Vk_CircusTroupe_LightLamp"] = "Lamp",
        // the police station
        ["Vk_Police_Key"] = "Cabinet key",
        ["Vk_Police_PistolLack"] = "Pistol without its clip",
        ["Vk_Police_Ammunition"] = "Pistol clip",
        ["Vk_Police_Necktie"] = "Necktie",
        ["Vk_Police_Pistol"] = "Loaded pistol",
        ["Vk_Plane"] = "Paper plane",
        ["Vk_4CJ2_GreenCystal"] = "Green crystal",
        ["Vk_4CJ3_KettleWater"] = "Kettle of water",
    };

    private static readonly string[] CopyPrefixes = ["PX_", "WD_", "Vk_", "Ostrevik_", "G2_", "PC_", "Gallery_"];

    /// <summary>A mission's tag ("M7", "PCM14", "M13_") or a Veskaro chapter's ("3HBZL_", "4CJ1_") at the start of a key.</summary>
    [GeneratedRegex(@"^(?:(?:PC)?M\d+_?|\d+[A-Z]+\d*_)")]
    private static partial Regex MissionTag();

    /// <summary>A room's tag at the start of an Ostrevik key.</summary>
    [GeneratedRegex(@"^(?:Inlet|Clinic|Brig|Canteen|Guardhouse|Monitor|Prisonroom|Superintendent|Workshop)_")]
    private static partial Regex RoomTag();

    /// <summary>Brasko's items by key, as its route names them.</summary>
    private static readonly Dictionary<string, string> Route = BraskoRoute.Items.DistinctBy(i => i.Key).ToDictionary(i => i.Key, i => i.Name, StringComparer.Ordinal);

    /// <summary>The item's name as a player reads it.</summary>
    public static string Shown(string key)
    {
        if (Route.TryGetValue(key, out var named) || Written.TryGetValue(key, out named)) return named;
        string rest = key;
        foreach (var prefix in CopyPrefixes)
            if (rest.StartsWith(prefix, StringComparison.Ordinal)) { rest = rest[prefix.Length..]; break; }
        rest = RoomTag().Replace(MissionTag().Replace(rest, ""), "");
        var words = new List<string>();
        var word = new StringBuilder();
        for (int i = 0; i < rest.Length; i++)
        {
            char c = rest[i];
            bool starts = c == '_' || (i > 0 && char.IsUpper(c) && !char.IsUpper(rest[i - 1])) || (i > 0 && char.IsDigit(c) != char.IsDigit(rest[i - 1]));
            if (starts && word.Length > 0) { words.Add(word.ToString()); word.Clear(); }
            if (c != '_') word.Append(c);
        }
        if (word.Length > 0) words.Add(word.ToString());
        // Sentence case, but a lone letter or number stays as it is ("Key A", "Piece 1").
        return string.Join(' ', words.Select((w, i) => i == 0 ? char.ToUpperInvariant(w[0]) + w[1..] : w.Length == 1 ? w : w.ToLowerInvariant()));
    }
}
