/// <summary>The default message display: the compliance flow's message box.</summary>
public class DefaultShowMsg : IShowMsg
{
    public virtual void ShowMsg(string _msg) => Authentication_Flow.ShowMsg(_msg);
}
