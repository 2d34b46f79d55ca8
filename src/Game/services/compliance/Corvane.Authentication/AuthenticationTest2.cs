namespace Corvane.Authentication;

/// <summary>
/// A developer runner for one person (the game never calls it): the check of a name and number,
/// then a query of the same number. Each prints "认证成功" or "查询成功", or the error's loggable text.
/// </summary>
public sealed class AuthenticationTest2(string name, string idNumber, Action<string>? print = null)
{
    public void Check(string testCode = "") =>
        Authentication.GetIdCard(name, idNumber, C_SDK.Tools.md5(idNumber), data => AuthenticationTest.Print(data, "认证成功", print), testCode);

    public void Query(string testCode = "") =>
        Authentication.QueryIdCard(C_SDK.Tools.md5(idNumber), data => AuthenticationTest.Print(data, "查询成功", print), testCode);
}
