using Engine;

namespace tolvann;

/// <summary>
/// Place 3's calm version, the study: the drifting butterfly, the flickering candle and the slow
/// room light; kneeling slides the book out from under the floor, the hands wash in the basin and
/// are dried with the rag, the damp flower is pushed aside. Its story check plays "21", the
/// book's memory on the black cover ("22") and its end ("23"), "26" from chapter 4, and in the
/// ending tour "37" on every visit, on to the map room.
/// </summary>
public class Mission5 : TolvannScene
{
    public const string Book = "GetM5ChatBook", Washed = "M5WashHand", Dried = "M5WipeHand";
    public const float MemoryCurtain = 1f, MemoryCard = 3f, FlowerSeconds = 0.5f;

    /// <summary>The book's place once it slid out, and the kneel's two heights of the legs.</summary>
    public static readonly Vector2 BookOut = new(154f, 75f);
    public const float KneelY = -87.5f, StandY = -317.5f;

    public Image? m_CandleFire;
    public Image? m_LightCandle;
    public Image? m_LightImage;
    public Image? m_RagBigImage;
    public List<Image?> m_FodImages = [];
    public Image? m_FlowerDampImage;
    public Transform? m_BookTrans;
    public List<Transform?> m_WashVatHandTrans = [];
    public Transform? m_LotusLeafTrans;
    public List<Transform?> m_WipeHandTrans = [];
    public Transform? m_RagTrans;
    public List<Transform?> m_FootTrans = [];
    public Transform? m_ButterFlyTrans;
    public SceneObject? m_MemoryGo;

    /// <summary>The running kneel, drying and washing (kept for tests).</summary>
    [NonSerialized] public Sequence? m_Kneel, m_Wipe, m_Wash;

    public override void Init(MissionManager manager, MissionName name)
    {
        base.Init(manager, name);
        if (m_ButterFlyTrans != null) Loop(m_ButterFlyTrans.ShakePosition(10f, 5f, 1, 90f, fadeOut: true).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo));
        Flicker(m_LightCandle, 0.3f, 3f);
        Flicker(m_CandleFire, 0f, 3f);
        Flicker(m_LightImage, 0.8f, 10f);
    }

    private void Flicker(Image? image, float alpha, float seconds)
    {
        if (image != null) Loop(image.FadeTo(alpha, seconds).Eased(Ease.InOutBounce).Looped(Tween.Endless, LoopKind.Yoyo));
    }

    /// <summary>After the spots' looks: washed hands are gone; dried ones go with the big rag, undried ones wait to be dried.</summary>
    public override void InitOperation()
    {
        base.InitOperation();
        if (!Done(Washed)) return;
        foreach (var hand in m_WashVatHandTrans) Look(hand, false);
        bool dried = Done(Dried);
        foreach (var hand in m_WipeHandTrans) Look(hand, !dried);
        if (dried) m_RagBigImage.InVisiable();
    }

    public override void Open()
    {
        base.Open();
        PlayMusic(Chapter >= SceneMusic.RealFromChapter ? SoundName.bgm_realscene : SoundName.bgm_dreamscene);
        SetRain(false);
    }

    public override void Close()
    {
        base.Close();
        Memory(false);
    }

    private static int Chapter
    {
        get
        {
            var data = Data;
            return data != null ? data.m_ChapterIndex : 1;
        }
    }

    public override void ChargeChat()
    {
        if (!Done(Book)) return;
        if (TryChat("21", true))
        {
            var root = CopyServices.Shared.Root;
            if (root != null) root.CloseAllPop();
            return;
        }
        var hud = m_Common;
        if (!Done(Mission1.Keys.WatchChat + "22"))
        {
            Scripted(end =>
            {
                if (hud != null) hud.ShowBlackScreen(false);
                PlayMusic(SoundName.bgm_normalmemory);
                After(MemoryCurtain, () =>
                {
                    if (hud != null) hud.ShowBlackScreen((int)SpriteTextId.Book);
                    After(MemoryCard, () =>
                    {
                        Memory(true);
                        if (hud != null) hud.HideBlackScreen(false);
                        end();
                        TryChat("22", true);
                    });
                });
            });
            return;
        }
        if (!Done(Mission1.Keys.WatchChat + "23"))
        {
            Scripted(end =>
            {
                if (hud != null) hud.ShowBlackScreen(false);
                After(MemoryCurtain, () =>
                {
                    PlayMusic(SoundName.bgm_dreamscene);
                    Memory(false);
                    if (hud != null) hud.HideBlackScreen(false);
                    end();
                    TryChat("23", true);
                });
            });
            return;
        }
        if (Chapter < SceneMusic.RealFromChapter || TryChat("26", true)) return;
        var data = Data;
        if (data == null || !data.m_IsEndTime) return;
        Memory(true);
        TryChat("37", false, () =>
        {
            var game = CopyServices.Shared.Controller;
            if (game != null) game.GoTo(MissionName.Mission11, false, null);
        });
    }

    private void Memory(bool on)
    {
        if (m_MemoryGo != null) m_MemoryGo.SetActive(on);
    }

    private static void Look(Transform? part, bool shown)
    {
        var image = part == null ? null : part.GetComponent<Image>();
        if (shown) image.Visiable();
        else image.InVisiable();
    }

    private static Transform? At(List<Transform?> parts, int i) => i < parts.Count ? parts[i] : null;

    private static Image? At(List<Image?> parts, int i) => i < parts.Count ? parts[i] : null;

    // ---- the spots' handlers ----

    /// <summary>The legs kneel one after the other, leaving knee marks, and rise; the book turns and slides out from under the floor.</summary>
    [Bindable]
    public void M5Kneel()
    {
        var book = m_BookTrans;
        if (book == null) return;
        book.AnchoredPosition = Vector2.Zero;
        book.LocalEulerAngles = Vector3.Zero;
        Transform? leg1 = At(m_FootTrans, 0), leg2 = At(m_FootTrans, 1);
        Image? mark1 = At(m_FodImages, 0), mark2 = At(m_FodImages, 1);
        var kneel = new Sequence();
        if (leg1 != null) kneel.At(0f, leg1.AnchorMoveYTo(KneelY, 1f)).At(3f, leg1.AnchorMoveYTo(StandY, 1f));
        if (leg2 != null) kneel.At(1f, leg2.AnchorMoveYTo(KneelY, 1f)).At(4f, leg2.AnchorMoveYTo(StandY, 1f));
        if (mark1 != null) kneel.At(0.5f, mark1.FadeTo(1f, 0.5f)).At(3f, mark1.FadeTo(0f, 0.5f));
        if (mark2 != null) kneel.At(1.5f, mark2.FadeTo(1f, 0.5f)).At(4f, mark2.FadeTo(0f, 0.5f));
        kneel.CallAt(1f, KneelSound).CallAt(2f, KneelSound)
            .At(4.5f, book.LocalRotateTo(new Vector3(0f, 0f, -30f), 0.5f))
            .At(5f, book.AnchorMoveTo(BookOut, 1f));
        m_Kneel = kneel;
    }

    private static void KneelSound() => CopyServices.Shared.PlayEffect(SoundName.effect_kneeldown);

    /// <summary>The wet hands come to the rag, which rubs each in turn and goes down with them.</summary>
    [Bindable]
    public void M5WipeHand()
    {
        Transform? hand1 = At(m_WipeHandTrans, 0), hand2 = At(m_WipeHandTrans, 1), rag = m_RagTrans;
        if (hand1 == null || hand2 == null || rag == null) return;
        var home = rag.Parent;
        m_Wipe = new Sequence()
            .At(0f, hand2.AnchorMoveTo(new Vector2(52f, -26f), 1f))
            .At(0f, hand2.LocalRotateTo(new Vector3(0f, 0f, 30f), 1f))
            .At(0.5f, hand1.AnchorMoveTo(new Vector2(-75f, -50f), 0.5f))
            .At(0.5f, hand1.LocalRotateTo(new Vector3(0f, 0f, -30f), 0.5f))
            .CallAt(1f, () =>
            {
                hand2.SetParent(rag, keepWorld: true);
                rag.GetComponent<Image>().Visiable();
                m_RagBigImage.InVisiable();
            })
            .At(1f, Rub(rag))
            .CallAt(2f, () =>
            {
                hand2.SetParent(home, keepWorld: true);
                hand1.SetParent(rag, keepWorld: true);
                rag.SetAsLastSibling();
            })
            .At(2f, Rub(rag))
            .At(3f, rag.AnchorMoveTo(new Vector2(-100f, -330f), 1f))
            .At(3f, rag.LocalRotateTo(Vector3.Zero, 1f))
            .At(3f, hand2.AnchorMoveTo(new Vector2(100f, -430f), 1f))
            .At(3f, hand2.LocalRotateTo(Vector3.Zero, 1f));
    }

    /// <summary>The rag's rub: its turn and its place shaken for 1 s.</summary>
    private static Sequence Rub(Transform rag) => new Sequence()
        .At(0f, Shake(rag.ShakeRotation(1f, 10f, 5, 90f, fadeOut: true)))
        .At(0f, Shake(rag.ShakePosition(1f, 20f, 5, 90f, fadeOut: true)));

    private static Tween Shake(Tween shake) => shake.Eased(Ease.Linear);

    /// <summary>The hands go down into the basin, turn, scrub and rinse one after the other and leave; the drying hands wait.</summary>
    [Bindable]
    public void M5WashHand()
    {
        foreach (var hand in m_WipeHandTrans) Look(hand, true);
        Transform? hand1 = At(m_WashVatHandTrans, 0), hand2 = At(m_WashVatHandTrans, 1);
        if (hand1 == null || hand2 == null) return;
        var wash = new Sequence()
            .At(0f, hand1.AnchorMoveYTo(-105f, 1f))
            .At(0f, hand2.AnchorMoveYTo(-105f, 1f))
            .At(0.5f, hand1.LocalRotateTo(new Vector3(-45f, -10f, 0f), 0.5f))
            .At(0.5f, hand2.LocalRotateTo(new Vector3(45f, 20f, 30f), 0.5f))
            .CallAt(1f, () => CopyServices.Shared.PlayEffect(SoundName.effect_washhand))
            .At(1f, Scrub(hand1, 15f))
            .At(1f, Scrub(hand2, 15f))
            .At(2f, hand1.AnchorMoveXTo(-25f, 0.5f))
            .At(2f, hand2.AnchorMoveXTo(25f, 0.5f))
            .At(2.5f, Scrub(hand2, 20f))
            .CallAt(3.5f, hand1.SetAsLastSibling)
            .At(3.5f, Scrub(hand1, 20f))
            .At(4.5f, hand1.AnchorMoveTo(new Vector2(-100f, -425f), 1f))
            .At(4.5f, hand2.AnchorMoveTo(new Vector2(100f, -425f), 1f))
            .At(5f, hand1.LocalRotateTo(Vector3.Zero, 0.5f))
            .At(5f, hand2.LocalRotateTo(Vector3.Zero, 0.5f));
        if (m_LotusLeafTrans != null) wash.At(1f, Shake(m_LotusLeafTrans.ShakeRotation(2f, 10f, 5, 90f, fadeOut: true)));
        m_Wash = wash;
    }

    /// <summary>A hand's scrub: its place (by <paramref name="strength"/>) and its turn shaken for 1 s.</summary>
    private static Sequence Scrub(Transform hand, float strength) => new Sequence()
        .At(0f, Shake(hand.ShakePosition(1f, strength, 5, 90f, fadeOut: true)))
        .At(0f, Shake(hand.ShakeRotation(1f, 5f, 5, 90f, fadeOut: true)));

    /// <summary>The damp flower is pushed aside: it turns 45° in 0.5 s and takes no more taps.</summary>
    [Bindable]
    public void Btn_MoveGrass()
    {
        var flower = m_FlowerDampImage;
        if (flower == null) return;
        flower.RaycastTarget = false;
        flower.Transform.LocalRotateTo(new Vector3(0f, 0f, 45f), FlowerSeconds);
    }
}
