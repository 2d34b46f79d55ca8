using Engine;

using K = Veskaro.VkKeys.Chapter8;

namespace Veskaro;

/// <summary>Scene 70, the kitchen: its remark, and the chef who swaps the milk for the eggbeater once the coffee maker is open.</summary>
public class VkP8Kitchen : MissionBase
{
    /// <summary>Handing the eggbeater to the chef; its end calls <see cref="ChatOver"/>.</summary>
    public OperationAnimaion? m_useEggbeater;

    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat(K.KitchenChat);
    }

    [Bindable]
    public void OnClickChef()
    {
        if (GameDataManager.GetOpreationData(K.EggbeaterGiven))
        {
            CopyServices.Shared.ShowTop(K.NothingLeft);
            return;
        }
        string? selected = Window_Bag.GetWindow() is IBagSelection bag ? bag.SelectedItemName : null;
        if (selected == K.Eggbeater)
        {
            if (GameDataManager.GetWatchChat(K.ChefWantsEggbeater)) { if (m_useEggbeater != null) m_useEggbeater.OnPointerClick(); }
            else Window_Chat.ChargeStartChat(K.ChefWantsEggbeater);
        }
        else if (!GameDataManager.GetOpreationData(K.CoffeeMakerOpen)) Window_Chat.ChargeStartChatNoSave(K.ChefWantsCoffee);
        else if (GameDataManager.GetWatchChat(K.ChefWantsEggbeater)) Window_Chat.ChargeStartChatNoSave(K.ChefWaits);
        else Window_Chat.ChargeStartChat(K.ChefWantsEggbeater);
    }

    /// <summary>The end of the eggbeater's hand-over: the milk given, the eggbeater used up.</summary>
    [Bindable]
    public void ChatOver()
    {
        var bag = Window_Bag.GetWindow();
        if (bag == null) return;
        bag.GetItemId(K.Milk, true, true);
        if (((IBagSelection)bag).SelectedItemName == K.Eggbeater) bag.UseItem(true);
        else bag.DeleteItem(K.Eggbeater);
    }
}
