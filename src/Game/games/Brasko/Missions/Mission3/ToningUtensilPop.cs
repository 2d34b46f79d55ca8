using Engine;
using static Game02.ColorEffect;

namespace Game02;

/// <summary>
/// The laboratory's colour-mixing dish: a pigment, the syringe or a beaker poured into the empty
/// dish colours it; a second colour mixes into a beaker, which goes into the bag; a dish whose
/// colour makes nothing empties, a beaker colour goes back into the bag as it is. The rule is
/// <see cref="Mix"/>, one pure function over the dish, the selection and the bag. Once all four
/// beakers are in the bag the pigments and the syringe are used up and the dish closes.
/// </summary>
public class ToningUtensilPop : PopBase
{
    public const string EmptiedText = "2301", OwnedText = "2306";

    /// <summary>Why a second: every change of the dish's colour fades over one.</summary>
    public const float FadeSeconds = 1f;

    /// <summary>The colour in the dish.</summary>
    public Image? m_colorLumpImage;

    /// <summary>The state asked for, and the state shown.</summary>
    public ColorEffect colorType = UtensilColorNone;
    public ColorEffect colorCurr = UtensilColorNone;

    /// <summary>What a tap on the dish leads to: its new state and the item it gives (none when empty).</summary>
    public readonly record struct Outcome(ColorEffect State, string? Give);

    /// <summary>
    /// A tap on the dish with <paramref name="selected"/> (null for nothing); null when the tap is
    /// ignored (the tools that are not colours). <paramref name="has"/> answers whether the bag
    /// holds an item. Pouring never uses the poured item up.
    /// </summary>
    public static Outcome? Mix(ColorEffect dish, ColorEffect shown, string? selected, Func<string, bool> has)
    {
        if (selected is Pigments.NullSyringe or Pigments.Tape or Pigments.FingerprintTape) return null;
        if (dish == UtensilColorNone || shown is UtensilColorRepetition or UtensilColorEmpty) return new(Poured(selected) ?? dish, null);
        string? result = (dish, selected) switch
        {
            (UtensilColorYellow, Pigments.Syringe) or (UtensilColorCyan, Pigments.Yellow) => Pigments.BeakerGreen,
            (UtensilColorYellow, Pigments.Magenta) or (UtensilColorMagenta, Pigments.Yellow) => Pigments.BeakerRed,
            (UtensilColorMagenta, Pigments.Syringe) or (UtensilColorCyan, Pigments.Magenta) => Pigments.BeakerBlue,
            (UtensilColorBlue, Pigments.BeakerRed) or (UtensilColorRed, Pigments.BeakerBlue) => Pigments.BeakerViolet,
            _ => null,
        };
        if (result != null) return has(result) ? new(UtensilColorRepetition, null) : new(UtensilColorEmpty, result);
        string? back = dish switch
        {
            UtensilColorBlue => Pigments.BeakerBlue,
            UtensilColorGreen => Pigments.BeakerGreen,
            UtensilColorRed => Pigments.BeakerRed,
            UtensilColorPurple => Pigments.BeakerViolet,
            _ => null,
        };
        if (back == null) return new(UtensilColorNone, null);
        if (has(back)) return new(UtensilColorNone, null);
        return selected != null ? new(UtensilColorRepetition, null) : new(UtensilColorEmpty, back);
    }

    /// <summary>The dish's colour when <paramref name="item"/> is poured into it; null for any other item.</summary>
    public static ColorEffect? Poured(string? item) => item switch
    {
        Pigments.Magenta => UtensilColorMagenta,
        Pigments.Orange => UtensilColorOrange,
        Pigments.Yellow => UtensilColorYellow,
        Pigments.Syringe => UtensilColorCyan,
        Pigments.BeakerBlue => UtensilColorBlue,
        Pigments.BeakerGreen => UtensilColorGreen,
        Pigments.BeakerRed => UtensilColorRed,
        Pigments.BeakerViolet => UtensilColorPurple,
        _ => null,
    };

    /// <summary>Opens on an empty dish, without its text.</summary>
    public override void Open()
    {
        Empty(first: true);
        base.Open();
    }

    /// <summary>Closes emptying the dish, with its text.</summary>
    public override void Close()
    {
        Empty(first: false);
        base.Close();
    }

    private void Empty(bool first)
    {
        colorType = UtensilColorNone;
        // Why 0: no state, so the change to empty always applies.
        colorCurr = 0;
        updateColor(first);
    }

    /// <summary>Bound to the dish: the selection mixes by <see cref="Mix"/>; a given item goes into the bag; then the colour and the four beakers' check.</summary>
    [Bindable]
    public void OnClickUtensil()
    {
        var bag = Window_Bag.GetWindow();
        string? selected = bag is IBagSelection selection ? selection.SelectedItemName : null;
        var outcome = Mix(colorType, colorCurr, selected, name => bag != null && bag.IsContain(name));
        if (outcome is not { } mixed) return;
        colorType = mixed.State;
        if (mixed.Give != null) SpotServices.Services.GiveAll([mixed.Give]);
        updateColor(false);
        getAllItem();
    }

    /// <summary>Shows the asked state when it differs from the shown one: a colour fades in, the rest fade the dish out (with their texts).</summary>
    public void updateColor(bool first)
    {
        if (colorCurr == colorType) return;
        var lump = m_colorLumpImage;
        switch (colorType)
        {
            case UtensilColorNone:
                FadeOut(lump);
                if (!first) Top(EmptiedText);
                break;
            case UtensilColorRepetition:
                Top(OwnedText);
                FadeOut(lump);
                break;
            case UtensilColorEmpty:
                FadeOut(lump);
                break;
            default:
                if (lump != null)
                {
                    lump.Color = Pigments.Of(colorType).WithAlpha(0f);
                    lump.FadeTo(1f, FadeSeconds);
                }
                break;
        }
        colorCurr = colorType;
    }

    /// <summary>With all four beakers in the bag: the pigments and the syringe used up, the dish's flag saved, the dish closed; then each beaker held saves its flag.</summary>
    public void getAllItem()
    {
        var bag = Window_Bag.GetWindow();
        if (bag == null) return;
        if (Pigments.Beakers.All(b => bag.IsContain(b.Beaker)))
        {
            foreach (var item in new[] { Pigments.Syringe, Pigments.Orange, Pigments.Yellow, Pigments.Magenta }) bag.DeleteItem(item);
            GameDataManager.SaveOperationData(Pigments.AllOver);
            Btn_Close();
        }
        foreach (var (beaker, flag) in Pigments.Beakers)
            if (bag.IsContain(beaker)) GameDataManager.SaveOperationData(flag);
    }

    private static void FadeOut(Image? image)
    {
        if (image != null) image.FadeTo(0f, FadeSeconds);
    }

    private static void Top(string id) => SpotServices.Services.Top(id);
}
