/*
 * Builds two windows, each a full-screen mask with a panel of buttons over it, and registers them
 * as templates. Both get the same mask sprite from Build. The window components receive the parts
 * that change: EndSelect hands over the choices that start hidden, Mail its two buttons, its
 * letter and its texts, which are empty here.
 */
using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// "Window_EndSelect" (the three endings' choices and the fight again; the second and third wait
/// for the jigsaws) and "Window_Mail" (the letter asking for a rating) in "tv_prefabs".
/// </summary>
public static class TolvannLetters
{
    public static void Build(PackageSource package)
    {
        var mask = package.Sprite("Letters_Mask", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64));
        EndSelect(package, mask);
        Mail(package, mask);
    }

    /// <summary>
    /// Left a raycast target, so taps beside the panel stop at the mask and do not reach what lies
    /// below the window.
    /// </summary>
    private static Node Mask(Sprite mask) => Node.Spot("Mask", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Sprite(mask);

    /// <summary>
    /// The name serves both the node and its sprite, so it must differ between the buttons made
    /// here. The caller binds the click.
    /// </summary>
    private static Node Button(PackageSource package, string name, string caption, float x, float y, float w, float h) =>
        Node.Spot(name, x, y, w, h).Sprite(package.Sprite("Letters_" + name, Art.Button(caption, (int)w, (int)h)));

    private static void EndSelect(PackageSource package, Sprite mask)
    {
        var root = Node.Make(nameof(WindowName.Window_EndSelect)).Stretch().With<Window_EndSelect>(out var window);
        window.m_Depth = 1;
        var panel = Node.Spot("Panel", 0, -20, 720, 420).Sprite(package.Sprite("Letters_Panel", Art.Panel("Which ending?", 720, 420)));
        var choices = new List<SceneObject?>();
        for (int ending = 1; ending <= 3; ending++)
        {
            // The buttons stand at x −220, 0 and 220, and the ending's number, 1 to 3, goes to
            // Btn_EndSlect with the tap.
            var choice = Button(package, "Btn_End" + ending, "Ending " + ending, -220 + 220 * (ending - 1), 20, 180, 120)
                .OnClick(Calls.To(window, nameof(Window_EndSelect.Btn_EndSlect), ending));
            // Ending 1 is visible from the start. The other two are hidden and listed, so m_EndGos
            // counts from ending 2: index 0 is ending 2 and index 1 is ending 3.
            if (ending > 1)
            {
                choice.Hidden();
                choices.Add(choice.Object);
            }
            panel.Add(choice);
        }
        panel.Add(Button(package, nameof(Window_EndSelect.Btn_ReFight), "Fight again", -120, -140, 200, 64).OnClick(window, nameof(Window_EndSelect.Btn_ReFight)),
            Button(package, nameof(WindowBase.Btn_CloseWindow), "Close", 120, -140, 200, 64).OnClick(window, nameof(WindowBase.Btn_CloseWindow)));
        root.Add(Mask(mask), panel);
        window.m_EndGos = choices;
        package.Template(nameof(WindowName.Window_EndSelect), root);
    }

    private static void Mail(PackageSource package, Sprite mask)
    {
        var root = Node.Make(nameof(WindowName.Window_Mail)).Stretch().With<Window_Mail>(out var mail);
        mail.m_Depth = 1;
        var letter = Node.Spot("Letter", 0, -10, 640, 420).Sprite(package.Sprite("Letters_Paper", Art.Plain(new Color(0.93f, 0.87f, 0.72f), 64, 64)));
        var title = Node.Spot("Title", 0, 160, 560, 50).Label("", 32);
        title.Get<Text>().Color = new Color(0.25f, 0.18f, 0.1f);
        var text = Node.Spot("Text", 0, 30, 560, 180).Label("", 26);
        text.Get<Text>().Color = new Color(0.25f, 0.18f, 0.1f);
        var rateLabel = Node.Make("Label").Stretch().Label("", 26);
        var cancelLabel = Node.Make("Label").Stretch().Label("", 26);
        var rate = Node.Spot(nameof(Window_Mail.Btn_MailClick), -130, -140, 200, 64).Sprite(package.Sprite("Letters_Rate", Art.Button("", 200, 64)))
            .OnClick(mail, nameof(Window_Mail.Btn_MailClick)).Add(rateLabel);
        // Its click goes to the Btn_CloseWindow of WindowBase, so cancelling runs no code of the
        // letter's own here.
        var cancel = Node.Spot("Btn_Cancel", 130, -140, 200, 64).Sprite(package.Sprite("Letters_Cancel", Art.Button("", 200, 64)))
            .OnClick(mail, nameof(WindowBase.Btn_CloseWindow)).Add(cancelLabel);
        // Neither button takes taps until its RaycastTarget is turned on through m_AppriseTrigger
        // or m_CancelTrigger.
        rate.Get<Image>().RaycastTarget = false;
        cancel.Get<Image>().RaycastTarget = false;
        letter.Add(title, text, rate, cancel);
        root.Add(Mask(mask), letter);
        (mail.m_AppriseTrigger, mail.m_CancelTrigger, mail.m_Title, mail.m_Text) = (rate.Get<Image>(), cancel.Get<Image>(), title.Get<Text>(), text.Get<Text>());
        (mail.m_AppriseText, mail.m_CancelText, mail.m_Trans) = (rateLabel.Get<Text>(), cancelLabel.Get<Text>(), letter.Transform);
        package.Template(nameof(WindowName.Window_Mail), root);
    }
}
