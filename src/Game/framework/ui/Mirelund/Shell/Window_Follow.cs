using C_SDK;
using Engine;

namespace Mirelund;

/// <summary>The advertising-identifier prompt (opened by nothing in this edition): closing it asks for the identifier and records that it was closed.</summary>
public class Window_Follow : WindowBase
{
    public const string ClosedKey = "Window_FollowGetIdfa";

    public override void Close()
    {
        base.Close();
        Tools.GetIdfa();
        DataMgr.SaveDoSetting(ClosedKey);
    }
}
