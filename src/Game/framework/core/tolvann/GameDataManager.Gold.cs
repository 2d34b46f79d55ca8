namespace tolvann;

/// <summary>Gold, the hub's: the count, and the checks before an action that costs gold.</summary>
public partial class GameDataManager
{
    /// <summary>The hub's gold; a write saves the hub setting "Gold" and refreshes the HUD's gold when the HUD exists.</summary>
    public int GoldCount
    {
        get => Game.DataManager.Gold;
        set
        {
            Game.DataManager.Gold = value;
            CopyServices.Shared.RefreshHudGold();
        }
    }

    /// <summary>The gold of the live manager (the hub's while there is none).</summary>
    public static int Gold
    {
        get
        {
            var data = Instance;
            return data != null ? data.GoldCount : Game.DataManager.Gold;
        }
        set
        {
            var data = Instance;
            if (data != null) data.GoldCount = value;
            else Game.DataManager.Gold = value;
        }
    }

    /// <summary>Opens the message box: with less gold than <paramref name="price"/> its not-enough notice and false; otherwise the spending question, whose yes runs <paramref name="confirm"/> and pays, and true.</summary>
    public bool ChargeGoldUse(int price, Action confirm) => Charge(price, box => box.ShowUseGoldConfirm(price, confirm));

    /// <summary>As <see cref="ChargeGoldUse"/> with the skip question.</summary>
    public bool ChargeGoldSkip(int price, Action confirm) => Charge(price, box => box.ShowSkipConfirm(price, confirm));

    private bool Charge(int price, Action<Window_CW> ask)
    {
        var box = CopyServices.Shared.OpenWindow<Window_CW>(WindowName.Window_CW);
        if (GoldCount < price)
        {
            if (box != null) box.ShowGoldNotEnough(null);
            return false;
        }
        if (box != null) ask(box);
        return true;
    }
}
