using Engine;

namespace Game02;

/// <summary>
/// The larder's cups: a drink poured into a cup fills it (in the close-up and in the room), the
/// same drink again empties it, no drink empties it ("2404"); with every cup holding its drink
/// the lock opens and the drinks are used up.
/// </summary>
public class LarderPlanel : LockBase
{
    public const string NoDrinkText = "2404";
    public const string Vodka = "M4Vodka", Rum = "M4Rum", Coffee = "M4Cup";

    public int[] m_Key = [];
    public int[] m_MyKey = [];
    public Image?[] m_water = [];
    public Sprite?[] m_cupSprites1 = [];
    public Sprite?[] m_cupSprites2 = [];
    public Sprite?[] m_cupSprites3 = [];
    public Sprite?[] m_cupSprites4 = [];
    public Image?[] m_main_water = [];

    /// <summary>The drink a selected item pours; empty for anything else.</summary>
    public static WaterType DrinkOf(string? item) => item switch
    {
        Vodka => WaterType.waterTypeVodka,
        Rum => WaterType.waterTypeRum,
        Coffee => WaterType.waterTypeCoffee,
        _ => WaterType.waterTypeNull,
    };

    public override void OpenInit()
    {
        for (int i = 0; i < m_Key.Length; i++) Show(i, m_Key[i]);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_MyKey.Length) return;
        var bag = Window_Bag.GetWindow();
        var drink = DrinkOf(bag is IBagSelection selection ? selection.SelectedItemName : null);
        if (drink == WaterType.waterTypeNull)
        {
            initCupWater(index);
            SpotServices.Services.Top(NoDrinkText);
        }
        else setWater(index, (int)drink);
        if (!m_MyKey.SequenceEqual(m_Key)) return;
        LockOpen();
        if (bag != null)
            foreach (var item in new[] { Vodka, Rum, Coffee }) bag.DeleteItem(item);
    }

    /// <summary>The picture of cup <paramref name="index"/> holding <paramref name="waterType"/>.</summary>
    public Sprite? getCupSprite(int index, int waterType)
    {
        var sprites = index switch { 0 => m_cupSprites1, 1 => m_cupSprites2, 2 => m_cupSprites3, _ => m_cupSprites4 };
        return waterType >= 0 && waterType < sprites.Length ? sprites[waterType] : null;
    }

    /// <summary>The same drink again empties the cup; another fills it.</summary>
    public void setWater(int index, int type)
    {
        var cup = index < m_water.Length ? m_water[index] : null;
        if (cup != null && cup.FillAmount > 0f && cup.Sprite == getCupSprite(index, type)) initCupWater(index);
        else setCupWater(index, type, false);
    }

    public void initCupWater(int index) => setCupWater(index, (int)WaterType.waterTypeNull, false);

    /// <summary>Both views of the cup show the drink; the cup now holds it. (<paramref name="isFill0"/> is not read.)</summary>
    public void setCupWater(int index, int type, bool isFill0)
    {
        Show(index, type);
        if (index >= 0 && index < m_MyKey.Length) m_MyKey[index] = type;
    }

    private void Show(int index, int type)
    {
        var sprite = getCupSprite(index, type);
        foreach (var cups in new[] { m_water, m_main_water })
        {
            var cup = index >= 0 && index < cups.Length ? cups[index] : null;
            if (cup != null) cup.Sprite = sprite;
        }
    }
}
