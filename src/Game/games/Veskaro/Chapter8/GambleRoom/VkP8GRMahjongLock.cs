/*
 * Runs a tile-swapping lock in which m_MyKey holds the current row as indexes into m_Sprites and
 * m_Key the row that opens it. CloseInit stores the starting row and swap count, which LockReset
 * later restores, so it must run before play. OnClickMahjong takes the two missing tiles and saves
 * their flags. Btn_TriggerClick then picks and swaps tiles, and hands over to Solved or Failed,
 * both of which block touches while their delayed steps run.
 */
using Engine;

namespace Veskaro;

/// <summary>
/// The gamble room's mahjong machine: the tiles eight and five go into its slot (the marker covers
/// the row until both are in); then two taps swap two tiles, with a limited count. The row in order
/// opens it a second later; out of swaps the lamps blink, "S10749" plays (later "982") and the row resets.
/// </summary>
public class VkP8GRMahjongLock : LockBase
{
    public const string OutOfSwapsChat = "S10749", OutOfSwaps = "982", NoTile = "1004";
    public const float BlinkStep = 0.3f, OpenDelay = 1f;

    public Sprite?[] m_lightSprite = [];
    public Sprite?[] m_Sprites = [];
    public int[] m_Key = [];
    public int[] m_MyKey = [];
    [NonSerialized] public int[] m_initKey = [];
    /// <summary>
    /// Index of the tile picked by the first tap, or -1 while none is picked.
    /// </summary>
    [NonSerialized] public int chooseIndex = -1;
    public Image?[] m_shadow = [];
    public Image?[] m_lightImage = [];
    public Image?[] m_tileImage = [];
    public Image?[] m_eightItem = [], m_fiveItem = [];
    public Image? m_touchItem;
    public int m_touchCount = 4;
    [NonSerialized] public int m_initCount;
    public Text? m_touchCountText;

    /// <summary>
    /// The already opened state: the solution's faces are drawn straight from m_Key, and m_MyKey is
    /// left alone.
    /// </summary>
    public override void OpenInit()
    {
        base.OpenInit();
        for (int i = 0; i < m_Key.Length; i++) Face(i, m_Key[i]);
        if (m_touchItem != null) m_touchItem.GameObject.SetActive(false);
        Lamps(2);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        // A copy, because swaps write into m_MyKey in place and would otherwise change the row
        // that LockReset returns to.
        m_initKey = [.. m_MyKey];
        chooseIndex = -1;
        for (int i = 0; i < m_MyKey.Length; i++) Face(i, m_MyKey[i]);
        m_initCount = m_touchCount;
        ShowCount();
        // The saved flags rebuild the look of a slot filled earlier; a single tile shows its
        // pictures without making the row playable.
        if (GameDataManager.GetOpreationData(VkKeys.Chapter8.FiveEight)) BothIn();
        foreach (var (flag, looks) in new[] { (VkKeys.Chapter8.EightIn, m_eightItem), (VkKeys.Chapter8.FiveIn, m_fiveItem) })
            if (GameDataManager.GetOpreationData(flag)) Show(looks);
    }

    /// <summary>The tile slot: the eight or the five goes in; with the other already in, the row is playable.</summary>
    [Bindable]
    public void OnClickMahjong()
    {
        string? selected = Window_Bag.GetWindow() is IBagSelection bag ? bag.SelectedItemName : null;
        var (flag, other, looks) = selected == VkKeys.Chapter8.Eight ? (VkKeys.Chapter8.EightIn, VkKeys.Chapter8.FiveIn, m_eightItem)
            : selected == VkKeys.Chapter8.Five ? (VkKeys.Chapter8.FiveIn, VkKeys.Chapter8.EightIn, m_fiveItem) : (null, null, null);
        // With neither tile selected all three values are null, so nothing is removed from the bag
        // or saved.
        if (flag == null || other == null || looks == null)
        {
            ShowTop(NoTile);
            return;
        }
        var window = Bag();
        if (window != null) window.DeleteItem(selected!);
        GameDataManager.SaveOperationData(flag);
        Show(looks);
        // The first tile ends here. The second finds the other's flag saved, in whichever order
        // they came, and unlocks the row.
        if (!GameDataManager.GetOpreationData(other)) return;
        GameDataManager.SaveOperationData(VkKeys.Chapter8.FiveEight);
        BothIn();
        Lamps(1);
    }

    private void BothIn()
    {
        if (m_touchItem != null) m_touchItem.GameObject.SetActive(false);
        if (m_touchCountText != null) m_touchCountText.GameObject.SetActive(true);
    }

    /// <summary>
    /// The first tap picks and shades a tile, the second swaps it with the tapped one. Tapping the
    /// picked tile again only drops the choice and costs no swap.
    /// </summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (index < 0 || index >= m_MyKey.Length) return;
        PlayButtonSound();
        if (chooseIndex < 0)
        {
            chooseIndex = index;
            Shade(index, true);
        }
        else
        {
            Shade(chooseIndex, false);
            if (index != chooseIndex)
            {
                (m_MyKey[index], m_MyKey[chooseIndex]) = (m_MyKey[chooseIndex], m_MyKey[index]);
                Face(index, m_MyKey[index]);
                Face(chooseIndex, m_MyKey[chooseIndex]);
                m_touchCount--;
                ShowCount();
            }
            chooseIndex = -1;
        }
        // The row is compared before the count, so a last swap that completes it still wins. With
        // 4 swaps, the fourth leaves 0 and fails only if the row is still out of order.
        if (m_MyKey.SequenceEqual(m_Key)) Solved();
        else if (m_touchCount < 1) Failed();
    }

    /// <summary>
    /// Touches stay blocked for the one-second pause, so no further tap can swap tiles or start a
    /// second opening.
    /// </summary>
    private void Solved()
    {
        CopyServices.Shared.BlockTouches(true);
        Lamps(3);
        for (int i = 0; i < m_Key.Length; i++) Face(i, m_Key[i]);
        DelayStart(OpenDelay, () =>
        {
            CopyServices.Shared.BlockTouches(false);
            base.LockOpen();
        });
    }

    /// <summary>The lamps blink 2, 1, 2, 1 a step apart; then the chat the first time, else "982", and the reset.</summary>
    private void Failed()
    {
        CopyServices.Shared.BlockTouches(true);
        Lamps(2);
        // The three delays are started together, not chained, hence the multiples: pictures change
        // at 0.3, 0.6 and 0.9 s after the first.
        DelayStart(BlinkStep, () => Lamps(1));
        DelayStart(2 * BlinkStep, () => Lamps(2));
        DelayStart(3 * BlinkStep, () =>
        {
            Lamps(1);
            // Once the chat has been watched the row resets at once with a short message; before
            // that, LockReset is handed to the chat as its callback.
            if (GameDataManager.GetWatchChat(OutOfSwapsChat))
            {
                LockReset();
                ShowTop(OutOfSwaps);
            }
            else Window_Chat.ChargeStartChat(OutOfSwapsChat, LockReset, IsSave: true);
            CopyServices.Shared.BlockTouches(false);
        });
    }

    [Bindable]
    public override void LockReset()
    {
        m_touchCount = m_initCount;
        ShowCount();
        // Copied again so that m_initKey survives the next round of swaps.
        m_MyKey = [.. m_initKey];
        for (int i = 0; i < m_MyKey.Length; i++) Face(i, m_MyKey[i]);
        // The shade has to go before chooseIndex is cleared, since that index is the only record
        // of which tile is shaded.
        if (chooseIndex >= 0) Shade(chooseIndex, false);
        chooseIndex = -1;
    }

    [Bindable]
    public override void LockOpen() => base.LockOpen();

    private void ShowCount()
    {
        if (m_touchCountText != null) m_touchCountText.Content = m_touchCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A value without a sprite, or a position without an image, leaves the picture as it was.
    /// </summary>
    private void Face(int i, int value)
    {
        if (i < m_tileImage.Length && m_tileImage[i] != null && value >= 0 && value < m_Sprites.Length) m_tileImage[i]!.Sprite = m_Sprites[value];
    }

    private void Shade(int i, bool chosen)
    {
        if (i < m_shadow.Length && m_shadow[i] != null) m_shadow[i]!.Color = chosen ? new Color(0.5f, 0.5f, 0.5f, 0.6f) : Color.White.WithAlpha(0f);
    }

    private void Lamps(int picture)
    {
        // A picture number past the end of m_lightSprite gives null, which is then assigned to the
        // lamps.
        var sprite = picture < m_lightSprite.Length ? m_lightSprite[picture] : null;
        foreach (var lamp in m_lightImage)
            if (lamp != null) lamp.Sprite = sprite;
    }

    private static void Show(Image?[] looks)
    {
        foreach (var look in looks) look.Visiable();
    }
}
