using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The laboratory's mixing desk (<see cref="ColourSum"/>): the empty beaker (or a coloured one
/// brought back, emptied) is set on the desk, up to three bottles are poured into the machine,
/// and the switch mixes them into the coloured beaker of the sum, which goes to the bag with the
/// sum saved as "Vk6GetBeakerColor". A sum without a colour smokes; the machine stays locked and
/// full until the smoke's end calls <see cref="BombOver"/> (bound in the template). Bottles are
/// not used up. While an animation runs the machine and the switch take no taps.
/// </summary>
public class Vk6LRDesk : BagPopBase
{
    public const float PourIn = 0.5f, PourFill = 1.5f, BeakerFade = 1f, SmokeRise = 1.5f, SmokeTop = 260f, SmokeRest = 180f, SwitchShown = 0.5f;

    /// <summary>The colour of each colour index.</summary>
    public Color[] m_beakerColor = [];

    /// <summary>The mixed liquid in the beaker.</summary>
    public Image? m_beakerBottomImage;

    /// <summary>The beaker in the close-up and in the room.</summary>
    public Image? m_beakerImage, m_mainBeakerImage;

    /// <summary>The machine's liquid: 0 and 1 the liquid, 2 the pouring stream (filled from 0 to 1).</summary>
    public Image?[] m_bottleLiquidImage = [];

    /// <summary>The poured layers in the beaker, in the close-up and in the room: layer n is the n-th pour.</summary>
    public Image?[] m_liquorImage = [], m_mainLiquorImage = [];

    /// <summary>The smoke of a failed mix.</summary>
    public Image? m_bombImage;

    /// <summary>The coloured beaker of each colour index.</summary>
    public string[] m_itemNames = [];

    /// <summary>The switch's pressed look.</summary>
    public Image? m_switchTouchImage;

    [NonSerialized] public int m_addColorCount, m_colorVuale, m_myKey;

    /// <summary>An animation runs: the machine and the switch ignore taps.</summary>
    [NonSerialized] public bool m_isAim;

    private static string? Selected => Window_Bag.GetWindow() is IBagSelection bag ? bag.SelectedItemName : null;

    /// <summary>The saved sum of the taken coloured beaker, 0 while none is taken.</summary>
    public static int TakenColour => GameDataManager.GetMissionData(VkKeys.Chapter6.BeakerColour, 0);

    public override void Init(List<string> args)
    {
        base.Init(args);
        if (TakenColour <= 0) return;
        m_mainBeakerImage.InVisiable();
        m_beakerImage.InVisiable();
        m_beakerBottomImage.InVisiable();
    }

    /// <summary>The beaker's place on the desk: the empty beaker, or a coloured one brought back, goes on it empty.</summary>
    [Bindable]
    public void OnClickTestTube()
    {
        var item = Selected;
        if (item == null || (item != VkKeys.Chapter6.Beaker && !m_itemNames.Contains(item))) return;
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.DeleteItem(item);
        if (m_beakerImage != null) m_beakerImage.FadeTo(1f, BeakerFade);
        if (m_mainBeakerImage != null) m_mainBeakerImage.FadeTo(1f, BeakerFade);
        GameDataManager.SaveMissionData(VkKeys.Chapter6.BeakerColour, "0");
        if (item == VkKeys.Chapter6.Beaker) GameDataManager.SaveOperationData(VkKeys.Chapter6.BeakerPlaced);
    }

    /// <summary>The machine's opening: the selected bottle is poured.</summary>
    [Bindable]
    public void OnClickMachine()
    {
        if (TakenColour > 0) ShowTop(VkKeys.Chapter6.BeakerTakenText);
        else if (m_addColorCount >= ColourSum.MaxPours) ShowTop(VkKeys.Chapter6.MachineFullText);
        else PutInMachine();
    }

    /// <summary>The switch: mixes the pours, smokes on a sum without colour.</summary>
    [Bindable]
    public void OnClickSwitch()
    {
        if (m_isAim) return;
        if (m_addColorCount == 0) ShowTop(VkKeys.Chapter6.NothingPouredText);
        else if (ColourSum.ColourOf(m_colorVuale) != ColourSum.None) Toning(ColourSum.ColourOf(m_colorVuale));
        else ShowBomb();
        if (m_switchTouchImage == null) return;
        m_switchTouchImage.Visiable();
        new Sequence().Wait(SwitchShown).ThenCall(() => m_switchTouchImage.InVisiable()).WithTarget(Transform);
    }

    /// <summary>The end of the smoke (bound in the template): the machine empties and takes taps again.</summary>
    [Bindable]
    public void BombOver()
    {
        m_isAim = false;
        InitColor();
        if (m_bombImage == null) return;
        m_bombImage.Transform.AnchoredPosition = new Vector2(m_bombImage.Transform.AnchoredPosition.x, SmokeRest);
        m_bombImage.GameObject.SetActive(false);
    }

    /// <summary>The machine empties: no pours, and every layer fades out.</summary>
    public void InitColor()
    {
        m_addColorCount = 0;
        m_colorVuale = 0;
        foreach (var layer in m_liquorImage.Concat(m_mainLiquorImage))
            if (layer != null) layer.FadeTo(0f, BeakerFade);
    }

    /// <summary>The selected bottle's value, 0 when none is selected.</summary>
    public static int GetBagForColor() => ColourSum.ValueOf(Selected);

    public static int ColorForIndex(int sum) => ColourSum.ColourOf(sum);

    public static int GetColorTypeVaule(int value) => value;

    private Color? ColourAt(int index) => index >= 0 && index < m_beakerColor.Length ? m_beakerColor[index] : null;

    private static Image? At(Image?[] images, int i) => i >= 0 && i < images.Length ? images[i] : null;

    /// <summary>One pour: the machine's liquid in the bottle's colour, the stream, then the beaker's next layer.</summary>
    public void PutInMachine()
    {
        if (m_isAim) return;
        int value = GetBagForColor();
        if (value == 0) return;
        m_isAim = true;
        m_addColorCount++;
        m_colorVuale += value;
        var colour = ColourAt(ColourSum.ColourOf(value));
        int layer = m_addColorCount - 1;
        var seq = new Sequence();
        bool first = true;
        foreach (var liquid in m_bottleLiquidImage)
        {
            if (liquid == null) continue;
            if (colour is Color c) liquid.Color = c.WithAlpha(liquid.Color.a);
            if (first) seq.Then(liquid.FadeTo(1f, PourIn));
            else seq.With(liquid.FadeTo(1f, PourIn));
            first = false;
        }
        seq.Wait(PourIn);
        var stream = At(m_bottleLiquidImage, 2);
        if (stream != null) seq.Then(stream.FillTo(1f, PourFill));
        seq.ThenCall(() =>
        {
            foreach (var liquid in m_bottleLiquidImage)
                if (liquid != null) liquid.FadeTo(0f, PourIn);
            if (At(m_liquorImage, layer) is Image near)
            {
                if (colour is Color c) near.Color = c;
                near.InVisiable();
                near.FadeTo(1f, PourIn).WhenDone(() =>
                {
                    if (stream != null) stream.FillAmount = 0f;
                });
            }
            else if (stream != null) stream.FillAmount = 0f;
            if (At(m_mainLiquorImage, layer) is Image main)
            {
                if (colour is Color c) main.Color = c;
                main.Visiable();
            }
            m_isAim = false;
        }).WithTarget(Transform);
    }

    /// <summary>The mix into colour <paramref name="colour"/>: layers out, the mixed liquid in, then the coloured beaker to the bag.</summary>
    public void Toning(int colour)
    {
        if (ColourAt(colour) is not Color c) return;
        m_isAim = true;
        HoldsTouches = true;
        if (m_beakerBottomImage != null) m_beakerBottomImage.Color = c.WithAlpha(m_beakerBottomImage.Color.a);
        int sum = m_colorVuale;
        var seq = new Sequence();
        bool first = true;
        foreach (var layer in m_liquorImage.Concat(m_mainLiquorImage))
        {
            if (layer == null) continue;
            if (first) seq.Then(layer.FadeTo(0f, BeakerFade));
            else seq.With(layer.FadeTo(0f, BeakerFade));
            first = false;
        }
        seq.Wait(BeakerFade);
        if (m_beakerBottomImage != null) seq.Then(m_beakerBottomImage.FadeTo(1f, BeakerFade));
        seq.Wait(PourIn).ThenCall(() =>
        {
            foreach (var picture in new[] { m_beakerImage, m_mainBeakerImage, m_beakerBottomImage })
                if (picture != null) picture.FadeTo(0f, BeakerFade);
            if (colour < m_itemNames.Length)
            {
                string item = m_itemNames[colour];
                var bag = Window_Bag.GetWindow();
                if (bag != null) bag.GetItemId(item, true, true);
                GameDataManager.SaveOperationData(VkKeys.Chapter6.BeakerTakenPrefix + item);
            }
            HoldsTouches = false;
            GameDataManager.SaveMissionData(VkKeys.Chapter6.BeakerColour, sum.ToString(CultureInfo.InvariantCulture));
            m_isAim = false;
            InitColor();
        }).WithTarget(Transform);
    }

    /// <summary>The failed mix: the smoke rises; the desk waits for <see cref="BombOver"/>.</summary>
    public void ShowBomb()
    {
        m_isAim = true;
        if (m_bombImage == null) return;
        m_bombImage.GameObject.SetActive(true);
        m_bombImage.Transform.AnchorMoveYTo(SmokeTop, SmokeRise).WithTarget(Transform);
    }
}
