using Corvane.Authentication;
using Engine;

namespace GameContent;

/// <summary>
/// The compliance run's built-in resources: the configuration "AuthenticationAsset" (no
/// credentials and no page addresses), the empty white list "Cfg/AuthenticationWhiteList" and the
/// verification pop-up "Prefab/Pop_Authentication": a dimmed screen that catches every tap, a
/// panel with the explanation, the name and ID number fields and the submit button.
/// </summary>
public static class ComplianceResources
{
    public const string VerifyText =
        "根据国家相关规定，游戏用户需使用有效身份证件进行实名认证。\nReal-name verification: enter your real name and national ID number to play.";

    public static void Build(ContentSet set)
    {
        var resources = set.Package(BuiltInResources.FileName);
        resources.Data(AuthenticationAsset.ResourcePath, new AuthenticationAsset { isCorvaneUrl = true, isTest = false });
        resources.Data(AuthenticationWhite.ResourcePath, new AuthenticationWhite());
        var art = new PopupArt(resources);
        resources.Template(Pop_Authentication.TemplatePath, Authentication(art));
    }

    private static SceneObject Authentication(PopupArt art)
    {
        var root = art.Mask("Pop_Authentication").With<Pop_Authentication>(out var popup);
        var tip = PopupArt.Ink(Node.Spot("tipTxt", 0, 120, 600, 90).Label(VerifyText, 20));
        var (nameRow, nameField, nameImage) = art.Field("Name", 30, "姓名 Name", "请输入真实姓名 Real name");
        var (numberRow, numberField, numberImage) = art.Field("IDnumber", -50, "身份证 ID", "请输入身份证号 ID number");
        numberField.CharacterLimit = 18;
        var submit = art.Button("Btn_IDcheck", 0, -140, "提交 Submit");
        root.Add(Node.Spot("Panel", 0, 0, 680, 400).Sprite(art.Panel).Add(tip, nameRow, nameImage, numberRow, numberImage, submit));
        popup.tipTxt = tip.Get<Text>();
        popup.Inpt_Name = nameField;
        popup.Inpt_IDnumber = numberField;
        popup.Img_Name = nameImage.Get<Image>();
        popup.Img_IDnumber = numberImage.Get<Image>();
        popup.Btn_IDcheck = submit.Get<Button>();
        return root;
    }
}
