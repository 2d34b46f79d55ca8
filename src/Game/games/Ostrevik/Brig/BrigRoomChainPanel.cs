using Engine;

namespace Ostrevik;

/// <summary>
/// The chain chair: three slots (0 the head, 1 and 2 the hands), each taking its part plain or
/// bloodied. Three bloodied parts shake the chains loose and free the switch; three plain ones or
/// a mix are handed back after a remark. Each slot's flag is saved, so a half-filled chair is rebuilt.
/// </summary>
public class BrigRoomChainPanel : BagPopBase
{
    public const float FadeSeconds = 1f, ShakeSeconds = 3f, ShakeStrength = 10f, ShakeRandomness = 90f, SlideSeconds = 1f, SlideY = -220f;

    /// <summary>The chains of the head and the hands shake hard; the chair's chain sways.</summary>
    public const int ChainVibrato = 10, ChairVibrato = 2;

    public Image? m_headChainImage, m_leftHandChainImage, m_rightHandChainImage;
    public Image? m_chairChainImage;
    public Image? m_chairChainTipImage;

    /// <summary>The part in each slot of the close-up, plain and bloodied, and the same parts as seen in the room.</summary>
    public Image?[] m_modelImage = new Image?[3], m_modelBloodImage = new Image?[3];
    public Image?[] m_mainModelImage = new Image?[3], m_mainModelBloodImage = new Image?[3];

    public string[] m_itemName = [.. OsKeys.Clinic.ModelParts];
    public string[] m_itemBloodName = OsKeys.Brig.BloodParts;
    public string[] m_opreationName = [.. OsKeys.Brig.PlainFlags];
    public string[] m_opreationBloodName = [.. OsKeys.Brig.BloodFlags];

    public Image? m_switchImage;

    public int modelCount, modelBloodCount;

    public Window_Bag? m_bag;

    public override void Init(List<string> args)
    {
        base.Init(args);
        m_bag = Window_Bag.GetWindow();
        initData();
    }

    /// <summary>The chair as saved: each slot's part at once, counted; open chains already slid down.</summary>
    public void initData()
    {
        modelCount = modelBloodCount = 0;
        for (int i = 0; i < Slots; i++)
        {
            if (GameDataManager.GetOpreationData(At(m_opreationName, i)))
            {
                Look(i, blood: false, 1f, 0f);
                modelCount++;
            }
            else if (GameDataManager.GetOpreationData(At(m_opreationBloodName, i)))
            {
                Look(i, blood: true, 1f, 0f);
                modelBloodCount++;
            }
        }
        if (GameDataManager.GetOpreationData(OsKeys.Brig.Chain) && m_chairChainImage != null)
            m_chairChainImage.Transform.LocalPosition = m_chairChainImage.Transform.LocalPosition with { y = SlideY };
    }

    public override void Open()
    {
        base.Open();
        if (!GameDataManager.GetOpreationData(OsKeys.Brig.Chain) || GameDataManager.GetOpreationData(OsKeys.Brig.Switch)) return;
        Touchable(m_chairChainTipImage, false);
        Touchable(m_switchImage, true);
    }

    /// <summary>A slot is tapped with the selected item: its own part (plain or bloodied) goes in; the other hand's part says "10174", anything else "10119". A full chair is then judged.</summary>
    [Bindable]
    public void UseGoodItem(int slot)
    {
        if (GameDataManager.GetOpreationData(OsKeys.Brig.Chain) || slot < 0 || slot >= Slots) return;
        var bag = m_bag != null ? m_bag : Window_Bag.GetWindow();
        if (bag != null && bag.IsSelect(At(m_itemName, slot)))
            Place(bag, slot, blood: false);
        else if (bag != null && bag.IsSelect(At(m_itemBloodName, slot)))
            Place(bag, slot, blood: true);
        else if (slot > 0 && bag != null && (bag.IsSelect(At(m_itemName, 3 - slot)) || bag.IsSelect(At(m_itemBloodName, 3 - slot))))
            Window_Chat.ChargeStartChatNoSave(OsKeys.Brig.OtherHandChat);
        else
            Window_Chat.ChargeStartChatNoSave(OsKeys.Brig.WrongChat);
        Judge();
    }

    /// <summary>Every part placed back into the bag, the looks gone, the flags "0", the counts 0.</summary>
    public void GetGoods()
    {
        var bag = m_bag != null ? m_bag : Window_Bag.GetWindow();
        for (int i = 0; i < Slots; i++)
        {
            string flag = At(m_opreationName, i), item = At(m_itemName, i);
            if (!GameDataManager.GetOpreationData(flag))
            {
                flag = At(m_opreationBloodName, i);
                item = At(m_itemBloodName, i);
                if (!GameDataManager.GetOpreationData(flag)) continue;
            }
            if (bag != null) bag.GetItem(GameDataManager.GetItemInfo(item), true, true);
            Look(i, blood: false, 0f, FadeSeconds);
            Look(i, blood: true, 0f, FadeSeconds);
            GameDataManager.SaveMissionData(flag, "0");
        }
        modelCount = modelBloodCount = 0;
    }

    /// <summary>
    /// Three bloodied parts: the chains open (saved at once), taps are blocked while the chains shake
    /// for 3 s; then the chair's chain slides down, the switch takes taps and "10118" plays.
    /// </summary>
    public void Shake()
    {
        GameDataManager.SaveOperationData(OsKeys.Brig.Chain);
        Block(true);
        Touchable(m_chairChainTipImage, false);
        foreach (var chain in new[] { m_headChainImage, m_leftHandChainImage, m_rightHandChainImage })
            if (chain != null) chain.Transform.ShakePosition(ShakeSeconds, ShakeStrength, ChainVibrato, ShakeRandomness, fadeOut: true);
        var chair = m_chairChainImage;
        if (chair == null)
        {
            Freed();
            return;
        }
        chair.Transform.ShakePosition(ShakeSeconds, ShakeStrength, ChairVibrato, ShakeRandomness, fadeOut: true).WhenDone(() =>
        {
            chair.Transform.LocalMoveYTo(SlideY, SlideSeconds);
            Freed();
        });
    }

    private void Freed()
    {
        Touchable(m_switchImage, true);
        Block(false);
        Window_Chat.ChargeStartChat(OsKeys.Brig.OpenChat, null, true);
    }

    private const int Slots = 3;

    /// <summary>The full chair is judged: all bloodied opens; otherwise a remark and, when it closes, the parts come back. A remark that cannot start leaves them for the next tap.</summary>
    private void Judge()
    {
        if (modelCount + modelBloodCount < Slots) return;
        if (modelBloodCount == Slots) Shake();
        else Window_Chat.ChargeStartChat(modelBloodCount == 0 ? OsKeys.Brig.PlainChat : OsKeys.Brig.OpenChat, GetGoods, false);
    }

    private void Place(Window_Bag bag, int slot, bool blood)
    {
        GameDataManager.SaveOperationData(At(blood ? m_opreationBloodName : m_opreationName, slot));
        bag.UseItem(true);
        Look(slot, blood, 1f, FadeSeconds);
        if (blood) modelBloodCount++;
        else modelCount++;
    }

    /// <summary>The slot's part, plain or bloodied, in the close-up and in the room.</summary>
    private void Look(int slot, bool blood, float alpha, float seconds)
    {
        Fade(At(blood ? m_modelBloodImage : m_modelImage, slot), alpha, seconds);
        Fade(At(blood ? m_mainModelBloodImage : m_mainModelImage, slot), alpha, seconds);
    }

    private static T? At<T>(T?[] list, int i) where T : class => i < list.Length ? list[i] : null;

    private static string At(string[] list, int i) => i < list.Length ? list[i] : "";

    private static void Fade(Image? image, float alpha, float seconds)
    {
        if (image == null) return;
        image.CompleteTweens(withCallbacks: true);
        if (seconds <= 0f) image.Color = image.Color.WithAlpha(alpha);
        else image.FadeTo(alpha, seconds);
    }

    private static void Touchable(Image? image, bool touchable)
    {
        if (image != null) image.RaycastTarget = touchable;
    }

    /// <summary>The root's loading cover catches every tap while on.</summary>
    private static void Block(bool on)
    {
        var canvas = CopyServices.Shared.Root;
        if (canvas != null && canvas.m_LoadingBg != null) canvas.m_LoadingBg.RaycastTarget = on;
    }
}
