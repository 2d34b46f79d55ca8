/// <summary>Where the verification pop-up stores its result, and how it shows messages.</summary>
public interface IAuthentication
{
    void SaveAuthentication(string _name, string _idNumber);
    void SavePi(string _pi);
    string GetName();
    string GetIDNumber();
    string GetPi();
    void ShowMsg(string _msg);
}
