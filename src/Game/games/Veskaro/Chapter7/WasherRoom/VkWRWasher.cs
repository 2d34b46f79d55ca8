using Engine;

namespace Veskaro;

/// <summary>
/// The washing machine of scene 60: taped shut and loaded with the soiled clothes, its start switch
/// (switch 0) counts <see cref="CountDownTime"/> seconds down behind the touch blocker; with powder
/// the clean clothes come out, without it the soiled ones come back and must be put in again.
/// </summary>
public class VkWRWasher : BagPopBase
{
    public const string TapeUsed = "VkUse7ZL23Tape", ClothesIn = "VkUse7ZL22SoiledClothe", PowderIn = "VkPutWashingPowder", ClothesTaken = "VkGet7ZL22Clothe";

    public const string NoTapeChat = "S10704", SoiledChat = "S10706", WrongSwitchText = "929", NoTapeText = "930", NoClothesText = "932", SoiledText = "956";

    /// <summary>The wash's length in seconds.</summary>
    public float CountDownTime = 4;

    /// <summary>The count's text.</summary>
    public Text? GameCountTimeText;

    /// <summary>The lid, hidden while washing.</summary>
    public Image? m_washerLib;

    /// <summary>The clothes inside, faded out when the wash is over.</summary>
    public Image? m_clothingImage;

    /// <summary>The control the clothes are put in with.</summary>
    public Image? m_putClothingImage;

    public float GameTime, timer;

    public bool m_isBeginTime;

    private static bool Done(string flag) => GameDataManager.GetOpreationData(flag);

    private static void Tip(string textId) => CopyServices.Shared.ShowTop(textId);

    public override void Open()
    {
        base.Open();
        if (Done(ClothesTaken) && m_clothingImage != null) m_clothingImage.GameObject.SetActive(false);
    }

    /// <summary>Switch <paramref name="index"/>: 0 starts the wash once taped and loaded; any other only shows "929".</summary>
    [Bindable]
    public void OnClickWasherSwitch(int index)
    {
        CopyServices.Shared.PlayEffect(SoundName.button);
        if (index != 0)
        {
            Tip(WrongSwitchText);
            return;
        }
        if (Done(ClothesTaken) || m_isBeginTime) return;
        if (Done(TapeUsed))
        {
            if (!Done(ClothesIn))
            {
                Tip(NoClothesText);
                return;
            }
            if (m_washerLib != null) m_washerLib.GameObject.SetActive(false);
            (GameTime, timer, m_isBeginTime) = (CountDownTime, 0f, true);
            ShowCount();
            Block(true);
            return;
        }
        if (!Window_Chat.ChargeStartChat(NoTapeChat)) Tip(NoTapeText);
    }

    protected override void Update()
    {
        if (!m_isBeginTime) return;
        timer += Time.DeltaTime;
        if (timer < 1f) return;
        timer = 0f;
        GameTime -= 1f;
        ShowCount();
        if (GameTime > 0f) return;
        m_isBeginTime = false;
        GetClothing();
    }

    /// <summary>The wash's end: the lid back, the clothes faded; clean clothes with powder, the soiled ones back without it.</summary>
    public void GetClothing()
    {
        if (m_washerLib != null) m_washerLib.GameObject.SetActive(true);
        if (m_clothingImage != null) m_clothingImage.FadeTo(0f, 1f);
        var bag = Window_Bag.GetWindow();
        if (Done(PowderIn))
        {
            if (bag != null) bag.GetItemId(VkKeys.Chapter7.Clothes, true, true);
            GameDataManager.SaveOperationData(ClothesTaken);
            CopyServices.Shared.PlayEffect(SoundName.washerOver);
        }
        else
        {
            if (m_putClothingImage != null) m_putClothingImage.RaycastTarget = true;
            if (bag != null) bag.GetItemId(VkKeys.Chapter7.SoiledClothes, true, true);
            GameDataManager.SaveMissionData(ClothesIn, "0");
            CopyServices.Shared.PlayEffect(SoundName.washerOver);
            if (!Window_Chat.ChargeStartChat(SoiledChat)) Tip(SoiledText);
        }
        Block(false);
    }

    private static void Block(bool block)
    {
        var root = UIRoot.Instance;
        if (root != null) root.SetTouchRaycastTarget(block);
    }

    private void ShowCount()
    {
        if (GameCountTimeText != null) GameCountTimeText.Content = ((int)Math.Max(0f, GameTime)).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
