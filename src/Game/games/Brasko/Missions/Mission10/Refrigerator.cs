/*
 * Tracks the door in IsRefrigeratorOpen and the two foods in IGetEgg and IGetBeef, which Init
 * restores from saved flags. Opening and closing swap the door pictures and buttons and show or
 * hide only the food still left. A tap on a food goes through Take, which hands over the item and
 * saves its flag; IsIGetAll then decides whether the empty shelves accept taps.
 */
using Engine;

namespace Game02;

/// <summary>
/// The kitchen's refrigerator: its door opens and closes; while it is open the egg and the
/// shredded beef can be taken once each, and once both are gone the empty shelves answer "278".
/// </summary>
public class Refrigerator : BagPopBase
{
    public const string Egg = "M10Egg", Beef = "M10Beefshredded", EggTaken = "PCM10GetEgg", BeefTaken = "PCM10GetBeef", EmptyChat = "278";

    public Image? m_MyEgg, m_MyEgg1, m_Beef, m_MyBeef1;
    public Image? m_OpenBut, m_CloseBut;
    public Image? RefrigeratorOpen, RefrigeratorOpen1;

    /// <summary>The empty shelves, touchable while the door is open with both taken.</summary>
    public Image? NullBut;

    [NonSerialized] public bool IGetEgg, IGetBeef, IsRefrigeratorOpen;

    public override void Init(List<string> args)
    {
        base.Init(args);
        if (GameDataManager.GetOpreationData(EggTaken))
        {
            Active(false, m_MyEgg, m_MyEgg1);
            IGetEgg = true;
        }
        if (GameDataManager.GetOpreationData(BeefTaken))
        {
            Active(false, m_Beef, m_MyBeef1);
            IGetBeef = true;
        }
        // The door state is not saved, so each Init starts from closed.
        IsRefrigeratorOpen = false;
        IsIGetAll();
    }

    /// <summary>
    /// Reads the saved flags rather than the fields, so a taking must be saved before this is
    /// called. It only switches the shelves on; IClickClose switches them off.
    /// </summary>
    public void IsIGetAll()
    {
        if (IsRefrigeratorOpen && GameDataManager.GetOpreationData(EggTaken) && GameDataManager.GetOpreationData(BeefTaken)) Touchable(NullBut, true);
    }

    [Bindable]
    public void IClickOpen()
    {
        BraskoSounds.Effect(SoundName.OpenRefrigerator);
        Active(true, RefrigeratorOpen, RefrigeratorOpen1);
        Touchable(m_OpenBut, false);
        Touchable(m_CloseBut, true);
        IsRefrigeratorOpen = true;
        // Food already taken stays hidden: with the egg gone and the beef left, opening shows only
        // the beef pictures.
        if (!IGetEgg) Active(true, m_MyEgg, m_MyEgg1);
        if (!IGetBeef) Active(true, m_Beef, m_MyBeef1);
        IsIGetAll();
    }

    [Bindable]
    public void IClickClose()
    {
        BraskoSounds.Effect(SoundName.CloseRefrigerator);
        Active(false, RefrigeratorOpen, RefrigeratorOpen1);
        Touchable(m_CloseBut, false);
        Touchable(m_OpenBut, true);
        IsRefrigeratorOpen = false;
        if (!IGetEgg) Active(false, m_MyEgg, m_MyEgg1);
        if (!IGetBeef) Active(false, m_Beef, m_MyBeef1);
        Touchable(NullBut, false);
    }

    [Bindable]
    public void IClickEgg()
    {
        // Stops a second tap from adding the item to the bag again.
        if (IGetEgg) return;
        Take(Egg, EggTaken, m_MyEgg, m_MyEgg1);
        IGetEgg = true;
        // Taking the last food with the door open makes the shelves touchable at once, without
        // reopening.
        IsIGetAll();
    }

    [Bindable]
    public void IClickBeef()
    {
        if (IGetBeef) return;
        Take(Beef, BeefTaken, m_Beef, m_MyBeef1);
        IGetBeef = true;
        IsIGetAll();
    }

    [Bindable]
    public void ITouchNullBut()
    {
        if (IsRefrigeratorOpen) Window_Chat.ChargeStartChat(EmptyChat, false);
    }

    /// <summary>
    /// Shared by both foods; the caller sets its own field afterwards, while the flag saved here is
    /// what IsIGetAll reads and what Init finds next time.
    /// </summary>
    private static void Take(string item, string flag, params Image?[] pictures)
    {
        BraskoSounds.Effect(SoundName.button);
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.GetItem(GameDataManager.GetItemInfo(item), Floating: true, SaveData: true);
        Active(false, pictures);
        GameDataManager.SaveOperationData(flag);
    }

    /// <summary>
    /// Takes a food's or the door's pictures together, so they switch as one; unassigned ones are
    /// skipped.
    /// </summary>
    private static void Active(bool on, params Image?[] images)
    {
        foreach (var image in images) if (image != null) image.GameObject.SetActive(on);
    }

    private static void Touchable(Image? image, bool on)
    {
        if (image != null) image.RaycastTarget = on;
    }
}
