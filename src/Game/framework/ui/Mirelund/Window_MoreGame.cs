using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund more-games window, which nothing opens (it is there by name): a carousel of the
/// maker's games that cross-fades to the next entry's picture every 3.5 s (0.5 s fade, 3 s hold)
/// with the cursor beside the entry shown; a tap on an entry jumps to it. The badge follows the
/// language. The background tap opens no link: the entries carry none of their own here.
/// </summary>
public class Window_MoreGame : WindowBase
{
    /// <summary>Seconds an entry holds before the next, and of each cross-fade.</summary>
    public const float HoldSeconds = 3f, FadeSeconds = 0.5f;

    /// <summary>The cursor's y beside the first entry, and the step down to each next one.</summary>
    public const float CursorTop = 222.5263f, CursorStep = 64f;

    public const string TexturePackage = nameof(AssetBundleNames.dv_textures);

    public Transform? m_ItemIOSParent;
    public Image? m_BgImage1;
    public Image? m_BgImage2;
    public Transform? m_CursorTran;
    public Image? m_DownImage;
    [NonSerialized] public int m_Index;
    [NonSerialized] public int m_Num = 1;
    [NonSerialized] public List<Window_MoreGameItem> items = [];

    private Tween? _fadeOut, _fadeIn, _cursor;

    /// <summary>Opens the window through the window manager; null without a controller.</summary>
    public static Window_MoreGame? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_MoreGame>(WindowName.Window_MoreGame);
    }

    /// <summary>The entries wired in order, both pictures the first one's, the advance due in 3 s, the badge by language, the opening reported.</summary>
    protected override void Start()
    {
        if (m_ItemIOSParent == null) return;
        m_ItemIOSParent.GameObject.SetActive(false);
        m_ItemIOSParent.GameObject.SetActive(true);
        items.Clear();
        for (int i = 0; i < m_ItemIOSParent.ChildCount; i++)
        {
            var item = m_ItemIOSParent.GetChild(i).GetComponent<Window_MoreGameItem>();
            if (item == null) continue;
            item.OnClickCall = BtnClickItem;
            item.SetIndex(i);
            items.Add(item);
        }
        if (items.Count == 0) return;
        if (m_BgImage1 != null) m_BgImage1.Sprite = items[0].m_BigSprite;
        if (m_BgImage2 != null) m_BgImage2.Sprite = items[0].m_BigSprite;
        Invoke(NextGame, HoldSeconds);
        string badge = GameDataManager.Language switch { 1 => "gm_free_cn", 3 => "gm_free_jp", _ => "gm_free_en" };
        ChangeImageSprite(TexturePackage, m_DownImage, badge);
        GameAnalysis.OpenMoreGame();
    }

    public void NextGame()
    {
        if (items.Count == 0) return;
        m_Index = (m_Index + 1) % items.Count;
        ItemMove(items[m_Index]);
    }

    /// <summary>The cross-fade to the entry's picture and the cursor beside it; the next advance 3 s after the fade-in.</summary>
    public void ItemMove(Window_MoreGameItem item)
    {
        EngineLog.Info(item.m_GameName + "_" + m_Index.ToString(CultureInfo.InvariantCulture));
        CrossFade(item.m_BigSprite, m_Index);
    }

    private void CrossFade(Sprite? picture, int row)
    {
        if (m_BgImage1 != null)
        {
            m_BgImage1.Sprite = picture;
            UiFade.Set(m_BgImage1, 0f);
            _fadeIn = m_BgImage1.FadeTo(1f, FadeSeconds).WhenDone(() =>
            {
                if (m_BgImage2 != null) m_BgImage2.Sprite = picture;
                Invoke(NextGame, HoldSeconds);
            });
        }
        if (m_BgImage2 != null) _fadeOut = m_BgImage2.FadeTo(0f, FadeSeconds);
        if (m_CursorTran != null) _cursor = m_CursorTran.AnchorMoveYTo(CursorTop - CursorStep * row, FadeSeconds);
    }

    /// <summary>An entry tapped: the pending advance cancelled, the running fades stopped, the carousel on that entry.</summary>
    public void BtnClickItem(Window_MoreGameItem item)
    {
        PlayButton();
        Interrupt();
        m_Index = item.m_Index;
        ItemMove(item);
    }

    /// <summary>A selection by number: the picture "game" + the number from "dv_textures", the cursor on row number − 1.</summary>
    [Bindable]
    public void Btn_Select(int index)
    {
        PlayButton();
        Interrupt();
        m_Index = index;
        CrossFade(AssetBundleManager.Instance.LoadAsset<Sprite>(TexturePackage, "game" + index.ToString(CultureInfo.InvariantCulture)), index - 1);
    }

    private void Interrupt()
    {
        CancelInvoke(NextGame);
        _fadeIn?.Kill();
        _fadeOut?.Kill();
        _cursor?.Kill();
    }

    /// <summary>The image takes the sprite of "dv_textures"; without an image it logs "srcImage is null".</summary>
    public static void ChangeImageSprite(string abName, Image? srcImage, string AB_SpriteName)
    {
        if (srcImage == null)
        {
            EngineLog.Error("srcImage is null");
            return;
        }
        srcImage.Sprite = AssetBundleManager.GetSprite(AB_SpriteName);
    }

    /// <summary>The background: no entry carries a link here, so it only logs.</summary>
    [Bindable]
    public void Btn_BGClick()
    {
        PlayButton();
        AppLinks.Open("");
    }

    [Bindable]
    public void Btn_Close()
    {
        PlayButton();
        var windows = WindowManager.Instance;
        if (windows != null) windows.CloseWindow(WindowName.Window_MoreGame);
    }

    private static void PlayButton()
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayButtonEffect();
    }
}
