using Engine;

namespace ZFQ7;

/// <summary>How one drawer behaves: where its cover slides and in how long, and where it rests closed.</summary>
public sealed record DrawerProfile(float OpenY, float Seconds, float ClosedY);

/// <summary>
/// A close-up with a cover over a drawer that holds one object. A tap on the cover, once the
/// drawer may open, slides the cover away (its tap target off) and shows the object unless it
/// was taken; taking it fades it out and the drawer gives it no more. Hidden, the drawer is
/// reset: the cover's tweens killed, the cover back in place and tappable, the object untappable.
/// </summary>
public abstract class DrawerCloseUp : MissionExtendsBase
{
    /// <summary>The drawer's cover and its tap target.</summary>
    public Transform? m_HoverTrans;
    public Image? m_HoverImage;

    protected abstract DrawerProfile Profile { get; }

    /// <summary>The object in the drawer.</summary>
    protected abstract Image? ObjectImage { get; }

    /// <summary>The drawer's object was taken.</summary>
    protected abstract bool Taken { get; }

    [NonSerialized] protected MissionBase? m_mission;

    public override void Init(object? o) => m_mission = o as MissionBase;

    /// <summary>The drawer may open now; when not, says why.</summary>
    protected virtual bool CanOpen() => true;

    /// <summary>What shows once the cover slides: the object, tappable, unless taken.</summary>
    protected virtual void ShowObject()
    {
        if (!Taken && ObjectImage != null) ObjectImage.RaycastTarget = true;
    }

    /// <summary>Slides the cover away when the drawer may open.</summary>
    protected void SlideCover()
    {
        if (!CanOpen()) return;
        if (m_HoverImage != null) m_HoverImage.RaycastTarget = false;
        if (m_HoverTrans != null) m_HoverTrans.AnchorMoveYTo(Profile.OpenY, Profile.Seconds);
        ShowObject();
    }

    /// <summary>The object into the room's bag; the drawer then gives it no more.</summary>
    protected void TakeObject(string item, ItemType type, string flag, int step = -1, Sprite? big = null)
    {
        if (Taken) return;
        MarkTaken();
        ZfqItems.Take(m_mission, ObjectImage, item, type, flag, step, big);
    }

    protected abstract void MarkTaken();

    protected override void OnDisable()
    {
        if (m_HoverTrans != null)
        {
            m_HoverTrans.KillTweens(complete: false);
            m_HoverTrans.AnchoredPosition = new Vector2(0, Profile.ClosedY);
        }
        if (m_HoverImage != null) m_HoverImage.RaycastTarget = true;
        if (ObjectImage != null) ObjectImage.RaycastTarget = false;
    }
}

/// <summary>The bedroom's bedside table: its drawer opens once the dials are solved and holds the book.</summary>
public partial class ME1BedStand : DrawerCloseUp
{
    public const string Book = "Book", Locked = "T1002";

    public Image? m_BookImage;

    /// <summary>The book's picture in the bag's big view.</summary>
    public Sprite? m_BookBigSprite;

    /// <summary>The dials read their code; the drawer then opens.</summary>
    [NonSerialized] public bool m_IsUnlock;

    [NonSerialized] private bool m_isGetBook;

    protected override DrawerProfile Profile { get; } = new(-261, 1f, -111);

    protected override Image? ObjectImage => m_BookImage;

    protected override bool Taken => m_isGetBook;

    protected override void MarkTaken() => m_isGetBook = true;

    protected override bool CanOpen()
    {
        if (!m_IsUnlock) CopyServices.Shared.ShowTop(Locked);
        return m_IsUnlock;
    }

    [Bindable] public void Btn_OpenTable() => SlideCover();

    [Bindable] public void Btn_GetBook() => TakeObject(Book, ItemType.Tip, "1_1006", 2, m_BookBigSprite);
}

/// <summary>The living room's bedside table: its drawer holds the remote control.</summary>
public class ME2BedStand : DrawerCloseUp
{
    public const string Telecon = "Telecon";

    public Image? m_TeleconImage;

    [NonSerialized] private bool m_isGetTelecon;

    protected override DrawerProfile Profile { get; } = new(-261, 0.5f, -111);

    protected override Image? ObjectImage => m_TeleconImage;

    protected override bool Taken => m_isGetTelecon;

    protected override void MarkTaken() => m_isGetTelecon = true;

    [Bindable] public void Btn_BedHoverClick() => SlideCover();

    [Bindable] public void Btn_GetTelecon() => TakeObject(Telecon, ItemType.MissionExtension, "2_1003");
}

/// <summary>The dining room's cupboard: its drawer holds the knife.</summary>
public class ME4Cupboard : DrawerCloseUp
{
    public const string Knife = "Knife";

    public Image? m_KnifeImage;

    [NonSerialized] private bool m_isGetKnife;

    protected override DrawerProfile Profile { get; } = new(-261, 1f, -111);

    protected override Image? ObjectImage => m_KnifeImage;

    protected override bool Taken => m_isGetKnife;

    protected override void MarkTaken() => m_isGetKnife = true;

    [Bindable] public void Btn_OpenTable() => SlideCover();

    [Bindable] public void Btn_GetKnife() => TakeObject(Knife, ItemType.Normal, "4_1003");
}

/// <summary>
/// The second bedroom's two tables on one close-up: the other table's drawer holds the left half
/// of a paper; the plain table's (<see cref="m_IsNormal"/>) holds nothing.
/// </summary>
public class ME9Table : DrawerCloseUp
{
    public const string PaperL = "PaperL";

    public Image? m_PaperImage;

    /// <summary>The paper's picture in the bag's big view.</summary>
    public Sprite? m_PaperSpriteBig;

    /// <summary>The plain table is shown, not the other.</summary>
    [NonSerialized] public bool m_IsNormal;

    [NonSerialized] private bool m_IsGetPaper;

    protected override DrawerProfile Profile { get; } = new(-440, 1f, -297);

    protected override Image? ObjectImage => m_PaperImage;

    protected override bool Taken => m_IsGetPaper;

    protected override void MarkTaken() => m_IsGetPaper = true;

    protected override void ShowObject()
    {
        if (m_IsNormal)
        {
            m_PaperImage.InVisiable();
            return;
        }
        if (m_IsGetPaper) return;
        m_PaperImage.Visiable();
        if (m_PaperImage != null) m_PaperImage.RaycastTarget = true;
    }

    [Bindable] public void Btn_OpenTable() => SlideCover();

    [Bindable] public void Btn_GetCard() => TakeObject(PaperL, ItemType.Combi, "9_1002", big: m_PaperSpriteBig);
}
