using System.Globalization;
using Engine;

namespace ZFQ7;

/// <summary>
/// The ZFQ7 controller on its root "Zefran_GameManager" (see <see cref="OldGenController{TSelf, TCopy, TName, TCanvas, TWindows, TMissions, THttp, TLanguage, TSound, TTitle}"/>):
/// its own steps are the frame settings and its sound switch first, and its title opened and the
/// language stored as 1 last. A door closes the room and opens the next at once; past the tenth
/// room it goes straight back to the hub. It also carries a small infix calculator nothing calls.
/// </summary>
public sealed class GameManager : OldGenController<GameManager, CopyServices, MissionName, UIRoot, WindowManager, MissionManager, HttpRequestManager, LanguageManager, SoundManager, Window_Start>
{
    public const string RootName = "Zefran_GameManager";

    /// <summary>The engine-stored sound switch of ZFQ7's own titles (1 on, 0 off).</summary>
    public const string SoundKey = HubSoundSwitch.SoundKey;

    public static readonly OldGenProfile Profile = new()
    {
        RootName = RootName,
        TemplatePackage = nameof(AssetBundleNames.zfq7_prefabs),
        Prefix = "ZF",
        FixedLanguage = false,
        CountsAdverts = false,
        KeepsRooms = false,
        LastRoom = OldGenEnding.Hub,
    };

    /// <summary>Set by nothing in this copy.</summary>
    public CoroutineManager? m_Coroutinemanager { get; private set; }

    /// <summary>The calculator's numbers and operators; static and unlocked, main thread only.</summary>
    public static Stack<double> m = new();
    public static Stack<char> s = new();

    static GameManager() => StaticState.OnReset(() => (m, s) = (new(), new()));

    private protected override void Prepare() => MiddleController.BootFlags();

    private protected override void InitSaveData()
    {
        GameDataManager.Init();
        AppConst.IsSoundOn = EngineSettings.GetInt(SoundKey, 1) != 0;
    }

    /// <summary>The title opened and kept, then the language stored as 1.</summary>
    private protected override void Booted()
    {
        OpenTitle();
        GameDataManager.Language = 1;
    }

    public void Init() { }

    public void Test() { }

    // ---- the calculator ----

    /// <summary>
    /// Reads an infix expression of non-negative numbers and + - * / (no parentheses) onto the
    /// stacks: each number as it ends, each operator after the reductions of the operators before
    /// it of at least its precedence.
    /// </summary>
    public static void Read(string inputStr)
    {
        int start = 0;
        for (int i = 0; i < inputStr.Length; i++)
        {
            char c = inputStr[i];
            if (!IsOper(c)) continue;
            m.Push(double.Parse(inputStr[start..i], NumberStyles.Float, CultureInfo.InvariantCulture));
            // Every waiting operator of at least this one's precedence goes first, so "1-2*3+4" is -1.
            while (s.Count > 0 && s.Peek() != '(' && OperatorPrecedence(s.Peek()) >= OperatorPrecedence(c)) Reduce();
            s.Push(c);
            start = i + 1;
        }
        m.Push(double.Parse(inputStr[start..], NumberStyles.Float, CultureInfo.InvariantCulture));
    }

    public static bool IsOper(char c) => c is '+' or '-' or '*' or '/';

    /// <summary>* and / 4, + and - 3, anything else 0.</summary>
    public static int OperatorPrecedence(char a) => a switch
    {
        '*' or '/' => 4,
        '+' or '-' => 3,
        _ => 0,
    };

    /// <summary>The operator applied to the two numbers; 0 for any other character.</summary>
    public static double Operat(double a, double b, char oper) => oper switch
    {
        '+' => a + b,
        '-' => a - b,
        '*' => a * b,
        '/' => a / b,
        _ => 0,
    };

    /// <summary>Reduces until no operator waits and takes the result off the stack (0 when there is none).</summary>
    public static double PopStack()
    {
        while (s.Count > 0) Reduce();
        return m.Count > 0 ? m.Pop() : 0;
    }

    /// <summary>Evaluates both sides of "3+5*4= 7-8" and logs each value (23, then -1).</summary>
    public static void TestMain()
    {
        foreach (var side in "3+5*4= 7-8".Split('='))
        {
            Read(side);
            EngineLog.Info(PopStack().ToString(CultureInfo.InvariantCulture));
        }
    }

    private static void Reduce()
    {
        double right = m.Pop(), left = m.Pop();
        m.Push(Operat(left, right, s.Pop()));
    }
}
