using Engine;
using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// The painting's close-up: a region tapped with a pencil selected takes its colour, on the
/// close-up and on the painting in the room. A region right saves its flags (kept when it turns
/// wrong again); the tap that makes all five right clears the pencils from the bag, shows the
/// finished painting and the videocamera behind it, and saves "PaintingRightColor".
/// </summary>
public class Draw : BagPopBase
{
    public const string Done = "PaintingRightColor", PushDown = "PCM8PushDown", Hint = "2802", DoneChat = "216";

    /// <summary>The painting's regions: the colour that is right, the flags saved while it is right.</summary>
    public enum Region { Sky, Moon, Grass, Land, Mountain }

    public sealed record RegionRule(Region Region, PaintingColor Right, string[] Flags);

    public static readonly ImmutableArray<RegionRule> Regions =
    [
        new(Region.Sky, PaintingColor.PaintingYellow, ["PCM8YellowRight"]),
        new(Region.Moon, PaintingColor.PaintingBule, ["PCM8BuleRight"]),
        new(Region.Grass, PaintingColor.PaintingGrey, []),
        new(Region.Land, PaintingColor.PaintingPurple, ["PCM8PurpleRight", "PCM8MovePillow"]),
        new(Region.Mountain, PaintingColor.PaintingGreygreen, ["PCM8GreenRight", "PCM8OpenFloorPop"]),
    ];

    /// <summary>Which item paints which colour; any other selection paints nothing.</summary>
    public static readonly IReadOnlyDictionary<string, PaintingColor> Pencils = new Dictionary<string, PaintingColor>(StringComparer.Ordinal)
    {
        ["M8Yellowpencil"] = PaintingColor.PaintingYellow,
        ["M8Purplepencil"] = PaintingColor.PaintingPurple,
        ["M8Greypencil"] = PaintingColor.PaintingGrey,
        ["M8Bluepencil"] = PaintingColor.PaintingBule,
        ["M8Greygreenpencil"] = PaintingColor.PaintingGreygreen,
        ["M8Eraser"] = PaintingColor.PaintingNone,
    };

    /// <summary>The tint of a colour, opaque.</summary>
    public static Color Tint(PaintingColor color) => color switch
    {
        PaintingColor.PaintingYellow => Rgb(225, 227, 121),
        PaintingColor.PaintingPurple => Rgb(144, 107, 171),
        PaintingColor.PaintingGrey => Rgb(183, 183, 183),
        PaintingColor.PaintingBule => Rgb(102, 173, 235),
        PaintingColor.PaintingGreygreen => Rgb(91, 93, 75),
        _ => Rgb(255, 255, 255),
    };

    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);

    /// <summary>Region taps take only where their picture is this opaque.</summary>
    public const float HitAlpha = 0.1f;

    public Image?[] m_ShowImage = [], m_RayCastFalseImages = [], m_HideImage = [], m_RayCastTrueImages = [];
    [NonSerialized] public Window_Bag? bag;
    public Image? Sky, sky, Moon, moon, Grass, grass, Land, land, Mountain, mountain;

    [NonSerialized] public bool IsSkyRightColor, IsMoonRightColor, IsGrassRightColor, IsLandRightColor, IsMountainRightColor;
    [NonSerialized] public bool IsIGetPencil;
    [NonSerialized] public PaintingColor PencilColor = PaintingColor.PaintingNone;

    protected override void Awake()
    {
        base.Awake();
        foreach (var region in new[] { Sky, Moon, Grass, Land, Mountain })
            if (region != null) region.AlphaHitTestMinimumThreshold = HitAlpha;
        bag = Window_Bag.GetWindow();
    }

    /// <summary>Before anything is right, the hint of what to do; then the pop-up opens.</summary>
    [Bindable]
    public override void Btn_Open()
    {
        if (!AnyRight && !GameDataManager.GetOpreationData(Done)) ShowTip(Hint);
        base.Btn_Open();
    }

    private bool AnyRight => IsSkyRightColor || IsMoonRightColor || IsGrassRightColor || IsLandRightColor || IsMountainRightColor;

    [Bindable] public void ClickSky() => Paint(Region.Sky);
    [Bindable] public void ClickMoon() => Paint(Region.Moon);
    [Bindable] public void ClickGrass() => Paint(Region.Grass);
    [Bindable] public void ClickLand() => Paint(Region.Land);
    [Bindable] public void ClickMountain() => Paint(Region.Mountain);

    /// <summary>The colour of the selected item; a selection that paints nothing clears <see cref="IsIGetPencil"/>.</summary>
    public void OnClickDraw()
    {
        var window = Window_Bag.GetWindow();
        IsIGetPencil = false;
        if (window == null) return;
        foreach (var (key, color) in Pencils)
        {
            if (!window.IsSelect(key)) continue;
            (PencilColor, IsIGetPencil) = (color, true);
            return;
        }
    }

    private void Paint(Region region)
    {
        OnClickDraw();
        if (!IsIGetPencil) return;
        BraskoSounds.Effect(SoundName.UsePencil);
        var (big, small) = Images(region);
        UpdateColor(big);
        UpdateColor(small);
        SetRight(region, Regions[(int)region].Right == PencilColor);
        PaintHaveRightColor();
    }

    public void UpdateColor(Image? image)
    {
        if (image != null) image.Color = Tint(PencilColor);
    }

    /// <summary>At the fifth right region the painting is done; then every right region's flags not yet saved are saved.</summary>
    public void PaintHaveRightColor()
    {
        if (IsSkyRightColor && IsMoonRightColor && IsGrassRightColor && IsLandRightColor && IsMountainRightColor)
        {
            DeletItem();
            Celebrate();
            var missions = CopyServices.Shared.SceneManager;
            if (missions != null) missions.ClosePop();
            Window_Chat.ChargeStartChat(DoneChat, true);
            GameDataManager.SaveOperationData(Done);
            GameDataManager.SaveOperationData(PushDown);
        }
        foreach (var rule in Regions)
        {
            if (!IsRight(rule.Region)) continue;
            foreach (var flag in rule.Flags)
                if (!GameDataManager.GetOpreationData(flag)) GameDataManager.SaveOperationData(flag);
        }
    }

    /// <summary>The pencils and the eraser leave the bag.</summary>
    public void DeletItem()
    {
        var window = Window_Bag.GetWindow();
        if (window == null) return;
        foreach (var pencil in Pencils.Keys) window.DeleteItem(pencil);
    }

    /// <summary>The finished painting fades in over a second, what it covers fades out, and the listed images stop or start taking taps.</summary>
    public void Celebrate()
    {
        foreach (var image in m_ShowImage) UiFade.To(image, 1f, 1f);
        foreach (var image in m_HideImage) UiFade.To(image, 0f, 1f);
        foreach (var image in m_RayCastFalseImages) if (image != null) image.RaycastTarget = false;
        foreach (var image in m_RayCastTrueImages) if (image != null) image.RaycastTarget = true;
    }

    public bool IsRight(Region region) => region switch
    {
        Region.Sky => IsSkyRightColor,
        Region.Moon => IsMoonRightColor,
        Region.Grass => IsGrassRightColor,
        Region.Land => IsLandRightColor,
        _ => IsMountainRightColor,
    };

    private void SetRight(Region region, bool right)
    {
        switch (region)
        {
            case Region.Sky: IsSkyRightColor = right; break;
            case Region.Moon: IsMoonRightColor = right; break;
            case Region.Grass: IsGrassRightColor = right; break;
            case Region.Land: IsLandRightColor = right; break;
            default: IsMountainRightColor = right; break;
        }
    }

    private (Image? Big, Image? Small) Images(Region region) => region switch
    {
        Region.Sky => (Sky, sky),
        Region.Moon => (Moon, moon),
        Region.Grass => (Grass, grass),
        Region.Land => (Land, land),
        _ => (Mountain, mountain),
    };
}
