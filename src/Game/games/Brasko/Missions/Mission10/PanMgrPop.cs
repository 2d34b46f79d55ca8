using Engine;
using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// The kitchen's pan on the lit stove: the dish needs, in any order, the water once, the egg
/// three times, the soy powder four times (only after the water) and the shredded beef twice.
/// Each tap with an ingredient selected adds one; too much of one empties the pan ("281"), keeping
/// the items and the saved flags. The finished dish uses the four up and lets the beef be pushed.
/// </summary>
public class PanMgrPop : BagPopBase
{
    public const string AllIn = "PCM10AddAllRight", SeedFound = "PCM10GetBridSeed", OverdoseChat = "281", NoWaterChat = "282";

    /// <summary>An ingredient: its item, the taps it needs, the alphas its picture shows after the taps before the last, and its flag.</summary>
    public sealed record Ingredient(string Item, int Needed, float[] Steps, string Flag);

    public const int Water = 0, Egg = 1, Soy = 2, Beef = 3;

    /// <summary>Why these alphas: the egg shows in thirds, the soy powder in quarters of 255.</summary>
    public static readonly ImmutableArray<Ingredient> Ingredients =
    [
        new("M1050mlwater", 1, [], "PCM10AddWater"),
        new("M10Egg", 3, [0.33333334f, 0.6666667f], "PCM10AddEgg"),
        new("M10Soyabeanpowder", 4, [0.24705882f, 0.49411765f, 0.74509805f], "PCM10AddSoyabeanpowder"),
        new("M10Beefshredded", 2, [], "PCM10AddBeef"),
    ];

    /// <summary>The first beef portion's pieces; the rest are the second's.</summary>
    public const int FirstPortion = 3;

    /// <summary>The beef in the pan: the first three pieces are the first portion.</summary>
    public Image?[] m_Beef = [];
    public Image? m_Egg, AddWater, AddSoybean, BridSeed;
    public Image? AddBut;

    /// <summary>The taps of each ingredient, in <see cref="Ingredients"/> order.</summary>
    [NonSerialized] public int[] Added = new int[4];
    [NonSerialized] public bool IsWaterOn;

    /// <summary>Ingredients complete, 0 to 4.</summary>
    [NonSerialized] public int index;

    public int AddWaters => Added[Water];
    public int AddEgg => Added[Egg];
    public int AddSoyabeanIndex => Added[Soy];
    public int AddBeef => Added[Beef];

    /// <summary>The finished dish, then the found seed; then the base.</summary>
    public override void Init(List<string> args)
    {
        if (GameDataManager.GetOpreationData(AllIn))
        {
            if (AddBut != null) AddBut.GameObject.SetActive(false);
            foreach (var beef in m_Beef) UiFade.Set(beef, 1f, raycastTarget: true);
            foreach (var picture in Dish) UiFade.Set(picture, 1f);
        }
        if (GameDataManager.GetOpreationData(SeedFound))
        {
            foreach (var beef in m_Beef) UiFade.Set(beef, 0f, raycastTarget: false);
            foreach (var picture in Dish) UiFade.Set(picture, 0f);
            UiFade.Set(BridSeed, 1f, raycastTarget: true);
        }
        base.Init(args);
    }

    private Image?[] Dish => [m_Egg, AddWater, AddSoybean];

    /// <summary>A tap on the pan with an ingredient selected.</summary>
    [Bindable]
    public void IClickPan()
    {
        BraskoSounds.Effect(SoundName.button);
        var bag = Window_Bag.GetWindow();
        if (bag == null) return;
        int k = Ingredients.FindIndex(i => bag.IsSelect(i.Item));
        if (k < 0) return;
        if (k == Soy && !IsWaterOn)
        {
            Window_Chat.ChargeStartChat(NoWaterChat, false);
            return;
        }
        int taps = ++Added[k];
        if (k == Water) IsWaterOn = true;
        Show(k, taps);
        if (taps > Ingredients[k].Needed)
        {
            Empty();
            return;
        }
        if (index == Ingredients.Length) Done(bag);
    }

    /// <summary>The picture of ingredient <paramref name="k"/> after its <paramref name="taps"/>th tap; the last needed one completes it.</summary>
    private void Show(int k, int taps)
    {
        var ingredient = Ingredients[k];
        if (k == Beef)
        {
            for (int i = 0; i < m_Beef.Length; i++)
                if ((taps == 1 && i < FirstPortion) || (taps == 2 && i >= FirstPortion)) UiFade.To(m_Beef[i], 1f);
        }
        else if (taps <= ingredient.Steps.Length) UiFade.SetColour(Picture(k), Color.White.WithAlpha(ingredient.Steps[taps - 1]));
        else if (taps == ingredient.Needed) UiFade.To(Picture(k), 1f);
        // Why a second water counts again: its overdose empties the pan and the count with it.
        if (taps == ingredient.Needed || (k == Water && taps > ingredient.Needed))
        {
            if (!GameDataManager.GetOpreationData(ingredient.Flag)) GameDataManager.SaveOperationData(ingredient.Flag);
            index++;
        }
    }

    private Image? Picture(int k) => k switch { Water => AddWater, Egg => m_Egg, Soy => AddSoybean, _ => null };

    /// <summary>Too much of one: the pan empties and every count starts again; the items and flags stay.</summary>
    private void Empty()
    {
        foreach (var picture in Dish) UiFade.To(picture, 0f);
        foreach (var beef in m_Beef) UiFade.To(beef, 0f);
        index = 0;
        Array.Clear(Added);
        IsWaterOn = false;
        Window_Chat.ChargeStartChat(OverdoseChat, false);
    }

    private void Done(Window_Bag bag)
    {
        foreach (var beef in m_Beef) if (beef != null) beef.RaycastTarget = true;
        foreach (var ingredient in Ingredients) bag.DeleteItem(ingredient.Item);
        GameDataManager.SaveOperationData(AllIn);
        if (AddBut != null) AddBut.GameObject.SetActive(false);
    }
}
