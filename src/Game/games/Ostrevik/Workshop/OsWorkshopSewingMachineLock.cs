using Engine;

namespace Ostrevik;

/// <summary>
/// The sewing machine: three stitch patterns sewn in turn, dot to dot. A stitch of the pattern
/// takes the right look; one that is not takes the wrong look, says "10184" and, once that closes,
/// wipes the pattern. A finished pattern lights its icon and the next starts on a clean cloth 1 s
/// later; the third opens the lock at once. Only the finished-pattern count is saved (the flag +
/// "m_keyIndex"); the stitches of a pattern in progress live on the cloth while the game runs.
/// </summary>
public class OsWorkshopSewingMachineLock : LockBase
{
    /// <summary>Seconds the needle and a stitch fade in, the needle travels, and a finished pattern stays on the cloth.</summary>
    public const float FadeSeconds = 1f, NeedleSeconds = 0.2f, FinishedSeconds = 1f;

    public const int Patterns = 3;

    /// <summary>Indices of <see cref="m_lineSprite"/>: the wrong and the right stitch (entry 1 is not used).</summary>
    public const int WrongSprite = 0, RightSprite = 2;

    public Image? m_hendImage;
    public float lineWidth = 4;

    /// <summary>The stitches of each pattern, each the codes of its two dots joined (AB).</summary>
    public string[] m_Key1 = [], m_Key2 = [], m_Key3 = [];

    /// <summary>The stitches sewn in each pattern, at the index of the pattern stitch they matched; empty = not sewn.</summary>
    public string[] m_MyKey1 = [], m_MyKey2 = [], m_MyKey3 = [];

    [KeptForTemplates("The template sets it; the code reads it nowhere.")]
    public bool isInit;

    /// <summary>The parent of the stitch images.</summary>
    public SceneObject? m_dotObject;

    /// <summary>The stitch template: pivot at its left end, half height.</summary>
    public Image? m_drawLineImage;

    /// <summary>The dot touched first for the next stitch; -1 = none.</summary>
    public int m_chooseIndex = -1;

    /// <summary>The code of each dot, by trigger index.</summary>
    public string[] m_dotKey = [];

    /// <summary>Right stitches sewn in the current pattern.</summary>
    public int m_drawIndex;

    /// <summary>The pattern being sewn, 0 .. 2; 3 once all are done.</summary>
    public int m_keyIndex;

    public Sprite?[] m_lineSprite = [];
    public List<Image> m_lineList = [];
    public Image?[] m_iconImage = [];

    /// <summary>A wrong stitch was sewn in the current pattern and is not wiped yet.</summary>
    public bool m_isErrorLine;

    private string CountKey => m_OpreationName + OsKeys.Workshop.PatternCountSuffix;

    public override void Btn_Open() => base.Btn_Open();

    /// <summary>The base's open, then the icons of the patterns already finished.</summary>
    public override void Open()
    {
        base.Open();
        m_keyIndex = GameDataManager.GetMissionData(CountKey, 0);
        for (int i = 0; i < m_keyIndex && i < m_iconImage.Length; i++)
        {
            var icon = m_iconImage[i];
            if (icon != null) icon.Color = icon.Color.WithAlpha(1f);
        }
    }

    public override void OpenInit() => base.OpenInit();

    public override void CloseInit()
    {
        m_MyKey1 = new string[m_Key1.Length];
        m_MyKey2 = new string[m_Key2.Length];
        m_MyKey3 = new string[m_Key3.Length];
        foreach (var sewn in new[] { m_MyKey1, m_MyKey2, m_MyKey3 }) Array.Fill(sewn, "");
        m_isErrorLine = false;
        base.CloseInit();
    }

    /// <summary>The cloth wiped, the current pattern's stitches forgotten; finished patterns stay.</summary>
    public override void LockReset()
    {
        ClearLine();
        m_drawIndex = 0;
        m_isErrorLine = false;
        var sewn = GetMyKeyForIndex(m_keyIndex);
        if (sewn != null) Array.Fill(sewn, "");
    }

    public override void LockOpen() => base.LockOpen();

    /// <summary>A dot: the needle goes to it; with a dot pending a stitch is sewn, else it becomes pending. The pending dot again only clears it.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_dotKey.Length) return;
        CopyServices.Shared.PlayEffect(m_touchSoundName);
        var dot = Dot(index);
        if (m_hendImage != null && dot != null)
        {
            m_hendImage.FadeTo(1f, FadeSeconds);
            m_hendImage.Transform.AnchorMoveTo(dot.Transform.AnchoredPosition, NeedleSeconds);
        }
        // A stitch from a dot to itself would equal every stitch through that dot, so it sews nothing.
        if (index == m_chooseIndex)
        {
            m_chooseIndex = -1;
            return;
        }
        if (m_chooseIndex < 0)
        {
            m_chooseIndex = index;
            return;
        }
        DrawLine(index);
        if (m_hendImage != null) m_hendImage.Transform.SetAsLastSibling();
    }

    /// <summary>Sews a stitch from the pending dot to <paramref name="index"/> in the current pattern.</summary>
    public void DrawLine(int index)
    {
        int k = m_keyIndex;
        if (m_chooseIndex < 0 || k >= Patterns) return;
        string code = m_dotKey[m_chooseIndex] + m_dotKey[index];
        if (isMyKeyCheck(code, k)) return;
        var stitch = Stitch(m_chooseIndex, index);
        var key = GetKeyForIndex(k);
        var sewn = GetMyKeyForIndex(k);
        if (isKeyCheck(code, k) && key != null && sewn != null)
        {
            sewn[isKeyCheckForIndex(code, k)] = code;
            m_drawIndex++;
            Look(stitch, RightSprite);
            if (m_drawIndex >= key.Length && !m_isErrorLine) Finish(k);
        }
        else
        {
            m_isErrorLine = true;
            m_drawIndex = 0;
            Look(stitch, WrongSprite);
            Window_Chat.ChargeStartChat(OsKeys.Workshop.WrongStitchChat, Wipe, false);
        }
        m_chooseIndex = -1;
    }

    /// <summary>Pattern <paramref name="k"/> is done: its icon, the count saved; the last opens the lock, the others clear the cloth a second later.</summary>
    private void Finish(int k)
    {
        var icon = k < m_iconImage.Length ? m_iconImage[k] : null;
        if (icon != null) icon.FadeTo(1f, FadeSeconds);
        m_keyIndex = k + 1;
        GameDataManager.SaveMissionData(CountKey, m_keyIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        m_drawIndex = 0;
        if (m_keyIndex >= Patterns) LockOpen();
        else Tweens.Call(FinishedSeconds, ClearLine);
    }

    /// <summary>After "10184" closes: the wrong pattern wiped.</summary>
    private void Wipe()
    {
        m_isErrorLine = false;
        m_drawIndex = 0;
        ClearLine();
        var sewn = GetMyKeyForIndex(m_keyIndex);
        if (sewn != null) Array.Fill(sewn, "");
    }

    /// <summary>The code equals a stitch already sewn in the pattern.</summary>
    public bool isMyKeyCheck(string code, int pattern) => Any(GetMyKeyForIndex(pattern), code);

    /// <summary>The code equals a stitch of the pattern.</summary>
    public bool isKeyCheck(string code, int pattern) => Any(GetKeyForIndex(pattern), code);

    /// <summary>The index of the first stitch of the pattern equal to the code; 0 when none.</summary>
    public int isKeyCheckForIndex(string code, int pattern)
    {
        var key = GetKeyForIndex(pattern);
        if (key == null) return 0;
        int index = Array.FindIndex(key, stitch => isKeyEquals(stitch, code));
        return Math.Max(0, index);
    }

    /// <summary>Two codes join the same two dots, in either order; a missing code equals nothing.</summary>
    public static bool isKeyEquals(string? a, string? b)
    {
        if (string.IsNullOrEmpty(a) || string.IsNullOrEmpty(b) || a.Length != b.Length) return false;
        var x = a.ToCharArray();
        var y = b.ToCharArray();
        Array.Sort(x);
        Array.Sort(y);
        return x.AsSpan().SequenceEqual(y);
    }

    public string[]? GetKeyForIndex(int pattern) => pattern switch { 0 => m_Key1, 1 => m_Key2, 2 => m_Key3, _ => null };

    public string[]? GetMyKeyForIndex(int pattern) => pattern switch { 0 => m_MyKey1, 1 => m_MyKey2, 2 => m_MyKey3, _ => null };

    /// <summary>The stitches sewn in a sewn array.</summary>
    public static int getMyKeyLenght(string[]? sewn) => sewn?.Count(s => !string.IsNullOrEmpty(s)) ?? 0;

    /// <summary>Removes every stitch image.</summary>
    public void ClearLine()
    {
        foreach (var line in m_lineList)
            if (line != null) Destroy(line.GameObject);
        m_lineList.Clear();
    }

    private static bool Any(string[]? stitches, string code) => stitches != null && Array.Exists(stitches, s => isKeyEquals(s, code));

    private Image? Dot(int index) => index < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[index] : null;

    /// <summary>A stitch image from dot <paramref name="from"/> to dot <paramref name="to"/>, faded in under <see cref="m_dotObject"/>.</summary>
    private Image? Stitch(int from, int to)
    {
        var a = Dot(from);
        var b = Dot(to);
        if (m_drawLineImage == null || m_dotObject == null || a == null || b == null) return null;
        var p = a.Transform.AnchoredPosition;
        var d = b.Transform.AnchoredPosition - p;
        var line = Instantiate(m_drawLineImage, m_dotObject.Transform);
        line.GameObject.SetActive(true);
        var t = line.Transform;
        t.AnchoredPosition = p;
        t.LocalScale = new Vector3(1, 1, 0);
        t.SizeDelta = new Vector2(MathF.Sqrt(d.x * d.x + d.y * d.y), lineWidth);
        t.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(d.y, d.x) * 180f / MathF.PI);
        line.Color = line.Color.WithAlpha(0f);
        line.FadeTo(1f, FadeSeconds);
        m_lineList.Add(line);
        return line;
    }

    private void Look(Image? stitch, int sprite)
    {
        if (stitch != null && sprite < m_lineSprite.Length) stitch.Sprite = m_lineSprite[sprite];
    }
}
