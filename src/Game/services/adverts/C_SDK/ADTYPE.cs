namespace C_SDK;

/// <summary>Advert network types; a member's name is what configurations list and adverts report.</summary>
public enum ADTYPE
{
    A_Auto = 0,
    A_OPPO = 1,
    A_VIVO = 2,
    A_GDT = 3,
    A_M4399 = 4,
    A_TTAd = 5,
    A_Admob = 6,
    A_EngineAd = 7,
    A_VungleAd = 8,
    A_TSK = 9,
    A_FaceBook = 10,
    A_MTGAD = 11,
    A_VornAD = 12,
    A_Config = 100,
}
