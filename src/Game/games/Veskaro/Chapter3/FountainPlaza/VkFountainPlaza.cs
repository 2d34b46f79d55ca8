using Engine;
using K = Veskaro.VkKeys.Chapter3;

namespace Veskaro;

/// <summary>
/// The fountain plaza (scene 30). The fountain takes four items, each once, tested in order: the
/// telescope (refused with its remark until its lamp is lit), the insecticide, the cut, the rope;
/// anything else, or nothing picked, shows "763". A thrown item leaves the bag, saves its flag and
/// sinks: its picture fades in, then shrinks and fades out, and its remark follows (the
/// insecticide's only once the hornets' remark was heard). The well lid opens its close-up.
/// </summary>
public class VkFountainPlaza : MissionBase
{
    public const float FadeInSeconds = 0.5f, SinkSeconds = 1f, SunkScale = 0.1f;

    /// <summary>The throwable items in the order they are tested: item, flag, picture index, remark.</summary>
    public static readonly (string Item, string Flag, int Index)[] Throwable =
    [
        (VkKeys.Chapter2.Telescope, K.ThrewTelescope, 0),
        (K.Insecticide, K.ThrewInsecticide, 3),
        (K.Cut, K.ThrewCut, 1),
        (K.Rope, K.ThrewRope, 2),
    ];

    /// <summary>The remark of each picture index.</summary>
    public static readonly string[] ThrowChats = [K.TelescopeThrowChat, K.CutThrowChat, K.RopeThrowChat, K.InsecticideThrowChat];

    public BagPopBase? m_wellLidPop;
    public Image? m_goodsItem;

    /// <summary>The thrown items' pictures: 0 telescope, 1 cut, 2 rope, 3 insecticide.</summary>
    public Sprite?[] m_goodsSprite = [];

    [Bindable]
    public void ONClickThrowThings()
    {
        var bag = m_Bag;
        string? picked = bag == null ? null : ((IBagSelection)bag).SelectedItemName;
        foreach (var (item, flag, index) in Throwable)
        {
            if (picked != item) continue;
            if (item == VkKeys.Chapter2.Telescope && !GameDataManager.GetOperationData(K.TelescopeLit))
            {
                Window_Chat.ChargeStartChatNoSave(K.TelescopeRefusedChat);
                return;
            }
            bag!.DeleteItem(item);
            GameDataManager.SaveOperationData(flag);
            ThrowGoods(index);
            return;
        }
        CopyServices.Shared.ShowTop(K.NothingToThrowText);
    }

    /// <summary>The item's picture at its native size fades in over 0.5 s, then shrinks to 0.1 and fades out over 1 s; the shrink's end starts its remark.</summary>
    public void ThrowGoods(int index)
    {
        var goods = m_goodsItem;
        if (goods == null) return;
        goods.KillTweens(complete: true);
        goods.Transform.KillTweens(complete: true);
        goods.Transform.LocalScale = Vector3.One;
        var sprite = index >= 0 && index < m_goodsSprite.Length ? m_goodsSprite[index] : null;
        if (sprite != null)
        {
            goods.Sprite = sprite;
            goods.SetNativeSize();
        }
        goods.Color = goods.Color.WithAlpha(0f);
        goods.GameObject.SetActive(true);
        goods.FadeTo(1f, FadeInSeconds).WhenDone(() =>
        {
            goods.FadeTo(0f, SinkSeconds);
            goods.Transform.ScaleTo(SunkScale, SinkSeconds).WhenDone(() => Sunk(index));
        });
    }

    private static void Sunk(int index)
    {
        if (index < 0 || index >= ThrowChats.Length) return;
        if (index == 3 && !GameDataManager.GetWatchChat(K.HornetsChat)) return;
        Window_Chat.ChargeStartChat(ThrowChats[index]);
    }

    [Bindable]
    public void OnClickWellLid()
    {
        if (m_wellLidPop != null) m_wellLidPop.Btn_Open();
    }
}
