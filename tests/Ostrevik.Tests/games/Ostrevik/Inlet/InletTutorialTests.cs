/*
 * Plays a new game from the download to the cell, and a second run that stops partway and is
 * launched again. The legs come from the base class: each takes the script, appends its steps and
 * hands it back, so the nested calls read from the inside out. The tests then compare the saved
 * files and the state in memory with what the legs should have left.
 */
using Engine;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>A new game in the arrival hall, by taps only: the sign-in tutorial, the washroom and the soap handed over into the cell; and a tutorial cut short, which starts over.</summary>
public sealed class InletTutorialTests : OstrevikRoute
{
    [Fact]
    public void A_new_game_signs_in_washes_and_hands_the_soap_over_into_the_cell()
    {
        var steps = new[] { Ov.InletGuide.Pen, Ov.InletGuide.Notebook, Ov.InletGuide.ChooseGoods, Ov.InletGuide.Signature, Ov.InletGuide.MainPanelKey, Ov.InletGuide.PanelKey, Ov.InletGuide.Hint };
        Washroom(KeyAndGate(SignIn(Enter(Download()))))
            .Check("the guide's steps are saved in \"OV_Setting\"", () => steps.All(step => Ov.GameDataManager.GetQuidData(step)) && Saved(Ov.GameDataManager.settingStr).Contains("\"FirstAnim\""))
            .Check("the hall's flags are in \"MissionInlet\"", () =>
            {
                // Searches the saved text, not the state in memory, and includes the quotes around
                // each flag, so a longer name that contains it does not count.
                string saved = Saved(Ov.GameDataManager.MissionFileName);
                string[] flags =
                [
                    Ov.OsKeys.Watched(Ov.MissionInlet.FirstChat), Ov.OsKeys.KeyFly, Ov.OsKeys.GetGateKey, Ov.OsKeys.GetTowel, Ov.OsKeys.GetToothbrush, Ov.OsKeys.GetSoap,
                    Ov.OsKeys.ToothbrushLock, Ov.OsKeys.Watched("10007"), Ov.OsKeys.HandPanel,
                ];
                // The missing names become the failure message; null means the check passed.
                var missing = flags.Where(flag => !saved.Contains("\"" + flag + "\"")).ToList();
                return missing.Count == 0 ? null : "missing " + string.Join(", ", missing);
            })
            .Check("the bag holds only the soap with the key", () => Saved(Ov.GameDataManager.MissionFileName + Ov.GameDataManager.BagSuffix).TrimStart('\uFEFF') == "{\"target\":[\"" + Ov.OsKeys.KeySoap + "\"]}")
            .Check("the cell is the last scene", () => Game.DataManager.GetInt(Ov.GameDataManager.HubLastMission, -9) == 1)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void A_tutorial_cut_short_after_the_signature_starts_over_with_an_empty_bag()
    {
        // KeyAndGate is left out, so this run ends as "10002" begins, with the key, gate and hint
        // steps still to do.
        SignIn(Enter(Download()))
            .Step("Tutorial: wait for \"10002\"", () => WaitForDialogue(Ov.MissionInlet.KeyChat, 15))
            .Run();
        // The relaunch needs a restarted host, and it taps the cell without a download because the
        // first run already fetched the game.
        RestartHost();
        Relaunch()
            .Step("wait for \"10001\"", () => WaitForDialogue(Ov.MissionInlet.FirstChat))
            .Check("the bag is empty in play", () => !InBag(Ov.OsKeys.Pen) && Ov.GameDataManager.m_BagData.Count == 0)
            .Step("play it out", () => PlayOut(Ov.MissionInlet.FirstChat))
            .Step("the guide starts from the pen", () => WaitForGuide(Ov.InletGuide.Pen))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
