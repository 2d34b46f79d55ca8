namespace Corvane.Authentication;

/// <summary>
/// A developer runner of the service's conformance cases (the game never calls it): three checks,
/// three queries of the same people, a login and a logout report, each sent with the test code
/// the service's test system issued for that case. Runs in test mode. Each check or query prints
/// "认证成功" or "查询成功", or the error's loggable text.
/// </summary>
public sealed class AuthenticationTest(IReadOnlyList<string> testCodes, Action<string>? print = null)
{
    public const int CaseCount = 8;

    /// <summary>The made-up people of the three checks (names and numbers of the test system's own cases).</summary>
    public static readonly (string Name, string IdNumber)[] People =
        [("测试甲", "11010519491231002X"), ("测试乙", "440306199001010014"), ("测试丙", "110105200803010018")];

    /// <summary>The player identity the two reports send.</summary>
    public string ReportPi { get; init; } = "1fffbjzos82bs9cnyj1dna7d6d29zg4esnh99u";

    /// <summary>Runs case <paramref name="index"/> (0 to 7).</summary>
    public void Run(int index)
    {
        if (index is < 0 or >= CaseCount) throw new ArgumentOutOfRangeException(nameof(index), index, "There are eight cases.");
        string code = index < testCodes.Count ? testCodes[index] : "";
        switch (index)
        {
            case < 3:
                var (name, number) = People[index];
                Authentication.GetIdCard(name, number, C_SDK.Tools.md5(number), data => Print(data, "认证成功", print), code);
                break;
            case < 6:
                Authentication.QueryIdCard(C_SDK.Tools.md5(People[index - 3].IdNumber), data => Print(data, "查询成功", print), code);
                break;
            default:
                Authentication.Loginout(C_SDK.Tools.md5(People[0].IdNumber), ReportPi, index == 6 ? 1 : 0, code);
                break;
        }
    }

    public void RunAll()
    {
        for (int i = 0; i < CaseCount; i++) Run(i);
    }

    /// <summary>Logs and prints the success text, or the error's loggable text.</summary>
    internal static void Print(Authentication.ResponseData data, string success, Action<string>? print)
    {
        string line = data.errcode == 0 ? success : data.LoggableMessage;
        Authentication.Logs(line);
        print?.Invoke(line);
    }
}
