/// <summary>Shows a short message to the player.</summary>
public interface IShowMsg
{
    void ShowMsg(string _msg);
}
